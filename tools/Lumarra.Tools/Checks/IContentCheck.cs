namespace Lumarra.Tools;

/// <summary>One rule that the content must keep. Each method gives a line per breach.</summary>
public interface IContentCheck
{
    /// <summary>Looks at tables and assets.</summary>
    IEnumerable<string> CheckData() => [];

    /// <summary>Looks at all entities of one scene, after its first frames, or of one template, whose hooks have not run.</summary>
    IEnumerable<string> CheckTree(IReadOnlyList<Entity> entities) => [];
}
