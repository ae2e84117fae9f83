/*
 * Lays out the player panel and hands the parts that change to a ShowPlayerInfo on its root, which
 * Build returns. Only the layout is decided here; names, amounts and pictures arrive later through
 * the fields assigned to that component.
 */
namespace Lumarra.Content;

/// <summary>The player's picture, name and electrons, as the menu and the HUD show them.</summary>
public static class PlayerPanel
{
    public const float Width = 300;

    private const int Pips = 5;

    /// <param name="parent">A column.</param>
    /// <param name="welcomesBack">Whether it tells what was earned while the game was closed.</param>
    public static ShowPlayerInfo Build(Entity parent, bool welcomesBack = false)
    {
        var root = parent.Column(8).Named("Player panel");
        var info = root.Add<ShowPlayerInfo>();
        var panel = root.GlassPanel().AsRow().Pad(10);
        info.playerImage = panel.Picture(null, 58, 58);

        var facts = panel.Column(2).Grow();
        var top = facts.Row(6).Height(26);
        info.playerName = top.Text("", TextStyle.Tag with { Size = 16 }).Grow();
        // The name takes the width that the badge and the pips leave, and a longer one is cut
        // short so that it cannot push them out.
        info.playerName.Ellipsis = true;
        info.skillLevel = top.Badge("1", ButtonStyle.Primary).Caption;
        info.skillProgress = Progress(top);
        Balance(facts.Row(6).Height(30), info);

        // The reward box must start hidden, because its sound plays whenever it is enabled. It
        // stands beside the welcome card and not in it, so closing that card leaves it alone.
        info.addElectronsEffect = root.GlassPanel().AsRow(6).Pad(new Insets(14, 6)).Snug().Named("Reward").Hidden();
        info.addElectronsEffect.Add<UiEntrance>();
        info.addElectronsEffect.Add(new SoundSource { Clip = Sounds.Reward, PlayOnEnable = true });
        info.addElectronsEffect.Icon(Icons.Plus, 20, Theme.Gold);
        info.addedElectronsText = info.addElectronsEffect.Amount(Icons.Electron, color: Theme.Gold).Caption;
        // Otherwise the offline fields of the component are not assigned here.
        if (welcomesBack)
        {
            WelcomeBack(root, info);
        }

        return info;
    }

    private static UICustomImagesProgress Progress(Entity row)
    {
        var pips = row.Row(2);
        return pips.Add(new UICustomImagesProgress { images = [.. Enumerable.Range(0, Pips).Select(_ => Pip())] });

        // Each pip is a dim shape with a bright one covering it. Only the bright image is
        // returned, so the dim one stays visible as the empty state. Five pips of 5 units with
        // gaps of 2 take 33.
        Image Pip() => pips.Shape(Theme.Control, 2).Size(5, 14).Entity.Shape(Theme.Accent, 2).Cover();
    }

    private static void Balance(Entity row, ShowPlayerInfo info)
    {
        var amount = row.Amount(Icons.Electron);
        info.playerElectrons = amount.Caption;
        // Grows the icon and the amount together to 1.25 in 0.12 seconds and is back at 1 after
        // 0.35, so repeated plays do not add up.
        info.textBounce = amount.Add(new ClipPlayer(new Clip("Bounce").Grow("", (0, 1), (0.12f, 1.25f), (0.35f, 1))) { PlayOnEnable = true });
        row.Spacer();
        info.playerElectronsGenerateRate = row.Text("", TextStyle.Caption);
        row.Label("/min", TextStyle.Caption);
    }

    private static void WelcomeBack(Entity root, ShowPlayerInfo info)
    {
        var card = info.offlineElectronsPanel = root.GlassPanel().AsColumn(6).Pad(14).Named("Welcome back").Hidden();
        card.Label("Welcome back!", TextStyle.Strong);
        info.offlineTime = card.Text("", TextStyle.Caption);
        var row = card.Row();
        info.offlineElectrons = row.Amount(Icons.Electron, color: Theme.Gold).Caption;
        row.Spacer();
        var collect = row.Button("Claim", info.ShowOfflineElectronsEffect, style: ButtonStyle.Reward).Height(40).Named("Collect");
        // Added after the claim's own action, which starts the reward effect; this one only puts
        // the card away.
        collect.Clicked.Add(() => card.Active = false);
    }
}
