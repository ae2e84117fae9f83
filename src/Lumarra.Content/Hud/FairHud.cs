namespace Lumarra.Content;

/// <summary>The fair's HUD, with regions in which other features hang their pieces.</summary>
public sealed class FairHud
{
    public const float Margin = 18;

    private FairHud(FairContext fair)
    {
        Canvas = fair.World.Child("HUD").ScreenCanvas();
        Ui = Canvas.Add<UIVexa>();
        Status = Canvas.Column(8).Width(PlayerPanel.Width).At(Anchor.TopLeft, Margin, Margin).Named("Status");
        Actions = Canvas.Row(10).At(Anchor.BottomRight, Margin, Margin).Named("Actions");
        Tools = Canvas.Row(10).At(Anchor.BottomLeft, Margin, Margin).Named("Tools");
        // Between the two rows of buttons, below the robot, which the camera keeps in the lower middle of the picture.
        Prompts = Canvas.Column(8).Align(Anchor.Bottom).At(Anchor.Bottom, 0, Margin + 4).Named("Prompts");
        Ui.profileInfo = PlayerPanel.Build(Status);
        PuzzlePanel();

        var pause = Canvas.Add(new VexaPauseListener { pauseMenu = PauseMenu.Build(fair.World) });
        Tools.IconButton(Icons.Pause, pause.Pause, ButtonStyle.Glass);
        Radio = Content.Radio.ForFair();
        Tools.RadioButton(Radio);
    }

    public UIVexa Ui { get; }

    public Entity Canvas { get; }

    /// <summary>A column at the top left, under the player panel: objectives and counters.</summary>
    public Entity Status { get; }

    /// <summary>A row at the bottom right: what the robot can do.</summary>
    public Entity Actions { get; }

    /// <summary>A row at the bottom left: pause, radio and the like.</summary>
    public Entity Tools { get; }

    /// <summary>A column at the bottom centre: offers such as talking or playing.</summary>
    public Entity Prompts { get; }

    public RadioChanger Radio { get; }

    public static void Build(FairContext fair) => fair.Provide(new FairHud(fair));

    /// <summary>Hides or shows all of it, without stopping what runs on it.</summary>
    public void Show(bool show)
    {
        var group = Canvas.GetOrAdd<UiGroup>();
        (group.Alpha, group.Interactive) = (show ? 1 : 0, show);
    }

    private void PuzzlePanel()
    {
        var panel = Ui.puzzlePanel = Canvas.Box("Puzzle panel").Hidden();
        var buttons = panel.Row(10).At(Anchor.TopRight, Margin, Margin);
        var help = buttons.Shape(Theme.Glass, Theme.Round).Entity.Size(Theme.ControlHeight, Theme.ControlHeight).Named("Instructions");
        help.Icon(Icons.Help).At(Anchor.Center);
        Ui.puzzleInstructionsToggle = help.AsToggle();
        Ui.puzzleExitButton = buttons.Button("Exit", icon: Icons.Exit, style: ButtonStyle.Glass);
        panel.Add<BackKeyListener>().onBack.Add(Ui.puzzleExitButton.Clicked.Raise);

        // A strip along the top, which leaves the middle of the window to the board.
        var box = Ui.puzzleInstructionsBox = panel.GlassPanel().AsRow().Pad(new Insets(18, 9)).Width(1010).At(Anchor.TopLeft, Margin, Margin);
        box.PassThrough().Icon(Icons.Bulb, 26, Theme.Gold);
        Ui.puzzleInstructionsText = box.Text().Grow();
        Ui.puzzleInstructionsToggle.IsOn = true;

        // Objectives and counters would lie under the strip.
        var (status, shown) = (Status.Add<UiGroup>(), panel.Add<GameObjectEventHandler>());
        shown.enableEvents.Add(() => status.Alpha = 0);
        shown.disableEvents.Add(() => status.Alpha = 1);
    }
}
