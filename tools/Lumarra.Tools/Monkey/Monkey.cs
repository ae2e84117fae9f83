using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>
/// A player who presses and clicks at random, mostly at what is on screen, and who pauses, saves and loads at odd moments. It acts
/// only through keys and the pointer, but for the saves that the game makes of its own accord.
/// </summary>
public sealed class Monkey(Journey game, int seed)
{
    private static readonly Key[] Moves = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Shift];

    private static readonly Key[] Others =
    [
        Key.E, Key.Enter, Key.Tab, Key.Backspace, Key.Delete, Key.Digit1, Key.Digit2, Key.Digit3, Key.Home, Key.End, Key.PageUp,
        Key.PageDown, Key.Minus, Key.Plus, Key.F1, Key.Q, Key.R, Key.F, Key.M,
    ];

    // A quit ends the run rather than the play, and a link leaves the game for a browser.
    private static readonly string[] Untouched = ["Quit"];

    private readonly Random random = new(seed);

    /// <summary>Makes the odds of each kind of act: one weight for each of <see cref="Act"/>'s cases.</summary>
    public int[] Weights { get; init; } = [30, 8, 10, 16, 8, 6, 3, 2, 4, 3, 2, 8];

    /// <summary>What the monkey did, most recent last, for a failure's message.</summary>
    public List<string> Acts { get; } = [];

    public int Frame => (int)Math.Round(game.Host.Seconds * HeadlessHost.FramesPerSecond);

    /// <summary>Acts for so many frames, or until <paramref name="goOn"/> says no; it is asked after every act.</summary>
    public void Play(int frames, Func<bool>? goOn = null)
    {
        int end = Frame + frames;
        while (Frame < end)
        {
            Act(Pick());
            if (goOn?.Invoke() == false)
            {
                break;
            }
        }

        LetGo();
    }

    /// <summary>The monkey's last acts, one a line.</summary>
    public string Recent(int count = 12) => string.Join('\n', Acts.TakeLast(count));

    private int Pick()
    {
        int roll = random.Next(Weights.Sum());
        for (int i = 0; i < Weights.Length; i++)
        {
            if ((roll -= Weights[i]) < 0)
            {
                return i;
            }
        }

        return Weights.Length - 1;
    }

    private void Act(int kind)
    {
        switch (kind)
        {
            case 0:
                ClickAControl();
                break;
            case 1:
                Note("click anywhere").ClickAt(AnyPixel());
                break;
            case 2:
                Note("Escape").Press(Key.Escape);
                break;
            case 3:
                Hold();
                break;
            case 4:
                var key = Others[random.Next(Others.Length)];
                Note($"press {key}").Press(key);
                break;
            case 5:
                Note("drag").DragThrough([AnyPixel(), AnyPixel(), AnyPixel()], framesEach: random.Next(2, 12));
                break;
            case 6:
                Note("scroll").PointAt(AnyPixel()).Scroll(random.Next(-3, 4));
                break;
            case 7:
                Note("type").Type(random.Next(3) switch { 0 => "ada@example.org", 1 => "Lantern42!", _ => "\u0645\u0631\u062D\u0628\u0627 <b>x" });
                break;
            case 8:
                SaveOrLoadByMenu();
                break;
            case 9:
                SaveAtOnce();
                break;
            case 10:
                Note("right click").PointAt(AnyPixel()).SetButton(true, PointerButton.Secondary).SetButton(false, PointerButton.Secondary);
                break;
            default:
                Note("wait").Frames(random.Next(1, 90));
                break;
        }
    }

    private Journey Note(string act)
    {
        Acts.Add($"{Frame,6} {Scenes.Current}: {act}");
        return game;
    }

    private Vector2 AnyPixel() => new(random.NextSingle() * Screen.Size.X, random.NextSingle() * Screen.Size.Y);

    private void ClickAControl()
    {
        var within = Reachable().ToList();
        if (within.Count == 0)
        {
            Note("click anywhere").ClickAt(AnyPixel());
            return;
        }

        var (control, pixel) = within[random.Next(within.Count)];
        Note($"click \"{control.Name}\"").ClickAt(pixel);
    }

    private static IEnumerable<(Control Control, Vector2 Pixel)> Reachable() =>
        from control in Controls.All.ToList()
        where control.Responds && !Untouched.Any(name => Controls.Find<Control>(name) == control)
        let pixel = Controls.PixelOf(control.UiRect)
        where pixel is not null
        select (control, pixel.Value);

    private void Hold()
    {
        Key[] keys = [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => Moves[random.Next(Moves.Length)]).Distinct()];
        Note($"hold {string.Join('+', keys)}").Hold(random.Next(5, 90) / 60f, keys);
    }

    /// <summary>Opens the pause menu and saves or loads through it, giving up at the first step that is not on offer.</summary>
    private void SaveOrLoadByMenu()
    {
        bool save = random.Next(2) == 0;
        Note(save ? "save by the menu" : "load by the menu");
        if (!Controls.Has("Save game"))
        {
            game.Press(Key.Escape).Frames(10);
        }

        string[] steps = save ? ["Save game", random.Next(3) == 0 ? "Overwrite" : "New save"] : ["Load game", "Load"];
        foreach (string name in steps)
        {
            if (Controls.Find<Control>(name) is not { } control || Controls.PixelOf(control.UiRect) is not { } pixel)
            {
                return;
            }

            game.ClickAt(pixel).Frames(random.Next(1, 20));
        }
    }

    /// <summary>A save at a moment that the player does not choose, as the story's own saves come. Only the player loads.</summary>
    private void SaveAtOnce()
    {
        // The story saves in the fair only.
        if (Scenes.Current != FairScene.Name || SaveGameSystem.Saving || SaveGameSystem.IsLoading || ProgressLoading.IsLoading
            || Profile.Instance.Live is not { } profile)
        {
            return;
        }

        bool isAuto = random.Next(2) == 0;
        Note("save at once");
        profile.Run(SaveGameSystem._Save(isAuto ? SaveGameSystem.NextAutoSaveId : SaveGameSystem.NewId, "Monkey", isAuto, isTemp: false));
        game.Frames(random.Next(1, 30));
    }

    private void LetGo()
    {
        Array.ForEach([.. Moves, .. Others, Key.Control, Key.Alt], key => game.SetKey(key, false));
        game.SetButton(false).SetButton(false, PointerButton.Secondary);
    }
}
