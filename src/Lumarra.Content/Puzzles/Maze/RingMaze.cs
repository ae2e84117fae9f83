/*
 * Reads a round maze from text and gives it in two forms that must agree. Walls yields straight
 * pieces for colliders and meshes, and Graph yields the points and links along which a route can
 * be found. Both ask IsBarred and HasGate, so an opening in one is a link in the other. Ring 0 is
 * the outermost, bearings are in degrees, and positions lie in the plane y = 0.
 */
namespace Lumarra.Content;

/// <summary>
/// A round maze from a level file. Each line is a ring, from the outside in, and has two words with a mark for each sector:
/// '|' where a wall bars the sector's start, and 'o' where a gate leads inwards.
/// </summary>
public sealed class RingMaze(string level)
{
    public const float Radius = 2.3f;
    public const float BallRadius = 0.09f;

    private const float Core = 0.65f;
    private const int Sectors = 12;
    private const float Arc = 360f / Sectors;

    /// <summary>
    /// The first word holds bars and the second gates. Both need at least 12 marks, or the lookups
    /// below throw.
    /// </summary>
    private readonly string[][] rings = [.. PuzzleStand.Lines(level).Select(line => line.Split(' '))];

    public Vector3 Start => Place(0, Arc / 2);

    /// <summary>
    /// With three rings the width is (2.3 - 0.65) / 3 = 0.55, and the edges lie at 2.3, 1.75, 1.2
    /// and 0.65.
    /// </summary>
    private float RingWidth => (Radius - Core) / rings.Length;

    public IEnumerable<(Vector3 From, Vector3 To)> Walls()
    {
        for (int sector = 0; sector < Sectors; sector++)
        {
            float bearing = sector * Arc;
            // A ring's gate opens its inner edge, hence ring + 1. The outer rim is appended
            // without a test and so is closed all round.
            var radii = Enumerable.Range(0, rings.Length).Where(ring => !HasGate(ring, sector)).Select(ring => Outer(ring + 1));
            foreach (float radius in radii.Append(Radius))
            {
                // An arc of 30 degrees is made of two straight pieces of 15, which follow the
                // circle more closely than one.
                yield return (Paths.Polar(bearing, radius), Paths.Polar(bearing + Arc / 2, radius));
                yield return (Paths.Polar(bearing + Arc / 2, radius), Paths.Polar(bearing + Arc, radius));
            }

            foreach (int ring in Enumerable.Range(0, rings.Length).Where(ring => IsBarred(ring, sector)))
            {
                yield return (Paths.Polar(bearing, Outer(ring)), Paths.Polar(bearing, Outer(ring + 1)));
            }
        }
    }

    /// <summary>Three nodes to a cell, so that the ball is never far from one.</summary>
    public MazeGraph Graph()
    {
        var graph = new MazeGraph();
        // ToArray adds the points here and once only. Left lazy, the query would add new points
        // whenever it was read.
        var nodes = rings.Select((_, ring) =>
            Enumerable.Range(0, 3 * Sectors).Select(i => graph.AddPoint(Place(ring, (i + 0.5f) * Arc / 3))).ToArray()).ToArray();
        var centre = graph.AddPoint(Vector3.Zero);
        for (int sector = 0; sector < Sectors; sector++)
        {
            // A stop between the innermost gates and the centre, at a radius of 0.39. It is linked
            // to a ring only where there is a gate.
            var porch = graph.AddPoint(Paths.Polar((sector + 0.5f) * Arc, Core * 0.6f));
            graph.AddEdge(porch, centre);
            // A sector's nodes lie at 5, 15 and 25 degrees from its start, and the middle one
            // faces the gate.
            for (int ring = 0, middle = 3 * sector + 1; ring < rings.Length; ring++)
            {
                graph.AddEdge(nodes[ring][middle], nodes[ring][middle - 1]);
                graph.AddEdge(nodes[ring][middle], nodes[ring][middle + 1]);
                if (!IsBarred(ring, sector))
                {
                    // A bar stands between this sector's first node and the last of the sector
                    // before. For sector 0 that is -1, which wraps to 35.
                    graph.AddEdge(nodes[ring][middle - 1], nodes[ring][Maths.Wrap(middle - 2, 3 * Sectors)]);
                }

                if (HasGate(ring, sector))
                {
                    graph.AddEdge(nodes[ring][middle], ring + 1 < rings.Length ? nodes[ring + 1][middle] : porch);
                }
            }
        }

        return graph;
    }

    private bool IsBarred(int ring, int sector) => rings[ring][0][sector] == '|';

    private bool HasGate(int ring, int sector) => rings[ring][1][sector] == 'o';

    private float Outer(int ring) => Radius - ring * RingWidth;

    private Vector3 Place(int ring, float bearing) => Paths.Polar(bearing, Outer(ring) - RingWidth / 2);
}
