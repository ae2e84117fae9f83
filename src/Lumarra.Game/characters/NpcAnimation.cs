namespace Lumarra;

/// <summary>The parameters of a character's animator.</summary>
public static class NpcAnimation
{
    public const string Walking = "Walking";
    public const string Talk = "Talk";
    public const string TalkAnimIndex = "TalkAnimIndex";
    public const string Work = "Work";
}
