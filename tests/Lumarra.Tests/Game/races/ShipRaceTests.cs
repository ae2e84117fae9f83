/*
 * Checks the ship race, from upgrade prices and hangar order to pausing, dashing, weapons, combos
 * and touch steering. The first three tests work on plain objects. The others open the Mesas
 * course, most of them through InRace, which brings the race to its go signal and hands over the
 * Journey that presses keys and steps frames. They then read the results from the race, the ship
 * and the game manager.
 */
using Lumarra.Content;
using ZV.Race;

namespace Lumarra.Tests;

public sealed class ShipRaceTests
{
    /// <summary>
    /// Looked up again at each use, so after a Retry these give the current instances and not ones
    /// kept from before.
    /// </summary>
    private static RaceManager Race => Lookup.Found(RaceManager.Instance);
    private static PlayerShip Ship => Lookup.Found(PlayerShip.Instance);

    [Fact]
    public void UpgradesRiseInPriceAndStopAtTheMaximum()
    {
        var turbo = new PlayerObject(1).turboTime;
        List<(double, int)> steps = [];
        while (!turbo.IsMax)
        {
            turbo.Upgrade();
            // Rounding takes off the float error, so the values can be compared exactly. The price
            // goes up by 50 a step, and the last rise is 0.3 instead of 0.6 because it ends at the
            // maximum.
            steps.Add((Math.Round(turbo.value, 3), turbo.price));
        }

        Assert.Equal([(3.1, 150), (3.7, 200), (4, 250)], steps);
    }

    [Fact]
    public void EachQualityTellsWhenItIsFullyTuned()
    {
        var ship = new PlayerObject(1);
        (ShipStat Stat, Func<bool> IsFull)[] qualities =
            [(ship.turn, ship.MaxTurn), (ship.drift, ship.MaxDrift), (ship.acceleration, ship.MaxAcceleration), (ship.normalThrust, ship.MaxThrust), (ship.turboTime, ship.MaxTurbo)];
        // None may be full at the start, or the checks in the loop would prove nothing.
        Assert.All(qualities, quality => Assert.False(quality.IsFull(), quality.Stat.Key));
        foreach (var (stat, isFull) in qualities)
        {
            stat.value = stat.max;
            Assert.True(isFull(), stat.Key);
        }
    }

    [Fact]
    public void TheHangarListsUnlockedShipsFirstAndKeepsTheCatalogueOrderWithinEach()
    {
        var ships = Enumerable.Range(1, 5).Select(id => new PlayerObject(id) { unlocked = id % 2 == 0 }).ToList();
        var settings = new GameManager { players = [.. ships] };
        settings.SortPlayers();
        Assert.Equal([ships[1], ships[3], ships[0], ships[2], ships[4]], settings.players);
        // The comparison gives 0 for two ships in the same state, so it is SortPlayers that has to
        // keep their catalogue order.
        Assert.Equal((0, 0), (GameManager.UnlockedSort(ships[0], ships[2]), GameManager.UnlockedSort(ships[1], ships[3])));
    }

    [Fact]
    public void ThePlayerStartsOnTheBoxFarthestFromTheFinishLine() => InRace(game =>
    {
        var boxes = Find.All<RaceGridBox>();
        boxes.Sort(Race.GridSort);
        float Behind(RaceGridBox box) => Vector3.Distance(box.Transform.Position, Race.finishLine);
        // Distances are compared instead of boxes, so two boxes equally far back would both be
        // accepted.
        Assert.Equal(boxes.Max(Behind), Behind(boxes[0]));
        Assert.Same(boxes[0], boxes.MinBy(box => Vector3.Distance(box.Transform.Position, Race.player.Transform.Position)));
    });

    [Fact]
    public void APauseHoldsShipsAndClockButNotOnceTheRaceIsOver() => InRace(game =>
    {
        game.Fly(until: () => Race.lapTime > 2);
        Assert.InRange(Race.playerRigid.Velocity.Length(), 150, float.MaxValue);
        // Five frames let the pause take hold before the position and the clock are noted.
        game.Press(Key.Escape).Frames(5);
        var held = (Race.playerRigid.Position, Race.lapTime);
        game.Seconds(2).CheckLayout();
        Assert.Equal(held, (Race.playerRigid.Position, Race.lapTime));

        // The click switches automatic thrust off, and the two Escapes lead back to play. From
        // here on the ship needs W to gain speed.
        game.Click("Race settings", "Automatic thrust").CheckLayout().Press(Key.Escape).Frames(30);
        game.Press(Key.Escape).Seconds(0.1f);
        Assert.Equal((State.PLAY, false), (Lookup.Found(GameManager.Instance).GameState, Profile.RaceAutoAccelerate));

        game.SetKey(Key.W, true).Until(() => Race.playerRigid.Velocity.Length() > 150, seconds: 2);
        Race.RaceOver();
        // Escape must not pause a race that is over, so the state stays OVER.
        game.Press(Key.Escape, Key.Escape).Seconds(5);
        Assert.Equal(State.OVER, Lookup.Found(GameManager.Instance).GameState);
        Assert.True(Race.playerRigid.Velocity.Length() > 100, "the ship should drive on by itself");
    });

