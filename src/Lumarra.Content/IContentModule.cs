namespace Lumarra.Content;

/// <summary>One feature's share of the content.</summary>
public interface IContentModule
{
    /// <summary>Makes the feature's scenes, templates and assets known by name. Nothing is built yet.</summary>
    void Register();
}
