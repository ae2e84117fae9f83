using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>One request: its fields, who makes it, and its transaction. Asking for a field that is malformed refuses the call.</summary>
internal sealed class Call(ServerContext server, HttpContext http, Body form) : IDisposable
{
    private const int ShortText = 256;

    private Transaction? transaction;

    public ServerContext Server => server;

    public ServerSettings Settings => server.Settings;

    public HttpContext Http => http;

    public DateTimeOffset Now { get; } = server.Now;

    /// <summary>Unix milliseconds, the unit of every time in the database and on the wire.</summary>
    public long NowMs => Now.ToUnixTimeMilliseconds();

    /// <summary>The call's transaction, begun at first use.</summary>
    public Transaction Db => transaction ??= server.Database.Begin();

    /// <summary>The base of the endpoints as this caller reaches them.</summary>
    public string BaseUrl => $"https://{http.Request.Host}{GameServer.BasePath}";

    /// <summary>The user id in a field, once the session has shown that the caller is that user.</summary>
    public string User(string field) => Sessions.Require(this, Text(field));

    public string Text(string field, int maxLength = ShortText) =>
        OptionalText(field, maxLength) is { Length: > 0 } text ? text : throw Refusal.Malformed(field);

    public string OptionalText(string field, int maxLength = ShortText)
    {
        string text = form.Field(field) ?? "";
        return text.Length <= maxLength ? text : throw Refusal.Malformed(field);
    }

    public int Int(string field, int min = int.MinValue, int max = int.MaxValue) => (int)Long(field, min, max);

    public long Long(string field, long min = long.MinValue, long max = long.MaxValue) =>
        long.TryParse(Text(field), CultureInfo.InvariantCulture, out long value) && value >= min && value <= max
            ? value
            : throw Refusal.Malformed(field);

    /// <summary>A file of the body, as the piece of it that it is: nothing is copied.</summary>
    public ReadOnlyMemory<byte> File(string field) => OptionalFile(field) ?? throw Refusal.Malformed(field);

    public ReadOnlyMemory<byte>? OptionalFile(string field) => form.File(field);

    /// <summary>Ends the transaction early, so that slow work (hashing, mail) holds up no other call.</summary>
    public void Commit()
    {
        transaction?.Commit();
        Dispose();
    }

    public void Dispose()
    {
        transaction?.Dispose();
        transaction = null;
    }
}
