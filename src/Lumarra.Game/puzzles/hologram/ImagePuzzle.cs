/*
 * Keeps two offsets, hZero and vZero, and pushes them onto the mesh until both are near zero.
 * While the puzzle is played, OnUpdate turns a drag or the held buttons into a step, Show applies
 * it, and ApplyInput tests for the win. A loaded record sets the load flag before ResetPuzzle, so
 * that Init leaves the restored offsets alone.
 */
namespace Lumarra;

/// <summary>A picture whose pieces are spread by one offset and twisted by another. Both are to be brought back to zero.</summary>
public sealed class ImagePuzzle : SteeredPuzzle
{
    public BreakingMesh breakingMesh = null!;

    /// <summary>The offsets' change per frame at full input.</summary>
    public float positionSpeed = 0.1f;

    public float rotationSpeed = 0.01f;
    public float tolerance = 0.05f;

    // The offsets came from a save, and a start keeps them.
    private bool load;

    public float hZero { get; private set; }

    public float vZero { get; private set; }

    protected override int SaveVersion => 2;

    /// <summary>
    /// Its size is at least 0.5 on either side of zero, ten times the default tolerance, so a new
    /// picture does not start solved.
    /// </summary>
    private static float RandomOffset => Rng.Range(0.5f, 1) * (Rng.Value < 0.5f ? -1 : 1);

    public override void Init()
    {
        if (!load)
        {
            Show(RandomOffset, RandomOffset);
        }
    }

    public override void ResetPuzzle()
    {
        base.ResetPuzzle();
        if (gameState != GameState.Won)
        {
            Init();
        }
    }

    protected override Steps StartPuzzle()
    {
        // Free mode drops the flag before the base start, so an Init from here on draws new
        // offsets.
        load &= !isFreeMode;
        return base.StartPuzzle();
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            var input = TakeDrag() ?? new Vector2(right ? 1 : left ? -1 : 0, forward ? 1 : backward ? -1 : 0);
            // The step is per frame: at full input a spread of 0.5 is gone in 5 frames, a twist of
            // 0.5 in 50.
            Show(hZero + Maths.Clamp(input.X, -1, 1) * positionSpeed, vZero + Maths.Clamp(input.Y, -1, 1) * rotationSpeed);
            ApplyInput();
        }
    }

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(new Vector2(hZero, vZero));
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        // Records older than version 2 hold no offsets. The zeros leave load false, and Init draws
        // new ones unless the puzzle is won.
        Vector2 offsets = version >= 2 ? reader.ReadVector2() : default;
        SaveRecord.AtEnd(reader);
        gameState = state;
        load = offsets.X != 0 && offsets.Y != 0;
        Show(offsets.X, offsets.Y);
        ResetPuzzle();
        ShowLoadedState(gameState);
    }

    private void ApplyInput()
    {
        if (MathF.Abs(hZero) < tolerance && MathF.Abs(vZero) < tolerance)
        {
            // Removes the remainder within the tolerance, so the won picture is exactly whole.
            Show(0, 0);
            Win();
        }
    }

    private void Show(float spread, float twist)
    {
        breakingMesh.position = hZero = Maths.Clamp(spread, -1, 1);
        breakingMesh.rotation = vZero = Maths.Clamp(twist, -1, 1);
    }
}
