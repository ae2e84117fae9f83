using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Ends a call with a 4xx status and undoes what it has written.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static Refusal Malformed(string field) => new(StatusCodes.Status400BadRequest, $"Missing or malformed: {field}");

    /// <summary>The game takes this status to mean that it has to sign in again.</summary>
    public static Refusal NoSession() => new(StatusCodes.Status401Unauthorized, "Please sign in again");
}
