/*
 * Builds the panel that shows a speaker's portrait, name and typed words, in two forms. Build lays
 * out the hidden panel and leaves its button row with only a gap and a placeholder; WithButtons
 * calls Build, finds that row by name and fills it with Memory, Skip and Next. The Memory button
 * toggles a separate card, hidden at first, under the same dialogue entity. Spoken lines come from
 * a cache shared by all the panels built here.
 */
namespace Lumarra.Content;

/// <summary>The panel along the bottom of the window in which characters speak.</summary>
public static class DialoguePanel
{
    public const string ButtonsName = "Dialogue buttons";

    /// <summary>
    /// Clips are kept by speaker and text together, as the same words sound different from another
    /// speaker. Nothing here removes an entry, so each distinct line stays in memory once spoken.
    /// </summary>
    private static readonly Dictionary<(string Speaker, string Text), SoundClip> Voices = [];

    /// <summary>A hidden panel without buttons, for lines that something else moves on.</summary>
    public static DialogueUI Build(Entity canvas)
    {
        var root = canvas.Box("Dialogue").Hidden();
        // Narrow enough to leave a gap to the HUD's buttons in both bottom corners.
        var panel = root.Panel().AsRow(18).Pad(new Insets(20, 16)).Width(840).At(Anchor.Bottom, 0, 22);
        var avatar = panel.Shape(Palette.Sky.Darker(0.25f), 22).Entity.Size(132, 132).Box("Portrait").Add<Image>();
        var column = panel.Column(6).Grow();
        var speaker = column.Text("", TextStyle.Heading).Tint(Theme.Gold);
        var words = column.Text("", TextStyle.Body with { Size = 22 }).Grow();
        var buttons = column.Row(10).Named(ButtonsName);
        // The gap takes up the row's spare width, so buttons added after it are pushed to the far
        // end.
        buttons.Box("Gap").Grow();
        root.Add<SoundSource>();
        return root.Add(new DialogueUI
        {
            avatar = avatar,
            speaker = speaker,
            text = column.Add(new TextBubble { bubblePanel = words.Entity, chatText = words, chatTyping = words.Typing() }),
            nextButton = buttons.Child("No button"),
            voiceOf = Voice,
        });
    }

    /// <summary>The panel of the dialogue manager, which the player moves on.</summary>
    public static DialogueUI WithButtons(Entity canvas)
    {
        var ui = Build(canvas);
        var buttons = ui.Entity.FindDescendant(ButtonsName)!;
        // The placeholder goes before nextButton is pointed at the real button below, as the
        // reference to it would then be lost.
        ui.nextButton.Destroy();
        ui.memoryButton = buttons.Button("Memory", Memory(ui.Entity).Show, Icons.Info).Entity;
        buttons.Button("Skip", DialogueUI.OnEndDialogue, Icons.Skip).Entity.Add<BackKeyListener>().onBack.Add(DialogueUI.OnEndDialogue);
        ui.nextButton = buttons.PrimaryButton("Next", DialogueUI.OnNextClicked, Icons.Next).OnKeys(Key.E, Key.Space, Key.Enter).Entity;
        return ui;
    }

    /// <summary>
    /// Flips the card rather than only showing it, so a second press of Memory hides it again.
    /// </summary>
    private static void Show(this Entity card) => card.Active = !card.Active;

    /// <summary>
    /// A miss makes the clip, stores it and returns it in one expression, so the next call with the
    /// same pair gets the same clip.
    /// </summary>
    private static SoundClip Voice(string speaker, string text) => Voices.TryGetValue((speaker, text), out var clip)
        ? clip
        : Voices[(speaker, text)] = RobotVoice.Of(speaker).Say(text);

    /// <summary>
    /// Field adds its row to the data column as the initializer reaches it, so the order of the
    /// assignments below is the order of the rows on the card.
    /// </summary>
    private static Entity Memory(Entity dialogue)
    {
        var card = dialogue.Panel().AsColumn(6).Pad(new Insets(20, 16)).Width(380).At(Anchor.TopRight, 24, 24).Named("Memory card").Hidden();
        var data = card.Column(6);
        var heading = data.Row(12);
        card.Add(new NpcMemoryUI
        {
            dataUI = data,
            noDataUI = card.Label("memory.none").Entity,
            npcImage = heading.Box("Portrait").Size(64, 64).Add<Image>(),
            npcName = heading.Text("", TextStyle.Heading).Grow(),
            model = Field("memory.model"),
            serialNumber = Field("memory.serial"),
            assignedArea = Field("memory.area"),
            company = Field("memory.maker"),
            productionDate = Field("memory.date"),
        });
        return card;

        Label Field(string key)
        {
            var row = data.Row(12);
            row.Label(key).Tint(Theme.Gold).Grow();
            return row.Text();
        }
    }
}
