using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Lumarra.Server;

/// <summary>
/// The fields and files of a request, read into one array: a file is a piece of that array, never a copy, so that a large upload
/// costs the server its size once. The array of a large body is borrowed from a pool and given back when the call is done, so
/// that large uploads one after another do not each leave the collector a large array to find.
/// </summary>
internal sealed class Body : IDisposable
{
    // A few arrays of each size are kept, which bounds what the pool holds between calls.
    private static readonly System.Buffers.ArrayPool<byte> Pool = System.Buffers.ArrayPool<byte>.Create(64 * 1024 * 1024, 2);

    private readonly Dictionary<string, string> fields;
    private readonly Dictionary<string, ReadOnlyMemory<byte>> files;
    private byte[]? borrowed;

    private Body(Dictionary<string, string> fields, Dictionary<string, ReadOnlyMemory<byte>> files) =>
        (this.fields, this.files) = (fields, files);

    /// <summary>Gives the array back: no piece of it may be used after this.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref borrowed, null) is { } array)
        {
            Pool.Return(array);
        }
    }

    public static Body OfQuery(IQueryCollection query) =>
        new(query.ToDictionary(each => each.Key, each => each.Value.FirstOrDefault() ?? ""), []);

    public string? Field(string name) => fields.GetValueOrDefault(name);

    public ReadOnlyMemory<byte>? File(string name) =>
        files.TryGetValue(name, out ReadOnlyMemory<byte> file) ? file : (ReadOnlyMemory<byte>?)null;

    /// <summary>Reads the whole body, of at most <paramref name="limit"/> bytes, before <paramref name="deadline"/>.</summary>
    public static async Task<Body> Read(HttpRequest request, long limit, CancellationToken deadline)
    {
        (byte[] bytes, int length, bool isBorrowed) = await ReadBytes(request, limit, deadline);
        try
        {
            Body body = Parse(request, bytes, length);
            body.borrowed = isBorrowed ? bytes : null;
            return body;
        }
        catch when (isBorrowed)
        {
            Pool.Return(bytes);
            throw;
        }
    }

    private static Body Parse(HttpRequest request, byte[] bytes, int length)
    {
        if (length == 0)
        {
            return new Body([], []);
        }

        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out MediaTypeHeaderValue? type))
        {
            throw Refusal.Malformed("form");
        }

        if (type.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
        {
            Dictionary<string, string> fields = [];
            foreach ((string name, Microsoft.Extensions.Primitives.StringValues value) in
                QueryHelpers.ParseQuery(Encoding.UTF8.GetString(bytes, 0, length)))
            {
                fields[name] = value.FirstOrDefault() ?? "";
            }

            return new Body(fields, []);
        }

        return type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            && HeaderUtilities.RemoveQuotes(type.Boundary).Value is { Length: > 0 and <= 200 } boundary
            ? Multipart(bytes, length, boundary)
            : throw Refusal.Malformed("form");
    }

    private static async Task<(byte[] Bytes, int Length, bool IsBorrowed)> ReadBytes(HttpRequest request, long limit, CancellationToken deadline)
    {
        if (request.ContentLength > limit)
        {
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, "Request body too large");
        }

        Stream stream = request.Body;
        if (request.ContentLength is { } known)
        {
            int length = (int)known;
            bool borrow = length > FeatureSetup.SmallBody;
            byte[] bytes = borrow ? Pool.Rent(length) : new byte[length];
            try
            {
                await stream.ReadExactlyAsync(bytes.AsMemory(0, length), deadline);
            }
            catch when (borrow)
            {
                Pool.Return(bytes);
                throw;
            }

            return (bytes, length, borrow);
        }

        // A body of unknown length grows in steps, up to the limit and one byte more to tell that it is over.
        using var grown = new MemoryStream();
        var piece = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(piece, deadline)) > 0;)
        {
            grown.Write(piece, 0, read);
            if (grown.Length > limit)
            {
                throw new Refusal(StatusCodes.Status413PayloadTooLarge, "Request body too large");
            }
        }

        return (grown.GetBuffer(), (int)grown.Length, false);
    }

    private static Body Multipart(byte[] body, int length, string boundary)
    {
        byte[] delimiter = Encoding.ASCII.GetBytes("--" + boundary);
        byte[] between = Encoding.ASCII.GetBytes("\r\n--" + boundary);
        Dictionary<string, string> fields = [];
        Dictionary<string, ReadOnlyMemory<byte>> files = [];
        ReadOnlySpan<byte> all = body.AsSpan(0, length);
        if (!all.StartsWith(delimiter))
        {
            throw Refusal.Malformed("form");
        }

        int at = delimiter.Length;
        while (true)
        {
            ReadOnlySpan<byte> rest = all[at..];
            if (rest.StartsWith("--"u8))
            {
                return new Body(fields, files);
            }

            if (!rest.StartsWith("\r\n"u8))
            {
                throw Refusal.Malformed("form");
            }

            int headersStart = at + 2;
            int headersLength = all[headersStart..].IndexOf("\r\n\r\n"u8);
            int contentStart = headersStart + headersLength + 4;
            int contentLength = headersLength < 0 ? -1 : all[contentStart..].IndexOf(between);
            if (contentLength < 0)
            {
                throw Refusal.Malformed("form");
            }

            (string name, bool isFile) = Disposition(Encoding.UTF8.GetString(all.Slice(headersStart, headersLength)));
            var content = new ReadOnlyMemory<byte>(body, contentStart, contentLength);
            if (isFile)
            {
                files.TryAdd(name, content);
            }
            else
            {
                fields.TryAdd(name, Encoding.UTF8.GetString(content.Span));
            }

            at = contentStart + contentLength + between.Length;
        }
    }

    private static (string Name, bool IsFile) Disposition(string headers)
    {
        foreach (string line in headers.Split("\r\n"))
        {
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && line[..colon].Trim().Equals(HeaderNames.ContentDisposition, StringComparison.OrdinalIgnoreCase)
                && ContentDispositionHeaderValue.TryParse(line[(colon + 1)..].Trim(), out ContentDispositionHeaderValue? disposition)
                && HeaderUtilities.RemoveQuotes(disposition.Name).Value is { Length: > 0 } name)
            {
                return (name, disposition.FileName.HasValue || disposition.FileNameStar.HasValue);
            }
        }

        throw Refusal.Malformed("form");
    }
}
