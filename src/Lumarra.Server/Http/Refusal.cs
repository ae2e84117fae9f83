using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Ends a call with a 4xx status and undoes what it has written.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    /// <summary>Set when the caller may try again after a wait.</summary>
    public TimeSpan? RetryAfter { get; private init; }

    /// <summary>A key of the game's translations, into which the game puts the wait.</summary>
    public const string TooManyTries = "Too many tries. Please wait {0} before trying again";

    public static Refusal TooSoon(TimeSpan wait) => new(StatusCodes.Status429TooManyRequests, TooManyTries) { RetryAfter = wait };

    /// <summary>Whole seconds, at least one, as a Retry-After header and the game's wait count them.</summary>
    public int RetryAfterSeconds => (int)Math.Max(1, Math.Ceiling(RetryAfter?.TotalSeconds ?? 0));

    public static Refusal Malformed(string field) => new(StatusCodes.Status400BadRequest, $"Missing or malformed: {field}");

    /// <summary>The game takes this status to mean that it has to sign in again.</summary>
    public static Refusal NoSession() => new(StatusCodes.Status401Unauthorized, "Please sign in again");
}
