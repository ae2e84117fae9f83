namespace Lumarra.Desktop;

/// <summary>A reason, in one line for the player, why the game cannot start.</summary>
public sealed class StartException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
