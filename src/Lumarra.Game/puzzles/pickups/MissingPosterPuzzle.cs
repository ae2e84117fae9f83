namespace Lumarra;

/// <summary>One of the posters that have gone missing.</summary>
public sealed class MissingPosterPuzzle : PickUpPuzzle<MissingPosterPuzzle>;
