using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>The answers a handler can give. JSON keys are the members' names exactly as written.</summary>
internal static class Reply
{
    public static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    public static IResult NotFound => Error("Not found", StatusCodes.Status404NotFound);

    // Written straight into the response, so that a large answer is never a large string too.
    public static IResult Json(object record, int status = StatusCodes.Status200OK) =>
        Results.Json(record, JsonOptions, "application/json; charset=utf-8", status);

    public static IResult Done(string message = "success") => Json(new { Message = message, Error = "" });

    /// <summary>A refusal that the game reads and may show. Unlike a <see cref="Refusal"/>, it keeps what the call has written.</summary>
    public static IResult Error(string error, int status = StatusCodes.Status200OK) => Json(new { Message = "", Error = error }, status);

    public static IResult Text(string text) => Results.Text(text);

    public static IResult Bytes(byte[] bytes, string contentType = "application/octet-stream") => Results.Bytes(bytes, contentType);
}
