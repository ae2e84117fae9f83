/*
 * Assembles four versions of a game in which the player's wave is matched to a target wave by
 * frequency and amplitude. Build makes what they share: game, console, screen, the two waves and
 * the read-outs. AtGate wraps Build with a progress notice for three of them, while Core calls
 * Build itself and adds two sprays. Input is fitted after that: WithButtons binds hold buttons and
 * a drag surface, and the others pass two knobs to Fit, which needs the face and puzzle that Build
 * has set up.
 */
namespace Lumarra.Content;

/// <summary>Oscilloscopes on which a blue wave is laid over a golden one. Each of the four is worked in another way.</summary>
public static class WaveMachine
{
    /// <summary>
    /// The scope is scaled by 0.3 across, so the waves span 12 * 0.3 = 3.6 of the screen's 3.76.
    /// </summary>
    private const float HalfSpan = 6;
    /// <summary>
    /// Serves as z on the board for the screen and as y on the face for the waves, so both move
    /// together.
    /// </summary>
    private const float ScopeHeight = 0.46f;

    private static readonly Vector3 LeftKnob = new(-1.42f, -0.74f, 0);
    private static readonly Vector3 RightKnob = LeftKnob with { X = -LeftKnob.X };

    public static void WithButtons(PuzzleStand stand)
    {
        var game = AtGate(stand, "waves.buttons.help", showsTarget: true);
        (game.adjustmentSpeed, game.dragScale) = (2.5f, 0.05f);
        stand.DragSurface(game);
        // The game's handlers are named for directions: by these labels right slows the wave and
        // left quickens it, while forward and backward raise and lower it.
        stand.Between("Frequency",
            row => row.HoldButton("Slower", Icons.Minus, game.OnRightDown, game.OnRightUp),
            row => row.HoldButton("Faster", Icons.Plus, game.OnLeftDown, game.OnLeftUp));
        stand.Between("Amplitude",
            row => row.HoldButton("Lower", Icons.Minus, game.OnBackwardDown, game.OnBackwardUp),
            row => row.HoldButton("Higher", Icons.Plus, game.OnForwardDown, game.OnForwardUp));
        stand.Board.Model("Speakers", Speakers);
    }

    public static void WithKnobs(PuzzleStand stand) =>
        Fit(stand, AtGate(stand, "waves.knobs.help", showsTarget: true), new DragKnob(), new DragKnob());

    public static void WithDials(PuzzleStand stand) =>
        Fit(stand, AtGate(stand, "waves.blind.help", showsTarget: false), new RotateKnob { direction = 1 },
            new RotateKnob { direction = 1 });

    /// <summary>The garden's core, whose wheels also shape two sprays and only glow when they are very near.</summary>
    public static void Core(PuzzleStand stand)
    {
        var game = Build(stand, "waves.blind.help", showsTarget: false);
        var (left, right) = (new DragKnob(), new DragKnob());
        // Left sets the frequency and right the amplitude. The sprays read the same two knobs, so
        // they are made before this call and kept.
        Fit(stand, game, left, right);
        game.freqRange = game.ampRange = 8;

        var values = stand.Face.WorldCanvas(740, 40, 3.7f, new Vector3(0, 1.02f, -0.03f));
        var sprays = stand.Root.Add(new ElectricWavePuzzle4
        {
            leftWheel = left,
            rightWheel = right,
            leftRange = new Vector2(0.03f, 0.25f),
            rightRange = new Vector2(0.03f, 0.25f),
            leftParticles = Spray(stand, LeftKnob),
            rightParticles = Spray(stand, RightKnob),
            leftValue = values.Text("", TextStyle.Strong).Tint(Palette.Mint).Width(60).At(Anchor.Left, 10),
            rightValue = values.Text("", TextStyle.Strong).Tint(Palette.Mint).Width(60).At(Anchor.Right),
        });
        left.onDrag.Add(sprays.OnLeftWheelDraged);
        right.onDrag.Add(sprays.OnRightWheelDraged);
        game.PuzzleStartEvent.Add(sprays.ShowBoth);
    }

    /// <summary>One of the three that open the garden's gate. Its win tells how many are left.</summary>
    private static GameManagerElectric AtGate(PuzzleStand stand, string instructions, bool showsTarget)
    {
        var game = Build(stand, instructions, showsTarget);
        // Hangs from Root and not from Gui, which is active only during play, because the notice
        // appears when play gives way to a win.
        var notice = stand.Root.Child("Progress").ScreenCanvas(Theme.HudOrder + 1).Hidden();
        var card = notice.GlassPanel().AsRow().Pad(new Insets(24, 12)).At(Anchor.Top, 0, FairHud.Margin);
        card.Icon(Icons.Unlock, 28, Theme.Good);
        card.Add(new SolvedWavePuzzleText { text = card.Text("", TextStyle.Heading) });
        // Only the step from Playing to Won outside free mode turns the notice on. Any other
        // change turns it off, so reaching Won from another state shows none.
        game.onGameStateChanged += (before, now) =>
            notice.Active = (before, now, game.isFreeMode) == (GenericPuzzle.GameState.Playing, GenericPuzzle.GameState.Won, false);
        game.PuzzleSolveEvent.Add(() => notice.Active = false);
        return game;
    }

