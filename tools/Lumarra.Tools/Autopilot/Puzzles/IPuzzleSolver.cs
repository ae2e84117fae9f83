namespace Lumarra.Tools;

/// <summary>Plays one kind of puzzle by keys and pointer. Derive from <see cref="PuzzleSolver{T}"/>, which is found by itself.</summary>
public interface IPuzzleSolver
{
    bool Knows(GenericPuzzle puzzle);

    /// <summary>Makes one move towards the win, from whatever state the puzzle is in.</summary>
    void Move(Journey game, GenericPuzzle puzzle);
}
