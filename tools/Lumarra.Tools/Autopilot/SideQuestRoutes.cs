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

    /// <summary>Takes a giver's next errand, and plays each of its steps.</summary>
    public static Journey RunErrand(this Journey game, RobotNPC giver, Func<bool>? stopWhen = null)
    {
        var quest = giver.NextQuest() ?? throw new JourneyException($"{giver.npcName} has no errand to give");
        game.TalkTo(giver).Settle();
        return quest.isActive ? game.PlayErrand(quest, stopWhen) : throw new JourneyException($"{quest.title} was not handed out");
    }

    /// <summary>Plays an errand under way, step by step: boxes opened, talks held, a bell rung, a guide followed and the skill tree looked in.</summary>
    public static Journey PlayErrand(this Journey game, QuestSystem.Quest quest, Func<bool>? stopWhen = null)
    {
        while (!quest.isComplete && stopWhen?.Invoke() != true)
        {
            var step = quest.questEvents.Where(each => each.status == QuestSystem.QuestEvent.EventStatus.CURRENT)
                .Select(each => each.behavior).OfType<QuestSystem.QuestBehavior>().Where(each => each is not QuestSystem.CollectTreasure)
                .MinBy(each => Distance(each.Entity)) ?? throw new JourneyException($"{quest.title} has no step to play");
            _ = step switch
            {
                QuestSystem.DeliverParcel or QuestSystem.SolvePuzzle => game.Solve(step.GetInChildren<GenericPuzzle>()!),
                QuestSystem.TalkToNPC talk => game.TalkTo(talk.targetNPC!),
                QuestSystem.ActivateProp prop => game.ClickProp(prop.Entity),
                QuestSystem.FollowNPC follow => game.Follow(follow.targetNPC!.Require<QuestSystem.GuideWalk>()),
                QuestSystem.OpenSkillTree => game.LookInSkillTree(),
                _ => throw new JourneyException($"The autopilot cannot play a {step.GetType().Name}"),
            };

            // An errand may leave the skill tree open, which holds the robot still until it is closed.
            if (!IsSkillTreeOpen)
            {
                game.Settle();
            }
        }

        return quest.isComplete ? game.Click("Collect") : game;
    }

    /// <summary>Keeps up with a guide to the end of its walk, and talks to it there. The talk's end may open the skill tree.</summary>
    public static Journey Follow(this Journey game, QuestSystem.GuideWalk walk)
    {
        for (int legs = 0; !walk.Arrived; legs++)
        {
            _ = legs < 100 ? game.WalkTo(walk.guide, 3, () => walk.Arrived).Frames(10) : throw new JourneyException($"{walk.guide.npcName} never arrives");
        }

        return game.TalkTo(walk.guide).Until(() => IsSkillTreeOpen || Driver.IsInControl, what: "the skill tree or control of the robot");
    }

    /// <summary>Opens the skill tree from the HUD, unless it is open, and closes it again with the back key.</summary>
    public static Journey LookInSkillTree(this Journey game)
    {
        if (!IsSkillTreeOpen)
        {
            game.Settle().OpenSkillTree();
        }

        return game.Seconds(0.5f).Press(Key.Escape).Until(() => !IsSkillTreeOpen, 5, "the skill tree to close");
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

    private static bool IsSkillTreeOpen => SkillTreeUI2.instance is { Entity.Active: true };

    private static float Distance(Entity thing) =>
        Vector3.Distance(thing.Transform.Position, PlayerController.Instance!.Transform.Position);
}
