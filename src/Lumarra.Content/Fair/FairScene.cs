namespace Lumarra.Content;

/// <summary>The scene in which the game is played.</summary>
public sealed class FairScene : IContentModule
{
    public const string Name = "Vexa_Scene";

    /// <summary>One line for each feature. A feature can use what those above it provide.</summary>
    private static readonly Action<FairContext>[] Features =
    [
        FairSite.Build,
        Recording.InFair,
        PlayerRig.Build,
        FarScenery.Build,
        SkyScreens.Build,
        PlayFloors.Build,
        FairHud.Build,
        SkillScreen.Build,
        FairSky.Build,
        FairLimits.Build,
        FairMap.Build,
        Guidance.Build,
        PinwheelCorner.Build,
        SweeperCart.Build,
        WheelRides.Build,
        EntryCutScene.Build,
        SocialContent.InFair,
        Cast.Build,
        FairRaces.Build,
        FairPuzzles.Build,
        CodeChamber.Build,
        FairPickUps.Build,
        PickUpHunts.Build,
        RepairQuests.Build,
        FetchQuests.Build,
        FlagHunt.Build,
        CourierErrands.Build,
        HelperRobots.Build,
        SkillTutorial.Build,
        KeeperErrand.Build,
        Crowds.Build,
        Pet.Build,
        Guides.Build,
        HistoryGuide.Build,
        FairStory.Build,
        FairJumps.Build,
        DeveloperViews.Build,
        CharacterProbes.Build,
    ];

    public void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var fair = new FairContext();
        Array.ForEach(Features, feature => feature(fair));

        // Static scenery is merged instead, and never drawn from its own meshes, unless it repeats one mesh often enough to be
        // drawn as copies of it.
        var renderers = fair.World.GetAllInChildren<MeshRenderer>();
        var repeated = renderers.Where(renderer => renderer.Entity.IsStatic && renderer.Mesh is not null)
            .CountBy(renderer => renderer.Mesh!).Where(each => each.Value > 1).Select(each => each.Key).ToHashSet();
        foreach (var renderer in renderers.Where(renderer => !renderer.Entity.IsStatic || repeated.Contains(renderer.Mesh!)))
        {
            renderer.Mesh?.Prepare();
        }

        // The story has long stretches of reading and watching, with no key pressed.
        fair.World.Add<PreventScreenDimming>();
    }
}
