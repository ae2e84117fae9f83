namespace Lumarra.Tools;

/// <summary>One rule that the content must keep. Each method gives a line per breach.</summary>
public interface IContentCheck
{
    /// <summary>Looks at tables and assets.</summary>
    IEnumerable<string> CheckData() => [];

    /// <summary>Looks at all entities of one scene, after its first frames, or of one template, whose hooks have not run.</summary>
    IEnumerable<string> CheckTree(IReadOnlyList<Entity> entities) => [];

    /// <summary>Notes what a scene or template holds that only all of them together can judge, in <see cref="CheckGathered"/>.</summary>
    IEnumerable<string> Gather(IReadOnlyList<Entity> entities) => [];

    /// <summary>Looks at the notes of every scene and template, once all were built. It runs apart from the game.</summary>
    IEnumerable<string> CheckGathered(IReadOnlySet<string> notes) => [];
}
