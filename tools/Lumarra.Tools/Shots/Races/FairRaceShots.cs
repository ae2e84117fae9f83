namespace Lumarra.Tools;

/// <summary>The grid, the start, the running and the result of the ground race, and the flying race.</summary>
internal sealed class FairRaceShots : IShotGroup
{
    public string Name => "fair-race";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options).LineUp().Seconds(1.5f);
        photographer.Take("grid");
        game.Seconds(3.5f).CheckLayout();
        photographer.Take("countdown");
        DriveFor(2.2f);
        photographer.Take("running");
        Profile.CurrentLanguageCode = LanguageCode.AR;
        game.Frames(2).CheckLayout();
        photographer.Take("running-ar");
        Profile.CurrentLanguageCode = LanguageCode.EN;
        game.DriveRace().Seconds(1).CheckLayout();
        photographer.Take("result");
        game.Click("Continue").LineUp(flying: true).Seconds(5.5f);
        DriveFor(6.5f);
        photographer.Take("flying");
        game.Press(Key.Escape).Seconds(0.5f).CheckLayout();
        photographer.Take("pause");

        void DriveFor(float seconds)
        {
            var end = Time.Now + seconds;
            game.DriveRace(until: () => Time.Now > end);
        }
    }
}
