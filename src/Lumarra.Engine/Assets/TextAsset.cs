namespace Lumarra.Engine;

/// <summary>A text among the game's resources, such as a table.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
