namespace Lumarra.Engine;

/// <summary>
/// Gathers the overlay's drawings into draw calls. A drawing joins an earlier call of its state when nothing in the calls after
/// that one touches its rectangle on the screen, so the picture is the same as when everything is drawn in the order given.
/// </summary>
/// <remarks>A menu alternates between panels and their labels; without looking back each of them would cost a call.</remarks>
internal sealed class OverlayCalls
{
    /// <summary>How many calls a drawing looks back over for one that it may join.</summary>
    public const int LookBack = 32;

    private readonly Buffer<Call> calls = new();
    private readonly Buffer<Piece> pieces = new();
    private readonly Buffer<int> indices = new();

    private DrawState state;
    private Instance instance;
    private Rect? clip;
    private int current = -1;

    public bool IsEmpty => calls.Count == 0;

    /// <summary>Sets what the pieces of the next drawing have in common.</summary>
    public void Begin(in DrawState state, in Instance instance, Rect? clip) =>
        (this.state, this.instance, this.clip, current) = (state, instance, clip, -1);

    /// <param name="source">Triangle indices into the geometry's vertices, from the first vertex on.</param>
    /// <param name="firstVertex">Where the drawing's vertices begin in the geometry.</param>
    /// <param name="min">The lowest corner of the rectangle round this piece.</param>
    /// <param name="max">Its highest corner.</param>
    public void Add(ReadOnlySpan<int> source, int firstVertex, Vector2 min, Vector2 max)
    {
        // A vertex that is no number may be drawn anywhere.
        if (float.IsNaN(min.X + min.Y + max.X + max.Y))
        {
            (min, max) = (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
        }

        if (clip is { } only)
        {
            (min, max) = (Vector2.Max(min, only.Min), Vector2.Min(max, only.Max));
        }

        var first = indices.Count;
        var added = indices.Add(source.Length);
        for (var i = 0; i < added.Length; i++)
        {
            added[i] = source[i] + firstVertex;
        }

        // The drawing's last piece went into the last call, so nothing lies between them.
        current = current >= 0 && current == calls.Count - 1 ? current : Joinable(min, max);
        if (current < 0)
        {
            current = calls.Count;
            calls.Add(new Call(state, instance, clip, min, max, pieces.Count, pieces.Count));
            pieces.Add(new Piece(first, source.Length));
            return;
        }

        ref var call = ref calls[current];
        (call.Min, call.Max) = (Vector2.Min(call.Min, min), Vector2.Max(call.Max, max));
        ref var last = ref pieces[call.LastPiece];
        if (last.First + last.Count == first)
        {
            last.Count += source.Length;
            return;
        }

        last.Next = pieces.Count;
        call.LastPiece = pieces.Count;
        pieces.Add(new Piece(first, source.Length));
    }

    /// <summary>Writes the calls' indices into the geometry one call after another, and hands the calls to the pass.</summary>
    public void Flush(Geometry geometry, DrawPass pass)
    {
        foreach (ref readonly var call in calls.Items)
        {
            var start = geometry.Indices.Length;
            for (var piece = call.FirstPiece; piece >= 0; piece = pieces[piece].Next)
            {
                geometry.AddIndices(indices.Items.Slice(pieces[piece].First, pieces[piece].Count), 0);
            }

            pass.Add(call.State, new GeometryRange(geometry, start, geometry.Indices.Length - start), call.Instance, call.Clip);
        }

        Clear();
    }

    public void Clear()
    {
        current = -1;
        calls.Clear();
        pieces.Clear();
        indices.Clear();
    }

    private static bool Overlap(in Call call, Vector2 min, Vector2 max) =>
        call.Min.X <= max.X && min.X <= call.Max.X && call.Min.Y <= max.Y && min.Y <= call.Max.Y;

    /// <summary>The latest call of the same state that nothing after it keeps the piece from joining, or -1.</summary>
    private int Joinable(Vector2 min, Vector2 max)
    {
        for (var i = calls.Count - 1; i >= Math.Max(0, calls.Count - LookBack); i--)
        {
            ref readonly var call = ref calls[i];
            if (call.State == state && call.Clip == clip && call.Instance == instance)
            {
                return i;
            }

            if (Overlap(call, min, max))
            {
                return -1;
            }
        }

        return -1;
    }

    /// <summary>A draw call in the making, with the rectangle round all that it draws.</summary>
    private record struct Call(DrawState State, Instance Instance, Rect? Clip, Vector2 Min, Vector2 Max, int FirstPiece, int LastPiece);

    /// <summary>A run of indices of one call, and the call's next run.</summary>
    private record struct Piece(int First, int Count)
    {
        public int Next { get; set; } = -1;
    }
}
