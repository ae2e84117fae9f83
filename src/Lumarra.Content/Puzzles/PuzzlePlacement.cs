namespace Lumarra.Content;

/// <summary>A puzzle of the fair.</summary>
/// <param name="Key">Its name in saves and in the action log.</param>
/// <param name="Spot">Where it stands, facing its player.</param>
/// <param name="Build">Makes the machine on a stand.</param>
public sealed record PuzzlePlacement(string Key, Spot Spot, Action<PuzzleStand> Build);
