/*
 * Builds a marble run in which balls fall through zigzag lanes into cups. Build sets up the stand,
 * then reads the level file and gives one line to a Lane call. Lane lays the ramps and beads and
 * hands both ends to AddTwins, which makes a ball and a cup of one colour and registers them with
 * the puzzle. Lanes lie behind one another along z and share the run's coordinates, so the heights
 * below hold for the whole run.
 */
using System.Globalization;

namespace Lumarra.Content;

/// <summary>
/// The Marble Forest's run. Each ball falls in a lane of its own, one behind the other; a line of the level file gives the columns
/// at which it starts, drops and lands.
/// </summary>
public static class MarbleTree
{
    private const float ColumnWidth = 0.6f;
    private const float LaneDepth = 0.24f;
    private const float BallRadius = 0.1f;
    private const float SlotHeight = 2.85f;
    /// <summary>
    /// The first ramp starts at 2.55, and further ones follow 0.58 lower. A ramp sinks by 0.26,
    /// which leaves a drop of 0.32 to the next. A third ramp ends at 1.13, above the cup at 0.6; a
    /// fourth would end at 0.55, below it.
    /// </summary>
    private const float FirstRamp = 2.55f;
    private const float Tier = 0.58f;
    private const float Fall = 0.26f;
    private const float CupHeight = 0.6f;

    /// <summary>
    /// Lanes are looked up here and in Woods by line number, so the level file may hold at most
    /// five lines.
    /// </summary>
    private static readonly Color[] Twins = [Palette.Red, Palette.Gold, Palette.Lime, Palette.Sky, Palette.Violet];
    private static readonly Color[] Woods = [Palette.White, Palette.Copper, Palette.Teal, Palette.Pink, Palette.Steel];

    public static void Build(PuzzleStand stand)
    {
        var puzzle = stand.Add(new BallPuzzle { ShuffleBalls = true, ShuffleTargets = true, PickingDistance = 0.2f }, "marbles.help");
        var run = stand.Root.Child("Run");
        // The half turn makes the run's negative z its front and swaps left and right as seen from
        // the stand.
        run.Transform.LocalEuler = new Vector3(0, 180, 0);
        PuzzleStand.Landmark(run.Model("Tree", Tree));
        run.SolidBlock(Vector3.Zero, new Vector3(3.6f, 0.5f, 1.7f));
        stand.Celebrate(run.Model("Lamps", Fruit), run.Child("Confetti", new Vector3(0, 0.8f, -0.8f)));
        var middle = run.Child("Middle", Vector3.Up * 1.75f);
        middle.Transform.LocalEuler = new Vector3(19, 0, 0);
        stand.Frame(middle.Transform, 3.6f, 2.85f);
        stand.Turnable();

        puzzle.BallsHolder = run.Child("Holder");
        foreach (var (index, line) in PuzzleStand.Lines(PuzzleStand.Level("marbles/tree.txt")).Index())
        {
            // Column 2 is the middle: 0 becomes -1.2 and 4 becomes 1.2. Words must be parted by
            // single spaces, as an empty word fails to parse. The invariant culture keeps the
            // point as decimal mark on any machine.
            float[] stops = [.. line.Split(' ').Select(word => (float.Parse(word, CultureInfo.InvariantCulture) - 2) * ColumnWidth)];
            Lane(puzzle, run, index, stops);
        }

        puzzle.onBallPicked.Add(PuzzleStand.Sound(Sounds.Pop));
        puzzle.onBallDropped.Add(PuzzleStand.Sound(Sounds.Slide));
        puzzle.ReleaseButton = stand.Tray.PrimaryButton("Release", puzzle.OnReleaseButtonClicked, Icons.Down).Entity;
        puzzle.PlayAgainButton = stand.Tray.PrimaryButton("Retry", puzzle.OnPlayAgainClicked, Icons.Restart).Entity.Hidden();
        puzzle.ExitButton = stand.Tray.Button("Close", puzzle.OnExitClicked, Icons.Close, ButtonStyle.Glass).Entity;
    }

    /// <summary>
    /// The first stop is the slot, the last is the cup, and a ramp joins each pair of neighbours.
    /// Five lanes put z between -0.48 and 0.48.
    /// </summary>
    private static void Lane(BallPuzzle puzzle, Entity run, int index, float[] stops)
    {
        float z = (index - 2) * LaneDepth;
        var shapes = new MeshBuilder();
        float fallsFrom = SlotHeight - BallRadius;
        for (int tier = 0; tier < stops.Length - 1; tier++)
        {
            // The direction is 1 to the right and -1 to the left. Neighbouring stops must differ,
            // since 0 would stand the ramp upright in the ball's path.
            float top = FirstRamp - tier * Tier, way = MathF.Sign(stops[tier + 1] - stops[tier]), end = stops[tier + 1];
            // Drop reads fallsFrom, so the beads must be laid before it moves on to this ramp's
            // lower end.
            Drop(stops[tier], top - 0.03f);
            fallsFrom = top - Fall;
            // The ramp starts 0.16 behind the drop, to catch the ball, and stops 0.13 short of the
            // next one.
            Plank(new(stops[tier] - way * 0.16f, top, z), new(end - way * 0.13f, top - Fall, z));
            // A short upright plank 0.13 past the drop stops the ball's sideways run. The gap of
            // 0.26 before it lets through a ball 0.2 across.
            Plank(new(end + way * 0.13f, top - Fall - 0.04f, z), new(end + way * 0.13f, top - 0.02f, z));
        }

        Drop(stops[^1], CupHeight);
        run.Model("Ramps", shapes.ToMesh("Ramps"));
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            // Thin walls keep a ball in its lane. They leave 0.24 - 0.02 = 0.22 for a ball of 0.2,
            // so it can hardly stray in depth.
            run.SolidBlock(Vector3.Forward * (z + side * LaneDepth), new Vector3(3.2f, SlotHeight + 0.2f, 0.02f));
        }

