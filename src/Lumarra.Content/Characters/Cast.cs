namespace Lumarra.Content;

/// <summary>The fair's characters, and what they need to talk. Later features add their own through <see cref="Add"/>.</summary>
public sealed class Cast
{
    private const float WalkingSpeed = 3.2f;

    /// <summary>The widest that the talk hint grows, in the canvas's units.</summary>
    private const float HintWidth = 760;

    private readonly FairContext fair;
    private readonly Dictionary<string, GenericNPC> byScript = [];
    private readonly DialogEvent ended = new();

    private Cast(FairContext fair, Action onTalk)
    {
        this.fair = fair;
        var hud = fair.Need<FairHud>();
        var talk = fair.World.Child("Talk");
        Panel = DialoguePanel.WithButtons(talk.ScreenCanvas(Theme.PageOrder - 1));
        talk.Add(new DialogueManager { ui = Panel });
        talk.Add(new SentenceEventListener { sentenceEvents = [DialogueScripts.Smile] }).response.Add(QuestManager.ShowEmotion);
        DialogueEnded = talk.Add(new DialogEventListener { dialogEvent = ended }).response;
        DialogueEnded.Add(npc => npc.GetInChildren<EmotionController>()?.ShowNormalEmos("", show: false));
        var player = fair.Need<PlayerController>();
        var button = player.talkButton = hud.Prompts.Prompt("Talk", onTalk, Icons.Chat);
        button.Entity.Active = false;
        // A long hint breaks into lines between the HUD's buttons in the bottom corners rather than run under them.
        var hint = player.talkHint = hud.Prompts.GlassPanel().AsRow().Pad(new Insets(18, 10)).Snug(HintWidth).Named("Talk hint").PassThrough().Hidden();
        hint.Icon(Icons.Chat, 24, Theme.Gold);
        player.talkHintText = hint.Text("", TextStyle.Strong);
        Quests = QuestPanel.Build(fair);
    }

    public DialogueUI Panel { get; }

    public QuestManager Quests { get; }

    /// <summary>Raised at the end of every dialogue, before the character itself hears of it.</summary>
    public Signal<GenericNPC> DialogueEnded { get; }

    public IEnumerable<GenericNPC> All => byScript.Values;

    /// <summary>A character by the name of its file in data/dialogue.</summary>
    public GenericNPC this[string script] => byScript[script];

    public static void Build(FairContext fair) => StoryCharacters.AddTo(fair.Provide(new Cast(fair, QuestManager.OnTalkClicked)));

    /// <summary>A cast without the story's characters, whose talk button does what the scene asks.</summary>
    public static Cast Bare(FairContext fair, Action onTalk) => fair.Provide(new Cast(fair, onTalk));

    /// <summary>Gives an object a character's model, collider, talk camera and emojis.</summary>
    public static T Embody<T>(Entity entity, T npc, string nameKey, CharacterLook look, DialogueDataConfig? script) where T : GenericNPC
    {
        float height = 1.8f * look.Scale;
        (npc.npcName, npc.avatar, npc.animator, npc.dialogueDataConfig) = (nameKey, look.Portrait, look.Dress(entity), script);
        npc.cameraPos = entity.Child("Talk camera").Transform;
        (npc.cameraPos.LocalPosition, npc.cameraPos.LocalEuler) = (new Vector3(0.7f, height * 0.8f, 3.1f), new Vector3(10, 193, 0));
        // Up to the top of the hat, so that the player's camera keeps its line to the robot over the whole figure, not its shoulders.
        float top = MathF.Max(height, look.Top);
        entity.Add(new CapsuleCollider { Center = Vector3.Up * top / 2, Radius = 0.45f, Height = top });
        entity.Add(new Body { IsKinematic = true });
        entity.Add<BlobShadow>();
        var emotions = Emojis.Over(entity, height);
        (npc as RobotNPC)?.emotionController = emotions;
        (npc as QuestNPC)?.emotionController = emotions;
        return entity.Add(npc);
    }

    /// <summary>Stands a character on a spot. It speaks from data/dialogue/<paramref name="script"/>.txt.</summary>
    public T Add<T>(T npc, string script, string nameKey, Spot at, CharacterLook look) where T : GenericNPC
    {
        var entity = fair.Add(script, at);
        entity.Add(new NavAgent { Speed = WalkingSpeed });
        entity.OnMap();
        byScript.Add(script, Embody(entity, npc, nameKey, look, Script(script)));
        return npc;
    }

    public DialogueDataConfig Script(string name) => DialogueScripts.Load(name, ended);

    public LinePath Path(string name, IReadOnlyList<Vector3> points, bool loop = true)
    {
        var path = fair.Add(name, new Spot(points.Aggregate(Vector3.Add) / points.Count)).Add(new LinePath { loop = loop });
        path.SetWorldPoints(points);
        return path;
    }
}
