namespace Lumarra.Content;

/// <summary>
/// Rides on the big wheel: at its foot the player is offered a ride, and the camera goes up in the lowest cabin and round over the
/// fair, with the HUD out of the way, until the back key brings it down.
/// </summary>
public static class WheelRides
{
    public const string Prompt = "Ride the big wheel";
    public const string Hint = "wheel.ride";

    public static void Build(FairContext fair)
    {
        var wheel = fair.Need<FairSite>().Wheel;
        var hud = fair.Need<FairHud>();

        // Before the wheel, on its coral court, where the lowest cabin comes down.
        var foot = wheel.Child("Ride", new(0, 2, 9));
        foot.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(16, 4, 10) });
        var ride = foot.Add(new WheelRide { eyes = BigWheel.Eyes(wheel) });
        ride.rideButton = hud.Prompts.Prompt(Prompt, ride.Board, Icons.Wheel).Hidden().Entity;
        ride.rideScreen = Screen(fair, ride, hud);
    }

    private static Entity Screen(FairContext fair, WheelRide ride, FairHud hud)
    {
        var screen = fair.World.Child("Wheel ride screen").ScreenCanvas(Theme.HudOrder + 1).Hidden();
        screen.Add<BackKeyListener>().onBack.Add(ride.GetOff);
        var shown = screen.Add<GameObjectEventHandler>();
        shown.enableEvents.Add(() => hud.Show(false));
        shown.disableEvents.Add(() => hud.Show(true));

        var bar = screen.GlassPanel().AsRow(14).Pad(new Insets(18, 10)).At(Anchor.Bottom, 0, FairHud.Margin + 4);
        bar.Icon(Icons.Wheel, 26, Theme.Gold);
        bar.Label(Hint, TextStyle.Strong);
        bar.Button("Get off", ride.GetOff, Icons.Down, ButtonStyle.Glass).Entity.KeyCap("Esc");
        return screen;
    }
}