    private static GameManagerElectric Build(PuzzleStand stand, string instructions, bool showsTarget)
    {
        var game = stand.Add(new GameManagerElectric { maxTimeOff = 0.3f }, instructions);
        stand.Console(3.9f, 2.45f, Palette.Leaf, lean: 25, Palette.Slate.Darker(0.3f), Flanks.Dish);
        stand.Board.Model("Screen", Screen, new Vector3(0, 0.01f, ScopeHeight));

        var scope = stand.Face.Child("Scope", new Vector3(0, ScopeHeight, -0.05f));
        scope.Transform.LocalScale = new Vector3(0.3f, 0.31f, 1);
        // The target lies 0.02 behind and is more than twice as wide, 0.07 against 0.032, so a
        // golden rim stays visible when the blue wave covers it.
        game.targetWaves = [Wave(scope, "Target", Palette.Gold, 0.07f, Material.Flat, depth: 0.02f)];
        game.userWaves = [Wave(scope, "User", Palette.Cyan, 0.032f, Flicker(), depth: 0)];

        var panel = stand.Face.WorldCanvas(400, 170, 2, new Vector3(0, LeftKnob.Y, -0.03f)).Panes(12);
        (game.userFreqText, game.targetFreqText) = ReadOuts(panel, "Frequency", showsTarget);
        (game.userAmpText, game.targetAmpText) = ReadOuts(panel, "Amplitude", showsTarget);
        game.onNumbersChanged.Add(() =>
        {
            if (game.IsPlaying)
            {
                Audio.Play(Sounds.Tick);
            }
        });
        return game;
    }

    private static void Fit(PuzzleStand stand, GameManagerElectric game, Knob frequency, Knob amplitude)
    {
        game.freqKnob = stand.Mount(frequency, "Frequency", LeftKnob);
        game.ampKnob = stand.Mount(amplitude, "Amplitude", RightKnob);
        game.lockingKnobs = true;
    }

    private static (UniversalText User, UniversalText? Target) ReadOuts(Entity panel, string name, bool showsTarget)
    {
        var card = panel.Shape(Theme.Well).Entity.AsColumn(0).Pad(8).Grow().Align(Anchor.Center);
        card.Label(name, TextStyle.Body).Tint(Theme.Muted).Centered();
        // Made either way, but without showsTarget the caller gets null in its place, so the game
        // has no text to overwrite and the question mark stays. The golden wave is drawn in both
        // cases.
        var target = card.Text("?", TextStyle.Title with { Size = 36 }).Tint(Palette.Gold).Centered();
        return (card.Text("", TextStyle.Title with { Size = 36 }).Tint(Palette.Cyan).Centered(), showsTarget ? target : null);
    }

    private static SimpleWave Wave(Entity scope, string name, Color color, float width, Material material, float depth)
    {
        var line = scope.Child(name, Vector3.Forward * depth);
        line.Add(new LineRenderer { IsLocal = true, Width = width, StartColor = color, EndColor = color, Material = material });
        return line.Add(new SimpleWave
        {
            startPosition = line.Child("Start", Vector3.Left * HalfSpan).Transform,
            endPosition = line.Child("End", Vector3.Right * HalfSpan).Transform,
            segmentWidth = 0.06f,
        });
    }

    private static Material Flicker()
    {
        var material = new Material { Name = "Wave", Shading = Shading.Blink, Blending = Blending.Alpha, TwoSided = true, Order = 1 };
        material.Values.Set("_TimeOnDuration", 6);
        material.Values.Set("_BlinkingTimeOffsScale", 0.5f);
        material.Values.Set("_Multiplier", 2);
        return material;
    }

    private static ParticleEmitter Spray(PuzzleStand stand, Vector3 at)
    {
        // Belongs to Gui, so it is active only in play, with its pose taken from the face in world
        // space, 0.1 in front of the knob. The ring of 0.4 lies outside the grip of 0.3, and 70 a
        // second for half a second keeps about 35 particles alive.
        var spray = stand.Gui.Child("Spray");
        spray.Transform.SetPose(stand.Face.Transform.PointToWorld(at + Vector3.Back * 0.1f), stand.Board.Transform.Rotation);
        return spray.Add(new ParticleEmitter
        {
            Shape = EmitterShape.Ring,
            Radius = 0.4f,
            Rate = 70,
            Speed = 0.25f,
            Lifetime = 0.5f,
            Size = 0.05f,
            StartColor = Palette.Mint,
        });
    }

    private static void Screen(MeshBuilder m)
    {
        var grid = Palette.DeepTeal.Darker(0.3f).Glowing(0.6f);
        m.Patch(Palette.Ink.Darker(0.3f).Glowing(0.5f), default, Outlines.RoundedRectangle(3.76f, 1.4f, 0.1f));
        // One grid line for each unit of the scope: its scale of 0.3 across and 0.31 up is the
        // spacing here, so a change of that scale has to be made here too. The 0.006 lifts the
        // lines off the screen, as surfaces at one height would flicker.
        for (int i = -6; i <= 6; i++)
        {
            m.Patch(grid, new(i * 0.3f, 0.006f, 0), Outlines.Rectangle(0.008f, 1.3f));
        }

        for (int i = -2; i <= 2; i++)
        {
            m.Patch(grid, new(0, 0.006f, i * 0.31f), Outlines.Rectangle(3.66f, 0.008f));
        }
    }

    private static void Speakers(MeshBuilder m)
    {
        foreach (int side in m.BothSides())
        {
            // Stands where the other machines have their knobs; only WithButtons draws the
            // speakers, and it mounts no knobs.
            using (m.At(RightKnob.XY.OnGround()))
            {
                m.Puck(Palette.Ink, default, 0.36f, 0.04f, 0.01f).Dome(Palette.Steel, Vector3.Up * 0.04f, 0.11f, 0.05f);
                m.Torus(Palette.Steel, Vector3.Up * 0.04f, 0.35f, 0.025f).Torus(Palette.Slate, Vector3.Up * 0.04f, 0.23f, 0.015f);
            }
        }
    }
}
