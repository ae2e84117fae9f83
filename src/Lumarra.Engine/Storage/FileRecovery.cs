namespace Lumarra.Engine;

/// <summary>A damaged file that has been mended: where it was, where it is kept now, and what took its place.</summary>
public sealed record FileRecovery(string Path, string AsidePath, FileRecovery.Mending How)
{
    public enum Mending
    {
        /// <summary>The good copy before it was put back.</summary>
        FromPrevious,

        /// <summary>No copy was good, and what could be read of it was written back.</summary>
        Partly,

        /// <summary>Nothing of it could be read, and it starts anew.</summary>
        Anew,

        /// <summary>A folder stood in its place when the game wrote it; the game's own content now takes the place.</summary>
        Rewritten,

        /// <summary>A link stood in its place, and was not followed; the game's own content, or its previous copy, takes the place.</summary>
        Unlinked,
    }

    public bool FromPrevious => How == Mending.FromPrevious;
}
