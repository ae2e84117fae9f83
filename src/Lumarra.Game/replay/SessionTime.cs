namespace Lumarra;

/// <summary>The clock of everything recorded: real seconds since the game started.</summary>
public static class SessionTime
{
    public const float Offset = 0;

    public static float Current => Time.Real + Offset;
}
