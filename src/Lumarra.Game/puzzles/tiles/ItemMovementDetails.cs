namespace Lumarra;

/// <summary>Where a tile went in a move.</summary>
/// <param name="NewRow">The row in which it ends.</param>
/// <param name="NewColumn">The column in which it ends.</param>
/// <param name="GOToAnimatePosition">The object that slides there.</param>
/// <param name="GOToAnimateScale">After a merge, the object that is absorbed.</param>
public sealed record ItemMovementDetails(int NewRow, int NewColumn, Entity? GOToAnimatePosition, Entity? GOToAnimateScale);
