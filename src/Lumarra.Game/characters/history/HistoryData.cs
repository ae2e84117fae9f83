/*
 * Holds a page's content and builds its asset path, such as History/welcome by name or
 * History/History3 by number.
 */
namespace Lumarra;

/// <summary>One page of the fair's history.</summary>
public sealed class HistoryData : Asset
{
    public Texture[] images = [];

    [Localize]
    public string title = "";

    [Localize]
    public string text = "";

    public SoundClip? audio;

    public static string PathOf(string name) => $"History/{name}";

    public static string PathOf(int number) => $"History/History{number}";
}
