namespace Lumarra.Content;

/// <summary>The red planet's ground round a course: dunes and mesas, which close in to a canyon where the course asks for one.</summary>
internal sealed class RedLand(Course course)
{
    public const float DuneHeight = 16;
    private const float Cell = 48;
    private const int CellsPerChunk = 16;
    private const float Chunk = Cell * CellsPerChunk;
    private const float Reach = 1900;
    private const int SamplesPerEdge = 4;

    private static readonly Gradient Sand = new(Color.Hex(0xC25A35), Color.Hex(0xE79A5E));
    private static readonly Gradient Cliff = new((0, Color.Hex(0x94382B)), (140, Color.Hex(0xC85E37)), (300, Color.Hex(0xE48C50)));

    private readonly (Vector2 Place, float Walled)[] road = [.. Sample(course)];
    private (Mesh Fine, Mesh Coarse)[]? chunks;
    private long madeAhead;

    /// <summary>Each stretch of ground, and a copy of it with a quarter of its cells for the distance.</summary>
    public (Mesh Fine, Mesh Coarse)[] Chunks => chunks ??= Make(forMerging: false);

    /// <summary>How many chunks there are; known before they are made.</summary>
    public int ChunkCount => Corners().Count();

    /// <summary>
    /// Makes every chunk now, readied for merging where a race lays it, at the world's origin; on any thread. Nothing else may ask
    /// for the chunks meanwhile, while the heights may be asked for.
    /// </summary>
    public void Ready() => chunks = Make(forMerging: true);

    /// <summary>What making it ahead allocated, on whichever threads.</summary>
    public long MadeAhead => madeAhead;

    public float HeightAt(Vector2 place)
    {
        var (distance, walled) = Nearest(place);
        float dunes = DuneHeight * Noise(place, 210);
        float cliff = walled * Step(78, 190, distance + 50 * (Noise(place, 130) - 0.5f)) * (150 + 150 * Noise(place, 520));
        float mesa = Step(230, 380, distance) * Step(0.56f, 0.66f, Noise(place, 640)) * (130 + 220 * Noise(place, 1500));
        float rim = Step(Reach - 900, Reach - 300, distance) * (180 + 240 * Noise(place, 400));
        return dunes + MathF.Max(rim, MathF.Max(cliff * (1 - Step(450, 800, distance)), mesa));
    }

    private static IEnumerable<(Vector2, float)> Sample(Course course) =>
        from i in Enumerable.Range(0, course.Edges.Length * SamplesPerEdge + 1)
        let edge = Math.Min(i / SamplesPerEdge, course.Edges.Length - 1)
        let t = (float)i / SamplesPerEdge - edge
        select (Vector3.Blend(course.Nodes[edge].Position, course.Nodes[edge + 1].Position, t).XZ, Walled(course.Edges[edge]));

    private static float Walled(Leg leg) => leg.Cover is Cover.Canyon or Cover.Tunnel ? 1 : 0;

    private static float Noise(Vector2 place, float size) => Maths.Noise(place.X / size + 100, place.Y / size + 100);

    private static float Step(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.Unblend(from, to, value));

    private static void Facet(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        bool steep = Vector3.Cross(b - a, c - a).Normalized.Y < 0.85f;
        var (foot, top) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
        float shade = 0.22f * Noise(middle.XZ, 17);
        m.Face(steep ? Cliff.At(foot).Darker(shade).FadingTo(Cliff.At(top).Darker(shade)) : Sand.At(Noise(middle.XZ, 300)), a, b, c);
    }

    private (float Distance, float Walled) Nearest(Vector2 place)
    {
        var (least, walled) = (float.MaxValue, 0f);
        foreach (var sample in road)
        {
            float squared = Vector2.DistanceSquared(sample.Place, place);
            (least, walled) = squared < least ? (squared, sample.Walled) : (least, walled);
        }

        return (MathF.Sqrt(least), walled);
    }

    private (Mesh Fine, Mesh Coarse)[] Make(bool forMerging)
    {
        var corners = Corners().ToArray();
        var made = new (Mesh Fine, Mesh Coarse)[corners.Length];

        // A core is left to the game's own thread.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        // Each worker keeps one builder for all its chunks: growing a new one's room for every chunk was half of what the ground
        // allocated.
        Parallel.For(0, corners.Length, cores, () => new MeshBuilder(), (i, _, m) =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var chunk = made[i] = (ChunkMesh(m, corners[i], 1), ChunkMesh(m, corners[i], 2));
            if (forMerging)
            {
                chunk.Fine.PrepareMerging(Matrix4x4.Identity);
                chunk.Coarse.PrepareMerging(Matrix4x4.Identity);
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                Interlocked.Add(ref madeAhead, bytes);
                Scenes.MadeAhead(bytes);
            }

            return m;
        }, _ => { });
        return made;
    }

    private IEnumerable<Vector2> Corners()
    {
        var box = Bounds.Around([.. course.Nodes.Select(node => node.Position)]).Grown(Reach);
        return
            from x in Enumerable.Range(0, (int)(box.Size.X / Chunk) + 1)
            from z in Enumerable.Range(0, (int)(box.Size.Z / Chunk) + 1)
            let corner = box.Min.XZ + new Vector2(x, z) * Chunk
            where Nearest(corner + new Vector2(Chunk / 2)).Distance < Reach
            select corner;
    }

    private Mesh ChunkMesh(MeshBuilder m, Vector2 corner, int step)
    {
        m.Reset();
        return Shapes(m, corner, step).ToMesh("Ground");
    }

    /// <param name="corner">Where the chunk begins.</param>
    /// <param name="step">Cells to a side of each of its facets. A coarse chunk hangs a skirt from its rim, to fill the gaps between
    /// its straight edges and the finer ones of a neighbour.</param>
    private MeshBuilder Shapes(MeshBuilder m, Vector2 corner, int step)
    {
        const int Side = CellsPerChunk + 1;
        var points = new Vector3[Side, Side];
        for (int x = 0; x <= CellsPerChunk; x += step)
        {
            for (int z = 0; z <= CellsPerChunk; z += step)
            {
                var place = corner + new Vector2(x, z) * Cell;
                points[x, z] = place.OnGround(HeightAt(place));
                if (x > 0 && z > 0)
                {
                    Facet(m, points[x - step, z - step], points[x - step, z], points[x, z]);
                    Facet(m, points[x - step, z - step], points[x, z], points[x, z - step]);
                }
            }
        }

        for (int i = step; step > 1 && i <= CellsPerChunk; i += step)
        {
            // Each side faces outwards: its corners run clockwise as seen from beyond the chunk.
            Skirt(m, points[i - step, 0], points[i, 0]);
            Skirt(m, points[i, CellsPerChunk], points[i - step, CellsPerChunk]);
            Skirt(m, points[0, i], points[0, i - step]);
            Skirt(m, points[CellsPerChunk, i - step], points[CellsPerChunk, i]);
        }

        return m;
    }

    private static void Skirt(MeshBuilder m, Vector3 left, Vector3 right)
    {
        var drop = Vector3.Down * DuneHeight;
        Facet(m, left, right, right + drop);
        Facet(m, left, right + drop, left + drop);
    }
}
