/*
 * Carries an answer's text, and counts as failed as soon as Error is not empty.
 */
namespace Lumarra;

public sealed record SocialAnswer(string Raw, string Error = "")
{
    public bool Failed => Error.Length > 0;
}
