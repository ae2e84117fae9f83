/*
 * Lays out three gathering quests in the fair, with their pick-ups, givers and notices. Fuel cells
 * and posters are fetch missions: Mission prepares the HUD count and adds the mission to the
 * world, then the pick-ups are listed on it and the characters refer to it. The cogs have no
 * giver; they belong to a CollectItemsQuest that starts by itself, and report through a notice
 * that is shown for a moment.
 */
namespace Lumarra.Content;

/// <summary>The side content in which things are gathered: fuel cells, posters and golden cogs.</summary>
public static class FetchQuests
{
    public static void Build(FairContext fair)
    {
        FuelCells(fair, fair.Need<Cast>());
        Posters(fair, fair.Need<Cast>());
        Cogs(fair);
    }

    private static void FuelCells(FairContext fair, Cast cast)
    {
        var mission = Mission(fair, new FuelCellMission(), Icons.Battery, Palette.Lime);
        // AddRange runs the lazy Select at once, so the cells are placed here, one for each spot.
        mission.fuelCells.AddRange(Spots.FuelCells.Select(at => PickUps.Place(fair, new FuelCell(), PickUps.FuelCell, at, Icons.Battery, "Fuel cell").Entity));
        Add("cellsGiver", FuelCellNPC.Giver, Spots.FuelCellGiver, new(Builds.Roller, Hats.Cap, Palette.Gold, Palette.Pine));
        Add("cellsReceiver", FuelCellNPC.Receiver, Spots.FuelCellReceiver, new(Builds.Floater, Hats.Feelers, Palette.White, Palette.Red));

        // Giver and receiver share the one mission, which is how cells fetched for the first can
        // be handed to the second. The save key is the character's name, so the two names must
        // differ.
        void Add(string script, string name, Spot at, CharacterLook look) =>
            cast.Add(new FuelCellNPC { mission = mission, saveKey = name, clickToTalk = true }, script, name, at, look);
    }

    private static void Posters(FairContext fair, Cast cast)
    {
        var mission = Mission(fair, new MissingPosterMission(), Icons.Star, Palette.Pink);
        mission.posters.AddRange(Spots.Posters.Select(at => PickUps.Place(fair, new PosterItem(), PickUps.Poster, at, Icons.Star, "Missing poster").Entity));
        var giver = new MissingPosterNPC { mission = mission, saveKey = "PosterGiver", clickToTalk = true };
        cast.Add(giver, "postersNpc", "Marquee", Spots.PosterGiver, new(Builds.Usher, Hats.Propeller, Palette.Cream, Palette.Violet));
    }

    private static void Cogs(FairContext fair)
    {
        var quest = fair.World.Child("Golden cogs").Add(new CollectItemsQuest { saveKey = "Golden Cogs", startAtAwake = true });
        quest.onComplete.Add(static () => Audio.Play(Sounds.Reward));
        var popup = CogNotice(fair);
        quest.onComplete.Add(() => popup.detailText.Text = Localization.GetString("cogs.all", ""));
        foreach (var spot in Spots.QuestItems)
        {
            var cog = PickUps.Place(fair, new CollectableItem(), PickUps.Cog, spot);
            cog.onCollectedEvent.Add(_ =>
            {
                // The text is set before the quest is told. If this was the last cog, onComplete
                // then replaces it with the closing words, which the other order would overwrite.
                popup.detailText.Text = Localization.GetString("cogs.found", "");
                quest.OnItemCollected();
                // Switching off and on restarts the notice, so a cog found while it is still
                // showing gets a full 3 seconds of its own.
                popup.Entity.Active = false;
                popup.Entity.Active = true;
            });
            quest.items.Add(cog.Entity);
        }
    }

    /// <summary>A word at the foot of the screen for each cog found, and for the last.</summary>
    private static CollectPopup CogNotice(FairContext fair)
    {
        var notice = fair.Need<FairHud>().Canvas.Box("Cog found").Hidden();
        notice.Add(new DisableAfter { Period = 3 });
        var card = notice.GlassPanel().AsRow().Pad(new Insets(22, 12)).At(Anchor.Bottom, 0, 150);
        card.Icon(Icons.Settings, 28, Palette.Gold);
        // The popup sits on the outer box with DisableAfter, not on the card, so switching its
        // entity restarts the timer as well as showing the text.
        return notice.Add(new CollectPopup { detailText = card.Text("", TextStyle.Strong) });
    }

    private static T Mission<T>(FairContext fair, T mission, Sprite icon, Color color) where T : FetchMission
    {
        // The panel, count and effect are filled in before the mission joins the world at the end,
        // so it never runs there without them. The saveKey must already be set by the mission's
        // own type, as it names both the panel and the entity.
        var panel =
            mission.collectPanel = fair.Need<FairHud>().Status.GlassPanel().AsRow().Snug().Named($"{mission.saveKey} count").Hidden();
        mission.countText = panel.Amount(icon, "", color).Caption;
        mission.collectEffect = panel.Outline(color, 3).Named("Collect").Hidden().Entity;
        mission.FinishedEvent.Add(static () => Audio.Play(Sounds.Reward));
        return fair.World.Child(mission.saveKey).Add(mission);
    }
}
