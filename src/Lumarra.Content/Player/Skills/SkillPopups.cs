namespace Lumarra.Content;

/// <summary>The pop-ups that announce a new body or a new level.</summary>
public static class SkillPopups
{
    public static Template Unlock { get; } = new("Popups/Skill unlocked", root =>
    {
        var popup = root.Add<UIUnlockSkillEffect>();
        // Composed when the body is known, as it may have to wait for another one.
        popup.howToBuy = Frame(root, popup, "New body unlocked!").Text("", TextStyle.Body).Named("How to buy").Centered();
    });

    public static Template Upgrade { get; } = new("Popups/Skill upgrade", root =>
    {
        var popup = root.Add<UIUpgradeSkillEffect>();
        popup.rewardLabel = Frame(root, popup, "New upgrade is available").Text().Centered();
    });

    private static Entity Frame(Entity root, SkillPopup popup, string titleKey)
    {
        var dialog = root.Dialog(440);
        root.Add(new SoundSource { Clip = Sounds.Reward });
        root.Add<BackKeyListener>().onBack.Add(popup.OnClose);
        dialog.Body.Label(titleKey, TextStyle.Heading).Centered().Tint(Theme.Gold);

        var stage = dialog.Body.Box("Stage").Height(210);
        stage.Shape(Theme.Accent.WithAlpha(0.35f), Theme.Round).Size(170, 170).At(Anchor.Center).Blur = 26;
        popup.skillImage = stage.Picture(null, 210, 210, radius: 0).At(Anchor.Center);
        popup.skillName = dialog.Body.Text("", TextStyle.Title).Centered();

        // The button only appears once it works.
        var close = dialog.Footer.PrimaryButton("OK", popup.OnClose).Grow().Entity;
        close.Add(new UiGroup { Alpha = 0 });
        var appear = new Clip("Appear").Animate("", (UiGroup group) => group.Alpha, (popup.canCloseAfter, 0), (popup.canCloseAfter + 0.2f, 1));
        close.Add(new ClipPlayer(appear) { PlayOnEnable = true });
        return dialog.Body;
    }
}
