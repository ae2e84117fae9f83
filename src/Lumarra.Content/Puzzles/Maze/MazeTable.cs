/*
 * Builds a tilting maze table with a level for each file in the maze folder. Build sets up the
 * puzzle, bowl, camera frame and buttons, and calls Level for a file, which gets its layout from
 * RingMaze. Level makes the disc, the walls, the ball, the nucleus that ends the level and the
 * trail for the hint. Mazes are stacked at one spot, and the ball hangs from the stand's root, not
 * from the disc, so it does not inherit the tilt.
 */
namespace Lumarra.Content;

/// <summary>The Atom Hall's tilting table, on which an electron is rolled into the nucleus.</summary>
public static class MazeTable
{
    private const float Height = 1.15f;
    /// <summary>
    /// The ball's centre moves in the disc's plane at zero, so the surface lies one ball radius
    /// below it.
    /// </summary>
    private const float Floor = -RingMaze.BallRadius;

    /// <summary>
    /// The clips are shared by the levels. They find their part by the name Walls, which must stay
    /// the name of the model made in the Walls method.
    /// </summary>
    private static readonly Clip[] WallClips =
    [
        new Clip(BallMazePuzzle.Level.StartupClip).Scale("Walls", (0, new(1, 0.1f, 1)), (0.7f, Vector3.One, Ease.OutBack)),
        new Clip(BallMazePuzzle.Level.ShutdownClip).Scale("Walls", (0, Vector3.One), (0.7f, new(1, 0.4f, 1))),
    ];

    public static void Build(PuzzleStand stand)
    {
        var puzzle = stand.Add(new BallMazePuzzle { DiskOffset = Height, DiskRadious = RingMaze.Radius }, "maze.help");
        (puzzle.tildAngle, puzzle.BallTiltForce, puzzle.DisableControlFor, puzzle.TimeToShowHint) = (4, 5, 0.8f, 15);
        PuzzleStand.Landmark(stand.Root.Model("Bowl", Bowl));
        stand.Root.SolidBlock(Vector3.Zero, new Vector3(3.8f, 0.75f, 3.8f));
        stand.Celebrate(
            stand.Root.Model("Lamps", m => m.Torus(Color.White.Glowing(), Vector3.Up * 0.86f, RingMaze.Radius + 0.3f, 0.05f, sides: 48)),
            stand.Root.Child("Confetti", Vector3.Up * Height));
        var middle = stand.Root.Child("Middle", new Vector3(0, Height, 0.32f));
        middle.Transform.LocalEuler = new Vector3(56, 180, 0);
        stand.Frame(middle.Transform, 5, 3.75f);
        stand.Turnable();

        var count = stand.ReadOut(Icons.Flag);
        string[] files = [.. DataFiles.In("levels/maze")];
        // The order of the files is the order of the levels, and the read-out shows it from one:
        // the first of five reads 1/5.
        foreach (var (index, file) in files.Index())
        {
            var level = Level(stand.Root, puzzle, new RingMaze(DataFiles.Read(file)));
            level.OnStart.Add(() => count.Text = $"{index + 1}/{files.Length}");
            level.OnStart.Add(PuzzleStand.Sound(Sounds.PowerUp));
            puzzle.levels.Add(level);
        }

        stand.Tray.Button("Reset", puzzle.OnResetClicked, Icons.Restart, ButtonStyle.Glass);
        // Starts hidden; the puzzle holds the button so that it can bring it up.
        puzzle.HintButton = stand.Tray.PrimaryButton("Hint", puzzle.OnShowHintClicked, Icons.Bulb).Entity.Hidden();
    }

