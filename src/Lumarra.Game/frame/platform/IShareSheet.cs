namespace Lumarra;

/// <summary>A platform's sheet for passing a text on to other applications.</summary>
public interface IShareSheet
{
    bool IsAvailable { get; }

    void Open(string title, string subject, string text);
}
