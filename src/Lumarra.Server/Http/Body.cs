using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Lumarra.Server;

/// <summary>
/// The fields and files of a request, read into one array of the body's own length: a file is a piece of that array, never a
/// copy, so that a large upload costs the server its size once.
/// </summary>
internal sealed class Body
{
    private readonly Dictionary<string, string> fields;
    private readonly Dictionary<string, ReadOnlyMemory<byte>> files;

    private Body(Dictionary<string, string> fields, Dictionary<string, ReadOnlyMemory<byte>> files) =>
        (this.fields, this.files) = (fields, files);

    public static Body Empty { get; } = new([], []);

    public static Body OfQuery(IQueryCollection query) =>
        new(query.ToDictionary(each => each.Key, each => each.Value.FirstOrDefault() ?? ""), []);

    public string? Field(string name) => fields.GetValueOrDefault(name);

    public ReadOnlyMemory<byte>? File(string name) =>
        files.TryGetValue(name, out ReadOnlyMemory<byte> file) ? file : (ReadOnlyMemory<byte>?)null;

    /// <summary>Reads the whole body, of at most <paramref name="limit"/> bytes, before <paramref name="deadline"/>.</summary>
    public static async Task<Body> Read(HttpRequest request, long limit, CancellationToken deadline)
    {
        byte[] bytes = await ReadBytes(request, limit, deadline);
        if (bytes.Length == 0)
        {
            return Empty;
        }

        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out MediaTypeHeaderValue? type))
        {
            throw Refusal.Malformed("form");
        }

        if (type.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
        {
            Dictionary<string, string> fields = [];
            foreach ((string name, Microsoft.Extensions.Primitives.StringValues value) in QueryHelpers.ParseQuery(Encoding.UTF8.GetString(bytes)))
            {
                fields[name] = value.FirstOrDefault() ?? "";
            }

            return new Body(fields, []);
        }

        return type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            && HeaderUtilities.RemoveQuotes(type.Boundary).Value is { Length: > 0 and <= 200 } boundary
            ? Multipart(bytes, boundary)
            : throw Refusal.Malformed("form");
    }

    private static async Task<byte[]> ReadBytes(HttpRequest request, long limit, CancellationToken deadline)
    {
        if (request.ContentLength > limit)
        {
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, "Request body too large");
        }

        Stream stream = request.Body;
        if (request.ContentLength is { } length)
        {
            var bytes = new byte[length];
            await stream.ReadExactlyAsync(bytes, deadline);
            return bytes;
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

        return grown.ToArray();
    }

    private static Body Multipart(byte[] body, string boundary)
    {
        byte[] delimiter = Encoding.ASCII.GetBytes("--" + boundary);
        byte[] between = Encoding.ASCII.GetBytes("\r\n--" + boundary);
        Dictionary<string, string> fields = [];
        Dictionary<string, ReadOnlyMemory<byte>> files = [];
        ReadOnlySpan<byte> all = body;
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