    [Fact]
    public void ARaceThatEndsBeforeTheFirstStandingsIsLastPlace() => InRace(game =>
    {
        Race.RaceOver();
        // With no standings worked out yet the place is 6, which earns no stars and leaves the
        // money at 100.
        Assert.Equal((6, 0, 100), (Race.racePosition, Race.levelSO.StarsCollected, Lookup.Found(GameManager.Instance).Money));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeIsRestoredAfterADash(bool leaves) => InRace(game =>
    {
        // Two presses 0.3 seconds apart are too slow for a dash. The third press below follows the
        // second at once, and that pair starts it.
        game.Fly(until: () => Race.lapTime > 1).Press(ShipInput.FireKey).Seconds(0.3f).Press(ShipInput.FireKey);
        Assert.False(Ship.teleporting);

        game.Press(ShipInput.FireKey).Seconds(3);
        Assert.Equal(0.2f, Time.Scale);
        if (leaves)
        {
            game.Press(Key.Escape).Click("Retry").Frames(3);
        }
        else
        {
            game.Until(() => Ship.teleportDone, seconds: 8);
        }

        // The dash slows the static Time to 0.2, so both ways out, a retry in the middle and a
        // dash flown to its end, must put back the scale and the physics step.
        Assert.Equal((1, ConfigFile.fixedDeltaTime), (Time.Scale, Time.PhysicsStep));
        Assert.DoesNotContain(game.Logged(LogLevel.Error), error => error.StartsWith("not able to find"));
    });

    [Fact]
    public void ThePlayerCarriesOneWeaponAtATime() => InRace(game =>
    {
        var (cannon, launcher) = (Ship.Require<Cannon>(), Ship.Require<MissileLauncher>());
        // The pads are switched off so that none can load a weapon during the flight.
        Lookup.Found(Find.Named("Pads")).Active = false;
        cannon.Reload(100);
        launcher.Reload();
        // Asking for 100 leaves 50 rounds, and the launcher stays empty because the cannon still
        // has ammunition. Further down the order is turned round and the cannon is the one
        // refused.
        Assert.Equal((50, false), (cannon.ammo, launcher.loaded));

        game.Fly(until: () => cannon.ammo == 0, seconds: 7);
        launcher.Reload();
        cannon.Reload(100);
        Assert.Equal((0, true), (cannon.ammo, launcher.loaded));
        // Inactive bullets count too, so the 50 rounds must have been fired with at most 25 bullet
        // objects.
        Assert.InRange(Find.All<Bullet>(includeInactive: true).Count, 1, 25);
    });

    [Fact]
    public void AnAmmoPadLoadsTheCannonAndARoadBlockHalvesTheSpeed() => InRace(game =>
    {
        game.Fly(until: () => Race.lapTime > 2);
        var cannon = Ship.Require<Cannon>();
        int ammo = cannon.ammo;
        Put(Lookup.Found(Find.First<AmmoPad>()).Transform);
        Assert.True(cannon.ammo > ammo, "the ammo pad loaded nothing");

        float speed = Race.playerRigid.Velocity.Length();
        Put(Lookup.Found(Find.First<BrakeItem>()).Transform);
        Assert.InRange(Race.playerRigid.Velocity.Length(), speed * 0.35f, speed * 0.65f);

        void Put(Transform zone)
        {
            // Starts the ship 3 behind the zone and 1.5 above it, facing along it, so that its own
            // speed carries it through within the four frames.
            Ship.Transform.SetPose(zone.Position + (Vector3.Up * 1.5f) - (zone.Forward * 3), zone.Rotation);
            game.Frames(4);
        }
    });

    [Fact]
    public void AMissileStopsTheRivalAhead() => InRace(game =>
    {
        var rivals = Find.All<AiShip>().FindAll(ship => ship.Enabled);
        game.Until(() => Race.lapTime > 0);
        Ship.Require<MissileLauncher>().Reload();
        game.Press(ShipInput.FireKey).Until(() => rivals.Exists(rival => rival.accel == 0), seconds: 4);
        // The rival is held for a short time only: within 1.1 seconds all of them must accelerate
        // again.
        game.Until(() => rivals.TrueForAll(rival => rival.accel > 0), seconds: 1.1f);
        Assert.InRange(Ship.thrustForce, 1000, float.MaxValue);
    });

    [Fact]
    public void AComboPaysOnceAtThirtyAndEndsAfterAGap() => InRace(game =>
    {
        var combo = Lookup.Found(ScoreComboLabel.Instance);
        // The course's own items are switched off, so just the 45 collected here count.
        Lookup.Found(Find.Named(RaceObjects.ScoreItems)).Active = false;
        for (int i = 0; i < 45; i++)
        {
            combo.Collect();
        }

        game.Seconds(3.1f);
        // Passing 30 pays 100 once, and the 15 collected after it add nothing. The pause of 3.1
        // seconds has set the combo back to 0.
        Assert.Equal((100, 0), (Race.score, combo.score));
        Assert.True(Profile.IsQuestDone("Collecting 30 Score Combo"), "the combo of 30 did not complete its quest");
    });

    [Fact]
    public void APhoneSteersByItsButtonsAndALevelMayHaveNoRivals() => Isolated.Run(() =>
    {
        // These handlers act when a scene is loaded, so they have to be added before the course is
        // opened.
        Scenes.Loaded += _ => GameManager.Instance?.BuildType = Build.MOBILE;
        Scenes.Loaded += _ => GameManager.Instance?.selectedLevel.AIs.Clear();
        using var game = ShipRaceRoutes.Open(Courses.Mesas).ToGoSignal();

        game.PointAt(Controls.PixelOf(Lookup.Found(LeftTurn.Instance).Entity.UiRect)!.Value).SetButton(down: true).Seconds(0.4f);
        Assert.Equal(-1, ShipInput.Steering);
        // Losing the focus must let go of the button that is still held down. With no rivals the
        // player is in place 1.
        GameLoop.ReportFocus(false);
        Assert.Equal((0, 1), (ShipInput.Steering, Race.racePosition));
    });

    private static void InRace(Action<Journey> test) => Isolated.Run(() =>
    {
        using var game = ShipRaceRoutes.Open(Courses.Mesas).ToGoSignal();
        test(game);
    });
}
