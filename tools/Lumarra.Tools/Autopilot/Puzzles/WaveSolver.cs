namespace Lumarra.Tools;

/// <summary>Tunes the frequency and then the amplitude, a stretch at a time, by knob or by button.</summary>
public sealed class WaveSolver : PuzzleSolver<GameManagerElectric>
{
    private const float DegreesPerUnit = 3.6f;
    private const float Reach = 90;

    protected override void Move(Journey game, GameManagerElectric puzzle)
    {
        int axis = Lack(puzzle, 0) != 0 ? 0 : 1;
        int lack = Lack(puzzle, axis);
        if ((axis == 0 ? puzzle.freqKnob : puzzle.ampKnob) is { } knob)
        {
            Turn(game, PixelOf(knob), Math.Clamp(lack, -20, 20) * DegreesPerUnit);
        }
        else
        {
            string button = axis == 0 ? lack > 0 ? "Faster" : "Slower" : lack > 0 ? "Higher" : "Lower";
            Hold(game, button, mostFrames: 45, until: () => Lack(puzzle, axis) == 0);
        }
    }

    private static int Lack(GameManagerElectric puzzle, int axis) =>
        Maths.RoundToInt(puzzle.targetScore[axis]) - Maths.RoundToInt(puzzle.userScore[axis]);

    // The hand first moves straight outwards, which begins the drag without turning anything.
    private static void Turn(Journey game, Vector2 middle, float clockwise) => game.DragThrough(
        [middle + Vector2.UnitY * 20,
            .. Enumerable.Range(0, 7).Select(step => middle + Way(clockwise * step / 6) * Reach)], framesEach: 3).Frames(2);

    private static Vector2 Way(float degrees) => new(MathF.Sin(degrees * Maths.DegToRad), MathF.Cos(degrees * Maths.DegToRad));
}
