namespace Lumarra;

/// <summary>One line of a dialogue.</summary>
public sealed class Dialogue
{
    [Localize]
    public string text = "";

    public SoundClip? audio;

    /// <summary>Whether the player says it.</summary>
    public bool player;

    public int animationIndex = -1;
    public SentenceEvent[] sentenceEvents = [];
}
