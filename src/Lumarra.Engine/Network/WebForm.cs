using System.Globalization;
using System.Net.Http.Headers;

namespace Lumarra.Engine;

/// <summary>The fields of a POST, in order. It is sent URL-encoded, or as multipart data once it holds a file.</summary>
public sealed class WebForm
{
    private readonly List<Field> fields = [];

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public WebForm Add(string name, string? text)
    {
        fields.Add(new Field(name, text ?? ""));
        return this;
    }

    public WebForm Add(string name, long number) => Add(name, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds the field only when its text is not empty.</summary>
    public WebForm AddIfAny(string name, string? text) => string.IsNullOrEmpty(text) ? this : Add(name, text);

    /// <summary>Adds a file part, named after the field unless a name is given.</summary>
    public WebForm AddFile(string name, byte[] bytes, string? fileName = null, string? contentType = null)
    {
        bool isPng = bytes.AsSpan().StartsWith(PngSignature);
        fileName ??= name + (isPng ? ".png" : ".dat");
        contentType ??= isPng ? "image/png" : "application/octet-stream";
        fields.Add(new Field(name, "", new FilePart(bytes, fileName, contentType)));
        return this;
    }

    internal HttpContent Encode()
    {
        if (fields.TrueForAll(each => each.File is null))
        {
            return new FormUrlEncodedContent(fields.Select(each => KeyValuePair.Create(each.Name, each.Text)));
        }

        var parts = new MultipartFormDataContent();
        foreach ((string name, string text, FilePart? file) in fields)
        {
            if (file is null)
            {
                parts.Add(new StringContent(text), name);
            }
            else
            {
                var content = new ByteArrayContent(file.Bytes) { Headers = { ContentType = new MediaTypeHeaderValue(file.ContentType) } };
                parts.Add(content, name, file.Name);
            }
        }

        return parts;
    }

    private sealed record Field(string Name, string Text, FilePart? File = null);

    private sealed record FilePart(byte[] Bytes, string Name, string ContentType);
}