    private static BallMazePuzzle.Level Level(Entity root, BallMazePuzzle puzzle, RingMaze plan)
    {
        var maze = root.Model("Maze", Disc, Vector3.Up * Height);
        // The graph is a child of the maze, so its points share the disc's coordinates with the
        // walls.
        maze.Child("Graph").Add(plan.Graph());
        maze.Add(new ClipPlayer(WallClips));
        Walls(maze, plan);

        var marble =
            root.Model("Ball", m => m.Sphere(Palette.Gold.Glowing(), default, RingMaze.BallRadius), plan.Start + Vector3.Up * Height);
        marble.Add(new SphereCollider { Radius = RingMaze.BallRadius, Friction = 0 });

        // The puzzle keeps the ball in the disc's plane, so it needs neither a floor nor gravity.
        var ball = marble.Add(new Body { IsKinematic = true, UsesGravity = false, Drag = 2.5f });
        var nucleus = maze.Model("Nucleus", Nucleus);
        nucleus.Add(new SphereCollider { Radius = 0.22f, IsTrigger = true });
        // MazeTarget is told which ball counts and passes the arrival on to the puzzle. The
        // trigger is a child of the maze and tilts with it.
        nucleus.Add(new MazeTarget { ball = ball }).onReached.Add(puzzle.OnReachTarget);

        // The renderer is off because it serves only to hold a mesh for the emitter, not to be
        // drawn.
        var route = maze.Child("Route").Add(new MeshRenderer { Enabled = false });
        // Particles do not move and are taken along the mesh's vertices in order, so they trace
        // the route. At 40 a second with a life of 4, up to 160 are alive at once.
        var hint = route.Entity.Add(new ParticleEmitter
        {
            Shape = EmitterShape.Mesh,
            ShapeSource = route,
            TakesVerticesInOrder = true,
            IsLocal = true,
            Loops = false,
            PlaysOnEnable = false,
            Rate = 40,
            Speed = 0,
            Lifetime = 4,
            Size = 0.2f,
            StartColor = Palette.Gold,
        });
        return new BallMazePuzzle.Level { MazeObject = maze, Ball = ball, target = nucleus.Transform, answerMesh = route, Hint = hint };
    }

    private static void Walls(Entity maze, RingMaze plan)
    {
        var shapes = new MeshBuilder();
        foreach (var (from, to) in plan.Walls())
        {
            var wall = maze.Child("Wall", (from + to) / 2);
            // Turns z along the wall, which is why the length goes into the z size. The two ends
            // must differ for there to be a direction.
            wall.Transform.LocalRotation = Quaternion.Look(to - from);
            float length = Vector3.Distance(from, to);
            // The collider reaches 0.3 above and below the ball's plane, far past the ball's
            // radius of 0.09, whatever height the wall is drawn at.
            wall.Add(new BoxCollider { Size = new Vector3(0.06f, 0.6f, length) });
            using (shapes.At(wall.Transform.LocalPosition, wall.Transform.LocalRotation, Vector3.One))
            {
                // The extra 0.02 makes neighbouring pieces overlap, so that no gap shows at the
                // joins.
                shapes.Block(Palette.Teal.FadingTo(Palette.Mint.Lighter(0.4f)).Glowing(0.3f), default, new(0.06f, 0.15f, length + 0.02f));
            }
        }

        // The mesh's origin is put on the disc's surface, so the clips scale the walls up from
        // there and not from the ball's plane.
        maze.Model("Walls", shapes.ToMesh("Maze walls"), Vector3.Up * Floor);
    }

    /// <summary>
    /// The puck's top is at Floor - 0.14 + 0.13, or 0.01 below the dark disc, so the two surfaces
    /// do not coincide.
    /// </summary>
    private static void Disc(MeshBuilder m) => m
        .Puck(Palette.White, Vector3.Up * (Floor - 0.14f), RingMaze.Radius + 0.14f, 0.13f, 0.05f, sides: 48)
        .Disc(Palette.Navy.Darker(0.25f).Glowing(0.3f), Vector3.Up * Floor, RingMaze.Radius, 24);

    private static void Nucleus(MeshBuilder m)
    {
        m.Ring(Palette.Coral.Glowing(), Vector3.Up * (Floor + 0.01f), 0.27f, 0.32f);
        m.Sphere(Palette.White.Glowing(0.6f), Vector3.Up * 0.1f, 0.09f, 10);
        foreach (int i in m.Around(4))
        {
            m.Sphere((i % 2 == 0 ? Palette.Coral : Palette.Pink).Glowing(0.6f), Vector3.Forward * 0.1f, 0.09f, 10);
        }
    }

    /// <summary>
    /// The cone ends at 0.15 + 0.55 = 0.7, where the band begins. The band ends at 0.84, just under
    /// the lamps at 0.86.
    /// </summary>
    private static void Bowl(MeshBuilder m) => m
        .Puck(Palette.Slate, default, 1.9f, 0.18f, 0.07f, sides: 32)
        .Cone(Palette.White.Grounded(), Vector3.Up * 0.15f, 1.3f, 0.55f, topRadius: RingMaze.Radius + 0.3f, sides: 48)
        .Band(Palette.Violet, Vector3.Up * 0.7f, RingMaze.Radius + 0.22f, RingMaze.Radius + 0.38f, 0.14f, sides: 48);
}
