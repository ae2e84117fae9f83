namespace Lumarra.Engine;

/// <summary>A place to stand: one floor of one cell of the grid.</summary>
/// <param name="X">The cell's column.</param>
/// <param name="Z">The cell's row.</param>
/// <param name="Height">The floor's height in the world.</param>
/// <param name="IsTight">A wall or a drop is near, so paths come here only when that saves much.</param>
internal readonly record struct NavNode(short X, short Z, float Height, bool IsTight)
{
    public Vector3 Position => new(NavGrid.CentreOf(X), Height, NavGrid.CentreOf(Z));
}
