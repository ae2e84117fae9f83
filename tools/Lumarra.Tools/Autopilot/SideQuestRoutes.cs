namespace Lumarra.Tools;

/// <summary>Side quests and robot programs, by keys and pointer.</summary>
public static class SideQuestRoutes
{
    public static T Character<T>(string script) where T : GenericNPC =>
        Find.All<T>(includeInactive: true).First(npc => npc.Entity.Name == script);

    /// <summary>Takes a character's quest, unless it is under way, and sets each of its machines going.</summary>
    public static Journey DoRepairs(this Journey game, QuestNPC giver)
    {
        if (giver.current is not { started: true })
        {
            game.TalkTo(giver).Until(() => Driver.IsInControl);
        }

        while (giver.current!.objects.Where(task => task.Require<SideObjective>().interactable).MinBy(Distance) is { } next)
        {
            game.Repair(next.Require<SideObjective>());
        }

        return game.Click("Collect");
    }

    public static Journey Repair(this Journey game, SideObjective task) => game
        .Settle()
        .WalkTo(task.pointOfInteraction.Position, 0.7f, () => task.interactBtn.Active)
        .Click(task.interactBtn.Require<Button>())
        .Until(() => !task.interactable && !task.interacting && Driver.IsInControl);

    /// <summary>Drives into each item that is on show, the nearest first.</summary>
    public static Journey Gather(this Journey game, IReadOnlyList<Entity> items)
    {
        while (items.Where(item => item.Active).MinBy(Distance) is { } next)
        {
            game.Settle().WalkTo(next.Transform.Position, 0.3f, () => !next.Active);
        }

        return game;
    }

    /// <summary>Takes the courier's next errand, and plays each of its steps: boxes opened, talks held and the bell rung.</summary>
    public static Journey RunErrand(this Journey game, RobotNPC courier, Func<bool>? stopWhen = null)
    {
        var quest = courier.NextQuest() ?? throw new JourneyException($"{courier.npcName} has no errand to give");
        game.TalkTo(courier).Settle();
        if (!quest.isActive)
        {
            throw new JourneyException($"{quest.title} was not handed out");
        }

        while (!quest.isComplete && stopWhen?.Invoke() != true)
        {
            var step = quest.questEvents.Where(each => each.status == QuestSystem.QuestEvent.EventStatus.CURRENT)
                .Select(each => each.behavior).OfType<QuestSystem.QuestBehavior>().Where(each => each is not QuestSystem.CollectTreasure)
                .MinBy(each => Distance(each.Entity)) ?? throw new JourneyException($"{quest.title} has no step to play");
            _ = step switch
            {
                QuestSystem.DeliverParcel or QuestSystem.SolvePuzzle => game.Solve(step.Require<GenericPuzzle>()),
                QuestSystem.TalkToNPC talk => game.TalkTo(talk.targetNPC!),
                QuestSystem.ActivateProp prop => game.ClickProp(prop.Entity),
                _ => throw new JourneyException($"The autopilot cannot play a {step.GetType().Name}"),
            };
            game.Settle();
        }

        return quest.isComplete ? game.Click("Collect") : game;
    }

    /// <summary>Walks up to a thing in the world and clicks it.</summary>
    public static Journey ClickProp(this Journey game, Entity prop)
    {
        var middle = prop.Require<Collider>().Bounds.Center;
        game.WalkTo(prop.Transform.Position, 2.5f).Until(() => Driver.IsInControl).TurnCameraTo(middle, pitch: 5).Seconds(0.5f);
        return game.ClickAt(PlayerController.Instance!.Camera!.WorldToScreen(middle).XY).Frames(2);
    }

    /// <summary>Talks to a robot and opens its program.</summary>
    public static Journey OpenProgram(this Journey game, GenericNPC robot) => game.OpenTalk(robot).Click("Program");

    /// <summary>Builds the loop that gathers crystals in the open editor.</summary>
    public static Journey WriteCrystalProgram(this Journey game)
    {
        game.Click("Palette/Repeat");
        foreach (string command in (string[])["Find nearest", "Move to", "Pick up"])
        {
            game.Drag($"Palette/{command}", Find.First<RepeatCommandUI>()!.type);
        }

        return game;
    }

    private static float Distance(Entity thing) =>
        Vector3.Distance(thing.Transform.Position, PlayerController.Instance!.Transform.Position);
}
