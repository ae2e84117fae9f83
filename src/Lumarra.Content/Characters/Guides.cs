/*
 * Places three characters of the fair and wires up what each one offers. Build runs them in turn,
 * and each takes the shared Cast from the context, so the Cast must have been provided before. The
 * race host starts a story race, the balloon seller owns a quest of three clickable balloons, and
 * the patrol robot is handed to SurveyQuest once it has its body and path.
 */
namespace Lumarra.Content;

/// <summary>The host of the flying race, the balloon seller over the market and the robot that patrols the dome.</summary>
public static class Guides
{
    private const string BalloonQuest = "quest.balloons";

    // Over the dome and its promenade, where the survey rings lie.
    private const float PatrolWatch = 70;

    public static void Build(FairContext fair)
    {
        RaceHost(fair);
        BalloonSeller(fair);
        Patrol(fair);
    }

    private static void RaceHost(FairContext fair)
    {
        var look = StoryCharacters.Looks["Dadozo"];
        // Provide also publishes the host to the fair's context, and the same object is then given
        // its race handler.
        var host = fair.Provide(fair.Need<Cast>().Add(new DadozoNPC { saveKey = "RaceHost" }, "raceHost", "Dadozo", Spots.RaceHost, look));
        host.startRace.Add(fair.Story.StartVexaRace2);
    }

    private static void BalloonSeller(FairContext fair)
    {
        var middle = Spots.HoveringGuide;
        var seller = fair.Add("Balloon seller", middle.At(4, 0));
        // Only the seller is lifted; the "Market orbit" target below is made from the same middle
        // spot without the lift.
        seller.Transform.Position += Vector3.Up * 2;
        var quest = new QuestNPC.Quest { title = BalloonQuest, dialogId = "Dia01" };
        var zidev = new ZidevNPC
        {
            saveKey = "BalloonSeller",
            startPosition = seller.Child("Start").Transform,
            centerTarget = fair.Add("Market orbit", middle).Transform,
            moveSpeed = 6,
            hoverRange = 0.004f,
            hoverSpeed = 2,
            reachDistance = 3,
            sightDistance = 10,
            quests = [quest],
        };
        Cast.Embody(seller, zidev, "Zidev", new(Builds.Floater, Hats.Cap, Palette.White, Palette.Orange, 0.9f), fair.Need<Cast>().Script("balloonSeller"));
        seller.Require<Collider>().Enabled = false;

        // The index picks every second festive colour, 0, 2 and 4, so the palette needs at least
        // five. It also keeps the three mesh names apart.
        foreach (var (i, at) in new[] { middle.At(-9, 3), middle.At(10, 1), middle.At(1, 9) }.Index())
        {
            var balloon = fair.Add("Runaway balloon", at).Hidden();
            var color = Palette.Festive[i * 2];
            balloon.Model("Model", Mesh.Build($"Runaway balloon {i}", m => m
                .Ellipsoid(color.Glowing(), Vector3.Up * 3.4f, new(0.55f, 0.68f, 0.55f), 14).Rod(Palette.White, Vector3.Up * 1.4f, Vector3.Up * 2.8f, 0.012f)));
            // The box shares the balloon's centre at 3.4 and, at 1.5 a side, is a little larger
            // than the balloon's 1.1 by 1.36, which leaves the string outside it.
            balloon.Add(new BoxCollider { Center = Vector3.Up * 3.4f, Size = new Vector3(1.5f), IsTrigger = true });
            balloon.OnMap(Icons.Quest, color);
            // A balloon counts once at most, because the event is invoked only once. The seller is
            // told while the balloon is still active, and only then is it hidden.
            balloon.Add(new ClickEvent { InvokeOnce = true, distance = 30 }).onClicked.Add(() =>
            {
                zidev.OnSolvePuzzle(balloon);
                balloon.Active = false;
            });
            quest.objects.Add(balloon);
        }
    }

    private static void Patrol(FairContext fair)
    {
        var cast = fair.Need<Cast>();
        // Keeps the points with even index, 0, 2, 4 and so on, and lifts them by 2.4 so that the
        // robot flies above the walkers' route. The first point is also where it starts, so the
        // route can't be empty.
        Vector3[] round = [.. Routes.DomeStroll.Where((_, i) => i % 2 == 0).Select(point => point + Vector3.Up * 2.4f)];
        var patrol = fair.Add("Dome patrol", new Spot(round[0]));
        var npc = new FlyingNPC
        {
            path = cast.Path("Dome patrol path", round),
            distanceToStartTalk = 3,
            moveForce = 4,
            reachDistance = 3,
            distanceToTriggerPlayerVisit = PatrolWatch,
            memoryData = new() { model = "DP-7", serialNumber = "0007-2718", assignedArea = "A1", company = "Corvel", productionDate = "2031-04-12" },
        };
        Cast.Embody(patrol, npc, "Gyro", new(Builds.Floater, Hats.Bulb, Palette.Silver, Palette.Sky, 0.8f), cast.Script("patrol"));
        // The body is left to forces, without gravity, so that moveForce can carry it, and drag
        // keeps its speed and spin from building up. As a trigger, its collider doesn't block what
        // it meets.
        var body = patrol.Require<Body>();
        (body.IsKinematic, body.UsesGravity, body.Drag, body.AngularDrag, patrol.Require<Collider>().IsTrigger) = (false, false, 1, 3, true);
        SurveyQuest.Build(fair, npc);
    }
}
