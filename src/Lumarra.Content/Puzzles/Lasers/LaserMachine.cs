/*
 * Builds the laser tables and the overlay used to handle their pillars. A table method first
 * constructs a LaserTable, which loads the level and fills Receivers and Crystals, and then sets
 * how the puzzle is checked and ties signals to lamps. That order matters, because the targets
 * come out of the level. Overlay stands apart: it wires screen buttons to a LaserDragUI.
 */
namespace Lumarra.Content;

/// <summary>The laser tables, each with a win condition of its own.</summary>
public static class LaserMachine
{
    public const string ReceiverTag = "LaserReceiver";

    public static void OneReceiver(PuzzleStand stand)
    {
        var table = new LaserTable(stand, "laser.help", Palette.Orange);
        // The level needs at least one receiver, or the index throws.
        table.Puzzle.target = table.Receivers[0].Transform;
        table.LightWhileHit(table.Receivers[0]);
    }

    public static void Crystals(PuzzleStand stand)
    {
        var table = new LaserTable(stand, "laser.crystals.help", Palette.Leaf);
        (table.Puzzle.checkMode, table.Puzzle.targetGroup) = (LaserPuzzle.CheckMode.TargetGroup, table.Crystals);
        // Only OnReset turns a crystal white again, so a beam moving away does not darken it
        // through this wiring.
        table.Crystals.ForEach(crystal => table.Light(crystal, crystal.OnLaserHit, crystal.OnReset));
    }

    public static void OneAfterAnother(PuzzleStand stand)
    {
        var table = new LaserTable(stand, "laser.turns.help", Palette.Pink);
        table.Puzzle.missionWinType = LaserPuzzle.MissionWinType.AllDidHit;
        // Select is lazy, so a mission is added and given its lamp before the next receiver is
        // taken. Missions keep the order of Receivers.
        foreach (var mission in table.Receivers.Select(receiver => table.AddMission(receiver, seconds: 1)))
        {
            table.Light(mission.target, mission.OnDone, mission.OnReset);
        }
    }

    /// <summary>The Prism Palace's, whose receiver takes only a beam that has been through both amplifiers.</summary>
    public static void FullPower(PuzzleStand stand)
    {
        var table = new LaserTable(stand, "laser.power.help", Palette.Violet);
        var receiver = table.Receivers[0];
        // An amplifier's optic adds 1 to the power, so 3 asks for two of them on top of a beam of
        // 1.
        var mission = table.AddMission(receiver, seconds: 3.2f, power: 3);
        table.Light(receiver, mission.OnDone, mission.OnReset);
        table.Puzzle.targetGroup = [receiver];

        var gauge = stand.Board.Model("Gauge", m => m.Box(Palette.Ink, default, new(2.06f, 0.03f, 0.12f)), new Vector3(0, 0.1f, 1.355f));
        // The bar's box runs from 0 to 2 along its own x axis and is then moved left by 1. Scaling
        // x therefore keeps the left end still at -1 while the right end travels from -0.98 to 1.
        gauge.Model("Fill", m => m.Box(Palette.Cyan.Glowing(), Vector3.Right, new(2, 0.05f, 0.08f)), Vector3.Left);
        var fill = new Clip("Fill").Scale("Fill", (0, new Vector3(0.01f, 1, 1)), (1, Vector3.One, Ease.Linear));
        receiver.Entity.Add(new LaserTargetCharge { animation = gauge.Add(new ClipPlayer(fill)) });
    }

    /// <summary>The buttons round a chosen pillar. A click anywhere else puts them away.</summary>
    public static void Overlay(Entity root)
    {
        var ui = root.ScreenCanvas(Theme.HudOrder - 1).Add<LaserDragUI>();
        var away = root.Shape(Color.Clear, 0).Cover().Named("Done");
        // The clear cover takes clicks that miss the buttons, so they reach Hide and not the
        // scene.
        away.BlocksPointer = true;
        away.Entity.AsButton(ui.Hide);

        var ring = root.Box("Ring").Size(260, 170).At(Anchor.Center);
        ui.ring = ring.UiRect;
        // Move and Rotate have the same anchor and would overlap if both were shown.
        ui.moveBtn = Round(Icons.Move, ui.OnMove, "Move").At(Anchor.Top);
        ui.rotateBtn = Round(Icons.Repeat, ui.OnRotate, "Rotate").At(Anchor.Top);
        ui.rotateLeftBtn = Round(Icons.Draw("M4 12a8 8 0 1 0 3-6.2M7 2v4.2h4.2"), ui.OnLeft, "Turn left").At(Anchor.Center, -70);
        ui.rotateRightBtn = Round(Icons.Draw("M20 12a8 8 0 1 1-3-6.2M17 2v4.2h-4.2"), ui.OnRight, "Turn right").At(Anchor.Center, 70);

        Button Round(Sprite icon, Action click, string name) => ring.IconButton(icon, click, ButtonStyle.Reward).Named(name);
    }
}
