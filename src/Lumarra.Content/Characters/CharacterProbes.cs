/*
 * Adds a page of test commands for characters, and a button on the HUD that opens it. Each command
 * closes the page first and then looks up its target afresh, either the nearest talking character
 * or the history guide, so nothing is kept between clicks. The FairHud must be there before Build
 * runs.
 */
namespace Lumarra.Content;

/// <summary>
/// For those who build the game: a button at the left edge that opens the probes of the talking character nearest the robot, its walking,
/// its talk camera, and the history guide's pages.
/// </summary>
public static class CharacterProbes
{
    public static void Build(FairContext fair)
    {
        // Without developer aids, neither the page nor its button is made.
        if (!DeveloperAids.Enabled)
        {
            return;
        }

        var root = fair.World.Child("Character probes").Hidden();
        root.Add<HideJoystick>();
        var page = root.Page("Character probes", width: 980).ClosedBy(Close);
        var nearest = page.Footer.Text("", TextStyle.Strong).Grow();
        var grid = page.Body.Grid(columns: 3, cellHeight: 46);
        Probe("Teleport to its goal", npc => npc.testTeleport());
        Probe("Send its agent to its goal", npc => npc.ResetDist());
        Probe("Draw its way to its goal", npc => npc.recalculatePath());
        Probe("Check its agent", npc => npc.Check());
        Probe("Pause it for 10 s", npc => npc.PauseAgentTest());
        Probe("Put the robot before it", npc => npc.MoveToNPC());
        Probe("Talk camera twice", npc => npc.TestCameraDuplicate());
        Probe("Talk camera twice, a frame later", npc => npc.TestCameraDuplicate2());
        grid.Button("Show the first history", () => Then(() => HistoryGuide()?.hologram.TestHistory()), style: ButtonStyle.Glass);
        grid.Button("Reset the history", () => Then(() => HistoryGuide()?.ResetHistory()), style: ButtonStyle.Glass);

        // Sits on the HUD's canvas and not under the page's root, which is hidden whenever the
        // page is closed.
        fair.Need<FairHud>().Canvas.Button("Character probes", Open, Icons.Friends, ButtonStyle.Glass).Size(180, 50).At(Anchor.Left, 0, 60);

        void Probe(string key, Action<GenericNPC> probe) => grid.Button(key, () => Then(() =>
        {
            // Nearest gives null when there is no live player or no character that talks, and the
            // probe is then skipped.
            if (Nearest() is { } npc)
            {
                probe(npc);
            }
        }), style: ButtonStyle.Glass);

        void Open()
        {
            root.Active = true;
            // The character's name is a localization key, so it is looked up for display; a dash
            // stands for nobody. The text is set only on opening.
            string name = Nearest() is { } npc ? Localization.GetString(npc.npcName, "Character") : "-";
            nearest.Text = string.Format(Localization.GetString("Nearest: {0}", "Character probes"), name);
        }

        void Close() => root.Active = false;

        // Closes first, so that the page does not cover what the command shows.
        void Then(Action command)
        {
            Close();
            command();
        }
    }

    // Of those that talk, so that the pet at the robot's heels is passed by.
    private static GenericNPC? Nearest() => PlayerController.Instance.Live?.PlayerTransform.Live is { } robot
        ? GenericNPC.all.Where(npc => npc.enableTalk).MinBy(npc => Vector3.Distance(npc.Transform.Position, robot.Position))
        : null;

    /// <summary>
    /// Looks among the listed characters first, then through the scene with inactive objects
    /// included. The result may still be null, which the callers' null checks turn into no action.
    /// </summary>
    private static HistoryNPC? HistoryGuide() => GenericNPC.all.OfType<HistoryNPC>().FirstOrDefault() ?? Find.First<HistoryNPC>(includeInactive: true);
}
