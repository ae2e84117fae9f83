namespace Lumarra;

/// <summary>One tile of an <see cref="ItemArray"/>.</summary>
public sealed class Item
{
    public int Value { get; set; }

    public Entity? GO { get; set; }

    /// <summary>Made by a merge in this move, so that it does not merge again.</summary>
    public bool WasJustDuplicated { get; set; }
}
