namespace Lumarra.Content;

/// <summary>The story's object, which stays active while the rest of the fair is hidden.</summary>
public static class FairStory
{
    public static void Build(FairContext fair) => fair.Provide(new Entity("Scenario").Add(new VexaScenario { entryCutScene = fair.Need<VexaEntryCutScene>() }));
}
