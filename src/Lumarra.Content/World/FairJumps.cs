namespace Lumarra.Content;

/// <summary>
/// For those who build the game: a button at the left edge that puts the robot before each story pavilion in turn, one that
/// opens the story's jumps, and one that lands the robot on the roads near a random place about the middle of the fair.
/// </summary>
public static class FairJumps
{
    public static void Build(FairContext fair)
    {
        if (!DeveloperAids.Enabled)
        {
            return;
        }

        var stops = fair.World.Child("Jumps");
        var jumps = stops.Add(new DebugPlayerTeleport());
        foreach (var pavilion in Pavilions.Story)
        {
            jumps.positions.Add(pavilion.Arrival.Mark("Arrival", stops.Child(pavilion.NameKey)).Transform);
        }

        var canvas = fair.Need<FairHud>().Canvas;
        var button = canvas.TextButton("", jumps.OnClick, Icons.Map, ButtonStyle.Glass).Size(180, 50).At(Anchor.Left);
        jumps.label = button.Entity.GetInChildren<UniversalText>();

        var page = StoryJumps(fair.World.Child("Story jumps").Hidden(), fair.Story);
        canvas.Button("Story jumps", () => page.Active = true, Icons.List, ButtonStyle.Glass).Size(180, 50).At(Anchor.Left, 0, -60);
        var landing = fair.Need<Guidance>().Target.Require<WorldTargetTeleport>();
        canvas.Button("Teleport test", landing.TeleportTest, Icons.Teleport, ButtonStyle.Glass).Size(180, 50).At(Anchor.Left, 0, -120);
    }

    /// <summary>A page of the story's jumps, each named by the stage that it restarts the story at.</summary>
    private static Entity StoryJumps(Entity root, VexaScenario story)
    {
        root.Add<HideJoystick>();
        var page = root.Page("Story jumps", width: 1180).ClosedBy(Close);
        var grid = page.Body.Grid(columns: 4, cellHeight: 46);
        foreach (var (stage, jump) in story.Jumps)
        {
            grid.Button(story.Stages[stage].TitleKey, () => Then(jump), style: ButtonStyle.Glass);
        }

        page.Footer.PrimaryButton("Collect all crystals", () => Then(story.CollectAllCrystals), Icons.Check);
        page.Footer.Button("Next stage", () => Then(story.AdvanceScenario), Icons.Play);
        return root;

        void Close() => root.Active = false;

        void Then(Action command)
        {
            Close();
            command();
        }
    }
}
