namespace Lumarra.Content;

/// <summary>What the mentor says in the fair's races.</summary>
public sealed class FairRaceContent : IContentModule
{
    public void Register()
    {
        RaceWidgets.RegisterMentorLine(VexaRaceController.raceIntroText, "Hold Shift to sprint, and finish first or second!");
        RaceWidgets.RegisterMentorLine(VexaBlockItem.roadBlockHitText, "Ouch! Steer round the road blocks.", seconds: 4);
    }
}
