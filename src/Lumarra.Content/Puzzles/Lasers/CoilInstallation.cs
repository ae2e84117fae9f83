/*
 * Sets up two laser tables that work together through one LaserCoilDisplay. Door creates the
 * display and provides it to the fair, and Base asks for it, so Door must be built first. Solving
 * the first table calls the display, whose openDoorEvent rolls up the second table's shutter. On
 * the second, each receiver reports hits to the display, and the display's signals switch that
 * coil's sparks.
 */
namespace Lumarra.Content;

/// <summary>
/// The Coil Tower's two tables. The first opens the shutter over the second, whose three receivers each feed a coil.
/// Provides the <see cref="LaserCoilDisplay"/>.
/// </summary>
public static class CoilInstallation
{
    public static void Door(PuzzleStand stand)
    {
        var table = new LaserTable(stand, "laser.slide.help", Palette.Copper);
        (table.Puzzle.checkMode, table.Puzzle.targetTag) = (LaserPuzzle.CheckMode.Tag, LaserMachine.ReceiverTag);
        // The puzzle is set to check by tag, so the receiver must carry the same tag as targetTag.
        table.Receivers[0].Entity.Tag = LaserMachine.ReceiverTag;
        table.LightWhileHit(table.Receivers[0]);

        var display = stand.Fair.Provide(stand.Root.Add(new LaserCoilDisplay { saveKey = "LaserCoilDisplay" }));
        table.Puzzle.PuzzleSolveEvent.Add(display.OnOpenDoor);
    }

    public static void Base(PuzzleStand stand)
    {
        var table = new LaserTable(stand, "laser.coils.help", Palette.Copper, headroom: 0.4f);
        var display = stand.Fair.Need<LaserCoilDisplay>();
        // Receivers 0, 1 and 2 are bound to left, middle and right by index, so the table needs at
        // least three.
        Coil(0, display.OnConnectLeft, display.OnDisconnectLeft, display.connectLeftEvent, display.disconnectLeftEvent);
        Coil(1, display.OnConnectMiddle, display.OnDisconnectMiddle, display.connectMiddleEvent, display.disconnectMiddleEvent);
        Coil(2, display.OnConnectRight, display.OnDisconnectRight, display.connectRightEvent, display.disconnectRightEvent);

        var shutter = stand.Board.Model("Shutter", Shutter, new Vector3(0, 0.26f, 1.3f)).Transform;
        display.openDoorEvent.Add(Open);
        // Starting this table opens the shutter too. Opening twice is harmless, since both calls
        // scale to the same end.
        table.Puzzle.PuzzleStartEvent.Add(Open);
        // A duration of zero shuts it at once, without the rolling movement.
        display.resetEvent.Add(() => shutter.ScaleTo(Vector3.One, 0));

        // The shutter's origin is at its upper edge, so shrinking its length to a thousandth
        // gathers the slats there.
        void Open() => shutter.ScaleTo(new Vector3(1, 0.2f, 0.001f), 1.2f).Eased(Ease.InOutSine);

        void Coil(int index, Action connect, Action disconnect, Signal connected, Signal disconnected)
        {
            var receiver = table.Receivers[index];
            var hits = table.LightWhileHit(receiver);
            table.AddMission(receiver, seconds: 0.8f);
            hits.OnLaserHit.Add(connect);
            hits.OnLaserHitRemoved.Add(disconnect);

            // Takes the receiver's place across the face and drops the rest, so each coil stands
            // in line with its receiver at one common height.
            float across = stand.Face.Transform.PointToLocal(receiver.Transform.Position).X;
            var coil = stand.Face.Model("Coil", CoilShapes, new Vector3(across, 1.42f, 0.1f));
            var sparks = coil.Child("Sparks", Vector3.Up * 0.34f).Hidden();
            sparks.Add(new ParticleEmitter
            {
                Shape = EmitterShape.Sphere,
                Rate = 60,
                Lifetime = 0.3f,
                Speed = (0.8f, 1.8f),
                Size = 0.06f,
                Stretch = 0.08f,
                StartColor = Palette.Cyan,
            });
            // The sparks follow the display's signals and not the laser hits, so the display has
            // the last word on whether a coil is live.
            connected.Add(() => sparks.Active = true);
            disconnected.Add(() => sparks.Active = false);
            // Reads the beam as it is now instead of just switching off, so a coil whose receiver
            // is still lit keeps its sparks after a reset.
            display.resetEvent.Add(() => sparks.Active = LaserSystem.IsHiting(receiver.Entity));
        }
    }

    private static void CoilShapes(MeshBuilder m) => m
        .Cylinder(Palette.White, default, 0.07f, 0.3f, 8)
        .Tube(Palette.Copper.Glossy(), Paths.Helix(default, 0.1f, 0.26f, turns: 5, stepsPerTurn: 8), 0.022f, sides: 5)
        .Ellipsoid(Palette.Silver.Glossy(), Vector3.Up * 0.34f, new(0.19f, 0.08f, 0.19f), 12);

    private static void Shutter(MeshBuilder m)
    {
        for (int slat = 0; slat < 8; slat++)
        {
            // Slats are as long as their spacing of 0.325, so they close without gaps and cover
            // 2.6 from the origin. The last one, at the free edge, is gold.
            m.RoundedBox(slat == 7 ? Palette.Gold : Palette.Steel, new(0, -0.1f, -0.16f - slat * 0.325f), new(4, 0.26f, 0.325f), 0.04f, 1);
        }
    }
}
