namespace Lumarra;

/// <summary>
/// A frame rate that the quality components once asked for. It sets nothing: several rules count per frame, so the game keeps to
/// its own 60 frames a second whatever this says.
/// </summary>
public sealed class SetTargetFPS : Component
{
    public int TargetFPS = 2000;
}
