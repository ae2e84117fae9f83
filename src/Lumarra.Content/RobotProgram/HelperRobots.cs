namespace Lumarra.Content;

/// <summary>The robots that can be programmed: the crystal robot, and the crew of the work yard.</summary>
public static class HelperRobots
{
    public const string CrystalRobot = "collectCrystalsNpc";

    public static void Build(FairContext fair)
    {
        var cast = Editor(fair);

        // It has no preset, which would replace a loaded program when the robot is first shown.
        var glint = Add(
            cast, CrystalRobot, "Glint", Spots.CrystalRobot, new(Builds.Roller, Hats.Bulb, Palette.White, Palette.Violet, 0.95f), null);
        fair.Story.collectCrystalsNpc = ((RudedVodedaNPC)cast["rudedPelko"]).crystalNPC = glint.Npc.Hidden();
        Yard(fair);
    }

    /// <summary>Gives the dialogue the button that opens the program editor, for a robot that has a program.</summary>
    public static Cast Editor(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        var editor = fair.Provide(ProgramEditorPage.Build());
        var task =
            cast.Panel.Entity.FindDescendant(DialoguePanel.ButtonsName)!.Button("Program", editor.Open, Icons.Code, ButtonStyle.Reward);
        task.Transform.SiblingIndex = 0;
        cast.Panel.taskButton = task.Entity;
        return cast;
    }

    /// <summary>The work yard, and its crew of three at work on their presets.</summary>
    public static void Yard(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        var yard = fair.Provide(new RobotYard(fair));
        Add(cast, "woodcutter", "Chop", Spots.WorkYard.At(-4, 10), Worker(Builds.Usher, Palette.Red), YardPrograms.Woodcutter);
        Add(cast, "builder", "Dowel", Spots.WorkYard.At(3, -2), Worker(Builds.Floater, Palette.Teal), YardPrograms.Builder);
        var route = YardPrograms.Porter(yard.Kiln.Position, yard.Pallet.Position);
        Add(cast, "porter", "Hod", Spots.WorkYard.At(9, 0), Worker(Builds.Roller, Palette.Slate), route).inventoryCapacity = 3;
    }

    /// <summary>Lets robots find a crystal, and has their pick-up count as any other.</summary>
    public static void Tag(CollectableItem crystal) => crystal.Entity
        .Add(new NpcTag { type = NpcTag.Type.Item, itemType = NpcItem.Type.Crystal }).eventItemPickup.Add(_ => crystal.Collect());

    // Each keeps in save games what the player made of its program, and where it stood.
    private static NpcProgram Add(Cast cast, string script, string name, Spot at, CharacterLook look, NpcProgramData? preset)
    {
        var npc = new GenericNPC { clickToTalk = true, autoStopPlayerInteraction = true, autoResumeMove = true };
        cast.Add(npc, script, name, at, look).Require<NavAgent>().StoppingDistance = 0.8f;
        return npc.Entity.Add(new NpcProgram
        {
            saveKey = $"{name}Program",
            programData = preset,
            runAtStart = true,
            saveState = true,
            interactDistance = 3.8f,
        });
    }

    private static CharacterLook Worker(Action<RobotDesign, Action<MeshBuilder>> build, Color trim) =>
        new(build, Hats.Cap, Palette.Gold, trim, 1);
}
