using Lumarra.Content;
using static Lumarra.Tools.SideQuestRoutes;

namespace Lumarra.Tests;

/// <summary>What the developer switch adds to the game, and that without it none of it shows.</summary>
public sealed class DeveloperAidJourneys
{
    private static Vector3 Robot => PlayerController.Instance!.PlayerTransform!.Position;

    [Fact]
    public void TheSwitchOffersJumpsAPresetWriterAndTheMentorsLines() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair();
        var jumps = Find.First<DebugPlayerTeleport>()!;
        Assert.Equal(Pavilions.Story[0].NameKey, jumps.label!.Text);
        game.Click(jumps.label);
        Assert.InRange(Vector3.FlatDistance(Pavilions.Story[0].Arrival.Position, Robot), 0, 0.5f);
        Assert.Equal(Pavilions.Story[1].NameKey, jumps.label.Text);

        var porter = Character<GenericNPC>("porter").Require<NpcProgram>();
        game.OpenProgram(porter.Npc).Click("Palette/Shout", "Save as preset");
        Assert.Equal(porter.GetProgramData(), porter.programData!.data);
        game.Press(Key.Escape).ReadDialogue().Settle();

        game.LineUp().Click("Mentor lines").Until(() => ZV.Race.Mentor.Instance is { isTalking: true }, seconds: 5);
    });

    [Fact]
    public void WithoutTheSwitchTheFairHasNone() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        Assert.Null(Find.First<DebugPlayerTeleport>(includeInactive: true));
        Assert.False(Controls.Has("Save as preset") || Controls.Has("Mentor lines"));
    });
}
