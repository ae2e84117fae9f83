namespace Lumarra.Content;

/// <summary>The message boxes, and the two ways of saying that the game is busy.</summary>
internal static class Alerts
{
    // An overlay that nobody removes must not lock the player out.
    private const float LongestWait = 30;

    public static void Register()
    {
        Assets.RegisterTemplate(GuiManager.OneButtonAlert, root => Alert(root, canReject: false));
        Assets.RegisterTemplate(GuiManager.TwoButtonAlert, root => Alert(root, canReject: true));
        Assets.RegisterTemplate(GuiManager.ProgressTemplate, ProgressOverlay);
        Assets.RegisterTemplate(ActivityIndicator.TemplateName, root =>
            Spinner(root.ScreenCanvas(Theme.LoadingOrder + 1), 40).At(Anchor.BottomRight, Theme.Padding, Theme.Padding));
    }

    private static void Alert(Entity root, bool canReject)
    {
        var dialog = root.Dialog();
        dialog.Body.Align(Anchor.Top).Icon(canReject ? Icons.Help : Icons.Info, 44, Theme.Accent);
        dialog.Body.Text("", TextStyle.Body with { Size = 21 }).Named("msg").Centered().UiRect.MinSize = new Vector2(0, 48);
        dialog.Footer.Centered();
        if (canReject)
        {
            Answer(dialog.Footer, "Reject", ButtonStyle.Secondary);
        }

        Answer(dialog.Footer, "Accept", ButtonStyle.Primary);
    }

    // Captions arrive translated, so they must not be taken for keys.
    private static void Answer(Entity row, string name, ButtonStyle style) =>
        row.Button("", style: style).Named(name).Width(210).Caption.Require<UITextLocalizer>().Enabled = false;

    private static void ProgressOverlay(Entity root)
    {
        root.ScreenCanvas(Theme.AlertOrder - 1).Add(new UiEntrance { Seconds = 0.4f });
        root.Box("Backdrop").Add(new Image { Color = Theme.Backdrop });
        Spinner(root, 64).At(Anchor.Center);

        // Only a caption that already has a text is given the caller's title.
        var caption = root.Text("…", TextStyle.Strong).Named("Caption").Centered().Size(600, 32).At(Anchor.Center, 0, -68);
        root.Add(new ProgressGUI { Caption = caption, MaxTime = LongestWait });
    }

    private static Entity Spinner(Entity parent, float size)
    {
        // The ring turns about its pivot, so it is the box round it that gets placed.
        var box = parent.Box("Spinner").Size(size, size);
        box.ProgressRing(size, 0.3f).At(Anchor.Center).Entity.Add(new RotateUI { AnglePerSecond = -360 });
        return box;
    }
}