        Vector3 slot = new(stops[0], SlotHeight, z);
        puzzle.BallsHolder.Model("Slot", m => m.Torus(Palette.White.Glowing(0.6f), Vector3.Down * 0.07f, 0.12f, 0.022f, sides: 16), slot);
        AddTwins(puzzle, run, Twins[index], slot, new Vector3(stops[^1], CupHeight, z));

        // Beads mark each fall, so that the eye can follow a lane from end to end.
        void Drop(float x, float landing)
        {
            // The first fall runs from 2.75 to 2.52 and gets five beads, the last at 2.53.
            for (float y = fallsFrom; y > landing; y -= 0.055f)
            {
                shapes.Sphere(Woods[index].Glowing(0.6f), new(x, y, z), 0.017f, sides: 5);
            }
        }

        void Plank(Vector3 from, Vector3 to)
        {
            var plank = run.Child("Plank", (from + to) / 2);
            var turn = new Vector3(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadToDeg);
            plank.Transform.LocalEuler = turn;
            // The collider nearly fills the lane's depth, while the drawn rail is only 0.03 deep,
            // so the ball rolls on more than is seen.
            plank.Add(new BoxCollider { Size = new Vector3(Vector3.Distance(from, to), 0.03f, LaneDepth - 0.04f) });
            // The rail is drawn into the lane's shared mesh at the plank's own position and turn.
            // This fits because the Ramps model sits at the origin of the same run.
            using (shapes.At(plank.Transform.LocalPosition, turn))
            {
                shapes.RoundedBox(Woods[index].Glowing(0.5f), default, new(Vector3.Distance(from, to), 0.03f, 0.03f), 0.01f, steps: 1);
            }
        }
    }

    /// <summary>
    /// Ball and cup are added together, so equal indices in Balls and Targets mean the same colour.
    /// The ball's signals drive the halo of its twin cup, whichever lane either stands in.
    /// </summary>
    private static void AddTwins(BallPuzzle puzzle, Entity run, Color color, Vector3 slot, Vector3 foot)
    {
        var marble = run.Model("Ball", m => m.Sphere(color.Glowing(0.45f).Glossy(), default, BallRadius), slot);
        marble.Add(new SphereCollider { Radius = BallRadius, Friction = 0 });
        // Being kinematic, the ball stays at its slot and does not fall while the run is set up.
        marble.Add(new Body { IsKinematic = true });
        var ball = marble.Add<BallPuzzleItem>();

        var cup = run.Model("Cup", m => m
            .Cone(color.Glowing(0.45f), Vector3.Down * 0.1f, 0.09f, 0.12f, topRadius: 0.16f)
            .Torus(color.Glowing(0.45f), Vector3.Up * 0.03f, 0.155f, 0.03f, sides: 16), foot);
        cup.Add(new BoxCollider { Center = Vector3.Down * 0.03f, Size = new Vector3(0.3f, 0.1f, 0.2f) });
        // Upright sides at the cup's rim help to keep a ball from rolling out.
        cup.SolidBlock(Vector3.Left * 0.15f, new Vector3(0.02f, 0.25f, 0.2f));
        cup.SolidBlock(Vector3.Right * 0.15f, new Vector3(0.02f, 0.25f, 0.2f));
        var halo = cup.Model("Halo", m => m.Ring(Color.White.Glowing(), Vector3.Down * 0.085f, 0.19f, 0.26f)).Hidden();
        ball.OnMatch.Add(() => halo.Active = true);
        ball.OnReset.Add(() => halo.Active = false);
        ball.OnMatch.Add(PuzzleStand.SoundInPlay(puzzle, Sounds.Chime));
        ball.OnFail.Add(PuzzleStand.SoundInPlay(puzzle, Sounds.Clunk));
        puzzle.Balls.Add(ball);
        puzzle.Targets.Add(cup.Add<BallPuzzleItem>());
    }

    private static void Tree(MeshBuilder m)
    {
        m.RoundedBox(Palette.White.Grounded(), Vector3.Up * 0.22f, new(3.7f, 0.46f, 1.8f), 0.1f);
        m.RoundedBox(Palette.Pine.Darker(0.3f), Vector3.Up * 0.45f, new(3.45f, 0.1f, 1.55f), 0.04f);
        m.RoundedBox(Palette.Pine.Darker(0.6f).Glowing(0.4f), new(0, 1.8f, 0.75f), new(3.4f, 2.8f, 0.1f), 0.04f);
        // The loop draws its shapes once for either side, so positions are written for one side
        // only.
        foreach (int _ in m.BothSides())
        {
            m.Cone(Palette.Bark, new(1.72f, 0.4f, 0.7f), 0.17f, 2.8f, topRadius: 0.1f, sides: 8);
            m.Sphere(Palette.Leaf.Faceted(), new(1.7f, 3.3f, 0.9f), 0.6f, 8);
            m.Sphere(Palette.Grass.Faceted(), new(0.65f, 3.55f, 1.1f), 0.7f, 8);
        }
    }

    private static void Fruit(MeshBuilder m)
    {
        foreach (int _ in m.BothSides())
        {
            m.Sphere(Color.White.Glowing(), new(1.85f, 2.85f, 0.42f), 0.09f, 8);
            m.Sphere(Color.White.Glowing(), new(1.62f, 0.55f, -0.68f), 0.09f, 8);
        }
    }
}
