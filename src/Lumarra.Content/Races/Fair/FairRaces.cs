/*
 * Builds the fair's two races and provides them as one record. Build makes a single RaceScreen,
 * runs Race once for each circuit, and then sets what differs between them, such as the rivals.
 * Race makes the hidden track first, then the manager that holds its checkpoints, then the
 * countdown that starts the manager, and last the controller that ties them together. The player
 * must already be in the context when Build runs; the HUD is only looked up when a race starts or
 * finishes.
 */
namespace Lumarra.Content;

/// <summary>The story's race on the ground, the race host's for flyers, and the standings that both show.</summary>
public sealed record FairRaces(VexaRaceController Ground, VexaRaceController Flying, UIRace Standings)
{
    /// <summary>Wide and high enough that nobody can pass one by without being put back on the track.</summary>
    private static readonly Vector3 CheckpointSize = new(26, 26, 1.5f);

    /// <summary>
    /// Made on first use and then kept, so the race and its marshal get the same circuit.
    /// </summary>
    private static Circuit GroundCircuit => field ??= new Circuit("VexaRace1", Routes.GroundCircuit, Laps: 3, Palette.Coral, Flies: false);

    public static void Build(FairContext fair)
    {
        var root = fair.World.Child("Races");
        var screen = new RaceScreen(root);
        var ground = Race(fair, root, screen, GroundCircuit);
        var flying = Race(fair, root, screen, new Circuit("VexaRace2", Routes.FlyingCircuit, Laps: 3, Palette.Violet, Flies: true));
        (ground.aiPrefabs, ground.raceSpeedFactor, flying.aiPrefabs) = (Rivals.OnTheGround, 1.3f, Rivals.InTheAir);
        // Has to follow the race, since the marshal puts himself on that controller's hideList.
        CourseMarshal.Build(root, GroundCircuit, ground);
        fair.Provide(new FairRaces(ground, flying, screen.Standings));
    }

    private static VexaRaceController Race(FairContext fair, Entity parent, RaceScreen screen, Circuit circuit)
    {
        var root = parent.Child($"{circuit.Name} control");
        var track = Track(root, circuit);
        var path = root.Add(new LinePath { loop = true, width = 2 * Circuit.HalfWidth });
        path.SetWorldPoints(circuit.Line);
        // The checkpoints go in driving order, from the start line round to waypoint 0, and are
        // made as children of the track, so they are hidden and shown with it.
        var manager = root.Add(new TrackManager
        {
            trackName = circuit.Name,
            raceLapTotal = circuit.Laps,
            checkpoints = [.. circuit.Checkpoints.Select(waypoint => Checkpoint(track, circuit, waypoint))],
            kartRepositioner = root.Add<KartRepositioner>(),
        });

        // The countdown gets StartRace as a callback and calls it at "GO!", so the manager must
        // exist by now.
        var (countdown, rig) = RaceCountdown.Build(root, fair.Need<PlayerController>().playerCamera.camera, manager.StartRace);
        var confetti = track.Child("Confetti", circuit.At(Circuit.StartLine + 1).Position + Vector3.Up * 6).Hidden();
        // Sparkles gives a single burst, and Loops makes it repeat for as long as the confetti is
        // shown.
        confetti.Add(TrackItems.Sparkles(90, (4, 10), new Gradient(Palette.Gold, Palette.Pink))).Loops = true;
        var race = root.Add(new VexaRaceController
        {
            rootObj = track,
            trackManager = manager,
            aiPath = path,
            repositionTrigger = root.Add(new RepositionTrigger { trackManager = manager }),
            countDown = countdown,
            raceCamera = rig,
            raceEndEffect = confetti,
            playerSpawnPoint = Slot(3),
            aiSpawnPoints = [Slot(0), Slot(1), Slot(2)],
            vexaRaceUI = screen.Ui,
            raceUI = screen.Standings,
            raceScoreUI = screen.Result,
            timeDisplay = screen.Times,
            showList = [screen.Ui.Entity],
        });
        manager.onRaceStoped.Add(race.FinishRace);
        // The two handlers are a pair: what the start takes from the player, the finish gives
        // back. Without the second, the HUD would stay hidden and the radio muted.
        race.OnRaceStarted.Add(() => OfferFair(fair, false));
        race.OnRaceFinished.Add(() => OfferFair(fair, true));
        return race;

        // Staggers the grid backwards from the line, even places on the left and odd ones on the
        // right: place 0 is at waypoint 3.4 and place 3, the player's, at 2.05. A slot must stay
        // above waypoint 0, or its racer would cross the last checkpoint before the start line.
        Transform Slot(int place) =>
            circuit.At(Circuit.StartLine - 0.6f - 0.45f * place, place % 2 == 0 ? -1.8f : 1.8f).Mark("Grid", root).Transform;
    }

    private static Entity Track(Entity root, Circuit circuit)
    {
        var track = root.Child(circuit.Name).Hidden();
        track.Model("Markings", CircuitLooks.Markings(circuit)).Require<MeshRenderer>().CastsShadows = false;
        track.Model("Arches", CircuitLooks.Arches(circuit));
        TrackItems.Place(track, circuit);

        var map = track.Child("Map", Vector3.Up * MapMarkers.Depth);
        map.Model("Plan", MapGround.Plan, material: Materials.Unlit);
        // The outline has no lift of its own, so it is drawn on top whatever the depth, instead of
        // fighting with the plan beneath it.
        var overFog = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, AlwaysOnTop = true, Order = 3 };
        map.Model("Outline", CircuitLooks.Outline(circuit), material: overFog);
        // The track is hidden by now, so inactive parts must be included for the renderers to be
        // found. This and the layer come last because they only reach children that are already
        // there.
        map.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.CastsShadows = false);
        map.SetLayerInTree(MapMarkers.Layer);
        return track;
    }

    private static Checkpoint Checkpoint(Entity track, Circuit circuit, int waypoint)
    {
        var gate = circuit.At(waypoint).Mark("Checkpoint", track);
        gate.Add(new BoxCollider { Size = CheckpointSize, IsTrigger = true });
        gate.OnMap(Icons.Flag, Theme.Gold);
        // Only the gate at the start line counts as start and finish. The one at waypoint 0 is an
        // ordinary checkpoint.
        return gate.Add(new Checkpoint { isStartFinishLine = waypoint == Circuit.StartLine });
    }

    /// <summary>The HUD, the radio, talks and the short teleport have no place in a race.</summary>
    private static void OfferFair(FairContext fair, bool offered)
    {
        // Needs the HUD to have been provided before the first race starts.
        var hud = fair.Need<FairHud>();
        hud.Show(offered);
        hud.Radio.audio.Mute = !offered;
        // CanTalk is static, so it silences talkers everywhere and not just near the track.
        GenericNPC.CanTalk = fair.Need<PlayerController>().Require<PlayerShortTeleport>().Enabled = offered;
    }
}
