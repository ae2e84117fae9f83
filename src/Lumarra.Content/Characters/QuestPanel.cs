/*
 * Builds the side quest display and returns the QuestManager behind it. The pager in the HUD's
 * status area has a heading and a detail block, whose parts are handed to QuestObjectives as they
 * are made. The reward card is a separate panel on the canvas, hidden at first, which the manager
 * holds as its popup. FairHud must already be in the context.
 */
namespace Lumarra.Content;

/// <summary>The HUD's pager of side quests, and the card that pays for one.</summary>
public static class QuestPanel
{
    public static QuestManager Build(FairContext fair)
    {
        var hud = fair.Need<FairHud>();
        var pager = hud.Status.GlassPanel().AsColumn(6).Pad(new Insets(12, 8)).Named("Side quests");
        var objectives = pager.Add<QuestObjectives>();
        var heading = pager.Row(8);
        heading.IconButton(Icons.Quest, objectives.ToggleObjectives, ButtonStyle.Glass);
        heading.Label("quests.title").Grow();
        objectives.activateEffect = heading.Icon(Icons.Star, 22, Theme.Gold).Entity.Hidden();
        objectives.completeEffect = heading.Icon(Icons.Check, 22, Palette.Lime).Entity.Hidden();
        objectives.questNo = heading.Text().Tint(Theme.Gold);

        var detail = objectives.questDetailObject = pager.Column(6);
        var row = detail.Row(6);
        objectives.questDetailPrev = row.IconButton(Icons.Left, objectives.OnPrevious, ButtonStyle.Glass).Entity;
        objectives.questTitle = row.Text().Grow();
        objectives.questDetailNext = row.IconButton(Icons.Right, objectives.OnNext, ButtonStyle.Glass).Entity;
        objectives.questSlider = detail.ProgressBar(0, Theme.Gold);

        var card = hud.Canvas.Panel().AsRow(14).Pad(new Insets(20, 12)).At(Anchor.Top, 0, 110).Named("Quest reward").Hidden();
        card.Add<UiEntrance>();
        card.Icon(Icons.Electron, 40, Theme.Gold);
        // The manager and the objectives refer to each other: one link is set by this assignment,
        // the other in the initializer.
        var manager = objectives.manager = fair.World.Child("Quests").Add(new QuestManager
        {
            questObjectives = objectives,
            questCompletedPopup = card,
            rewardText = card.Text("", TextStyle.Heading),
        });
        // Added after the manager because it calls the manager's method, which also puts it after
        // the reward text in the card's row.
        card.PrimaryButton("Collect", manager.OnCollectReward);
        return manager;
    }
}
