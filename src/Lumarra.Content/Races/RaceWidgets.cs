using ZV.Race;

namespace Lumarra.Content;

/// <summary>What the screens of both kinds of race show.</summary>
public static class RaceWidgets
{
    private const string MentorName = "Vovi";
    private const float ReadingSeconds = 5;

    // A blink of a fifth of a second about every four seconds.
    private const int BlinkFrames = 20;
    private const float BlinkEvery = 4;

    private static readonly Clip Show = new Clip("Show")
        .Animate("", (UiGroup group) => group.Alpha, (0, 0), (0.3f, 1))
        .Scale("Portrait", (0, new Vector3(0.4f)), (0.4f, Vector3.One, Ease.OutBack));

    private static readonly Clip Hide = new Clip("Hide").Animate("", (UiGroup group) => group.Alpha, (0, 1), (0.4f, 0));

    /// <summary>The keys of every line that the mentor has, in the order given, for its preview.</summary>
    private static readonly List<string> Lines = [];

    /// <summary>Gives the mentor a line, by the key of its text. The English wording shapes the babble in every language.</summary>
    public static void RegisterMentorLine(string key, string english, float seconds = ReadingSeconds)
    {
        if (!Lines.Contains(key))
        {
            Lines.Add(key);
        }

        Assets.Register($"{MentorName}/{key}/audio", () => RobotVoice.Of(MentorName).Say(english));
        Assets.Register($"{MentorName}/{key}/length", () => new FloatAsset { Value = seconds });
    }

    /// <summary>The mentor and its bubble, to be placed with <c>At</c>. Build the race's audio manager first.</summary>
    public static Mentor MentorPanel(this Entity canvas)
    {
        var panel = canvas.Box("Mentor").Size(500, 96).PassThrough();
        panel.GetOrAdd<UiGroup>().Alpha = 0;
        var portrait = panel.Picture(MentorFace[0], 96, 96, Theme.Round).At(Anchor.Left).Named("Portrait");
        portrait.Entity.Add(new SpriteAnimation { sprites = MentorFace, Period = BlinkEvery, image = portrait });
        var bubble = panel.GlassPanel().AsColumn().Pad(new Insets(16, 10)).Width(392).At(Anchor.Left, 106).Hidden();
        var words = bubble.Text();
        var typing = words.Typing();

        // Its words align to the side on which reading starts; a screen that centres the panel also turns its parts round.
        words.Mirrors = false;
        words.Entity.Add<UITextLocalizeLayout>();
        return panel.Add(new Mentor
        {
            NPCName = MentorName,
            animation = panel.Add(new ClipPlayer(Show, Hide) { PlayOnEnable = false }),
            audio = portrait.Entity.Add<SoundSource>(),
            TextBubble = bubble.Add(new TextBubble { bubblePanel = bubble, chatText = words, chatTyping = typing }),
            dialogs = [.. Lines],
        });
    }

    private const float BehindLift = 130;

    /// <summary>The arrow to the racer ahead, or to the one behind. Its parent must cover the canvas.</summary>
    public static PlayerDistanceUI DistanceArrow(this Entity canvas, PlayerDistanceUI.Direction direction)
    {
        bool isFront = direction == PlayerDistanceUI.Direction.Front;
        // The one behind rides above the bottom row of the HUD, where the speed and the ammunition are.
        var box = canvas.Box($"Racer {direction}").Size(90, 60).At(isFront ? Anchor.Center : Anchor.Bottom, 0, isFront ? 6 : BehindLift).PassThrough();
        var arrow = box.Icon(Icons.Down, 32, (isFront ? Theme.Gold : Theme.Danger).WithAlpha(0)).At(Anchor.Bottom);
        var text = box.Text("", TextStyle.Strong).Centered().Size(90, 28).At(Anchor.Top).Shadowed().Tint(Theme.Text.WithAlpha(0));
        return box.Add(new PlayerDistanceUI { direction = direction, img = arrow, text = text, floor = BehindLift + 60 });
    }

    private static readonly SceneLocal<Sprite[]> SceneMentorFace =
        new(() => [.. Enumerable.Repeat(Sketch.Sprite(96, 96, art => DrawMentor(art, blinking: false)), BlinkFrames - 1),
            Sketch.Sprite(96, 96, art => DrawMentor(art, blinking: true))]);

    /// <summary>The mentor's face in turn: open eyes for all but the last of its frames, in which it blinks.</summary>
    private static Sprite[] MentorFace => SceneMentorFace.Value;

    private static void DrawMentor(Sketch art, bool blinking)
    {
        art.Gradient(Vector2.Zero, Palette.Teal, new Vector2(0, 96), Palette.Navy)
            .Line(48, 26, 48, 13, Palette.Silver, 3).Circle(48, 12, 5, Palette.Gold)
            .Box(26, 76, 44, 30, Palette.Coral, 12).Box(10, 40, 76, 22, Palette.Coral, 8)
            .Box(17, 24, 62, 52, Palette.White, 20).Box(24, 33, 48, 34, Palette.Ink, 14)
            .Path("M41 58q7 6 14 0", Palette.Cyan, stroke: 3);
        var (eyeHeight, round) = blinking ? (3f, 1.5f) : (12f, 4f);
        art.Box(34, 47 - eyeHeight / 2, 8, eyeHeight, Palette.Cyan, round).Box(54, 47 - eyeHeight / 2, 8, eyeHeight, Palette.Cyan, round);
    }
}
