namespace Lumarra;

/// <summary>A cut scene of the fair.</summary>
public sealed partial class GenericCutScene : Component
{
    /// <summary>While one plays, the pause menu, the full map and the skill tree stay shut.</summary>
    public static bool IsPlaying { get; set; }
}
