/*
 * Sets up two tile-merging games on one shared build: a four-by-four grid of cells, a set of tile
 * templates and a goal sign. Both public methods go through Build, which adds the game to the
 * stand, calls Console before it uses the board, and then lays out cells, wells and goal.
 * AtomicCharges adds a clock and a claim button to the game it gets back.
 */
namespace Lumarra.Content;

/// <summary>The generator whose charges are merged on a board of four by four.</summary>
public static class TileMachine
{
    private const int Side = 4;
    private const float CellSize = 0.58f;
    /// <summary>
    /// Left of centre to make room for the goal: the last column's wells end near x = 0.64, and the
    /// goal's ring begins at 0.73.
    /// </summary>
    private const float GridMiddle = -0.5f;

    private static readonly Color[] Colors = [Palette.Sky, Palette.Teal, Palette.Leaf, Palette.Violet, Palette.Coral, Palette.Orange];

    /// <summary>
    /// The index is the rank: entry n shows 2 &lt;&lt; n, so 0 is 2, 5 is 64 and 10 is 2048. Build
    /// hands them to the GO fields in that order.
    /// </summary>
    private static List<Template> Tiles => field ??= [.. Enumerable.Range(0, 11).Select(Tile)];

    public static void Generator(PuzzleStand stand) => Build(stand, "tiles.help", target: 64, count: 1);

    public static void AtomicCharges(PuzzleStand stand)
    {
        var game = Build(stand, "charges.help", target: 8, count: 12);
        (game.changeLevelTimer, game.timerText) = (120, stand.ReadOut(Icons.Clock).Width(58));
        game.targetIsSolved = stand.Tray.Button("Claim", game.OnExit, Icons.Check, ButtonStyle.Reward).Entity.Hidden();
    }

    private static GameManager2048 Build(PuzzleStand stand, string instructions, int target, int count)
    {
        var game = stand.Add(new GameManager2048 { TargetScore = target, TargetScoreCount = count }, instructions);
        (game.AnimationDuration, game.disableInputFor) = (0.11f, 0);
        (game.GO2, game.GO4, game.GO8, game.GO16, game.GO32, game.GO64) = (Tiles[0], Tiles[1], Tiles[2], Tiles[3], Tiles[4], Tiles[5]);
        (game.GO128, game.GO256, game.GO512, game.GO1024, game.GO2048) = (Tiles[6], Tiles[7], Tiles[8], Tiles[9], Tiles[10]);
        stand.Console(3.5f, 2.5f, Palette.Blue, lean: 30, flanks: Flanks.Battery);
        game.container = stand.Board.Child("Tiles");
        game.locationMatrix = stand.Board.Add<LocationMatrix>();
        // Cells run row by row with x quickest, so cell 6 is column 2, row 1, at x = -0.5 + 0.5 *
        // 0.58 = -0.21 and z = -0.29.
        for (int i = 0; i < Side * Side; i++)
        {
            var place = new Vector3(GridMiddle + (i % Side - 1.5f) * CellSize, 0.01f, (i / Side - 1.5f) * CellSize);
            game.locationMatrix.locations.Add(stand.Board.Child("Cell", place).Transform);
        }

        stand.Board.Model("Wells", m => game.locationMatrix.locations.ForEach(cell =>
            m.Patch(Palette.Ink.Lighter(0.15f).Glowing(0.35f), cell.LocalPosition, Outlines.RoundedRectangle(0.53f, 0.53f, 0.07f))));
        Goal(stand, game, target);

        game.ScoreText = stand.ReadOut(Icons.Bolt);
        stand.Tray.Button("Reset", game.DoUndo, Icons.Restart, ButtonStyle.Glass);
        game.onSlide.Add(PuzzleStand.Sound(Sounds.Slide));
        game.onMerge.Add(PuzzleStand.Sound(Sounds.Pop));
        return game;
    }

    private static void Goal(PuzzleStand stand, GameManager2048 game, int target)
    {
        var goal = stand.Board.Model("Goal", m => m
            .Torus(Palette.Gold.Glowing(0.7f), default, 0.44f, 0.03f)
            .Puck(Palette.Slate, default, 0.41f, 0.03f, 0.01f), new Vector3(1.2f, 0, 0.15f));
        // Turns the target back into a rank: 64 gives 6 - 1 = 5, and 2 << 5 is 64. The target must
        // be a power of two from 2 up; 48 would show a 32.
        TileLook(goal.Child("Tile", Vector3.Up * 0.03f), int.Log2(target) - 1);

        var sign = stand.Face.WorldCanvas(200, 440, 1, new Vector3(1.2f, 0, -0.03f));
        sign.Label("Goal", TextStyle.Title).Tint(Theme.Gold).Centered().Size(190, 50).At(Anchor.Top, 0, 30);
        game.scoreCountLabel = sign.Text("", TextStyle.Title).Centered().Size(190, 50).At(Anchor.Bottom, 0, 90);
        game.scoreSlider = PuzzleStand.Gauge(sign, 160).At(Anchor.Bottom, 0, 50);
    }

    private static Template Tile(int rank) => new($"Tile {2 << rank}", root => TileLook(root, rank));

    private static void TileLook(Entity tile, int rank)
    {
        // Six colours serve eleven ranks, so 128 at rank 6 starts again with the colour of 2.
        var color = Colors[rank % Colors.Length].Darker(0.12f);
        var mesh = Mesh.Build("Tile", m => m.RoundedBox(color.Glowing(0.15f), Vector3.Up * 0.04f, new(0.53f, 0.14f, 0.53f), 0.06f));
        tile.Add(new MeshRenderer { Mesh = mesh, MaxDistance = PuzzleStand.DetailDistance });

        var number = tile.Child("Number", Vector3.Up * 0.12f);
        number.Transform.LocalEuler = new Vector3(90, 0, 0);
        number.Add(new WorldText
        {
            Text = $"{2 << rank}",
            FontSize = rank < 6 ? 0.3f : 0.19f,
            Style = FontStyle.Bold,
            MaxDistance = PuzzleStand.DetailDistance,
        });
    }
}
