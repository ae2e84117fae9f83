/*
 * Builds the peg-board gear machines from a level file, either plain with a GearKit table beside
 * it or with a screw clutch to lift. Both entries go through Build, which sets up the console,
 * puts a GearTrain on a plane just off the board, and turns each piece into a gear or a post that
 * it registers with the puzzle. Gear and Post make the pieces, and a clutch piece is passed on to
 * ScrewClutch. Lengths follow from the tooth count through RadiusPerTooth, so that gears of
 * different sizes have matching teeth.
 */
using Kind = Lumarra.Content.GearLevel.Kind;

namespace Lumarra.Content;

/// <summary>A peg board with a motor, loose gears on a shelf, and something to drive.</summary>
public static class GearMachine
{
    private const float Width = 4;
    private const float Height = 2.5f;
    private const float ShelfTop = -0.3f;
    private const float RadiusPerTooth = 0.025f;
    /// <summary>
    /// This is 3.6 times RadiusPerTooth, the ratio GearKit also uses, so the two must change
    /// together.
    /// </summary>
    private const float ToothLength = 0.09f;

    public static void WithClutch(PuzzleStand stand)
    {
        Build(stand, new ScrewMechanicalPuzzle(), "clutch.help");
        // Only the clutch's machine keeps its camera on a view that turns.
        stand.Turnable();
    }

    public static void Plain(PuzzleStand stand)
    {
        Build(stand, new MechanicalPuzzle(), "gears.help");
        // Puts the kit's centre at -3.5. The kit is 2.7 wide, so its near edge is at -2.15, clear
        // of the board's edge at -2.
        GearKit.Build(stand, new Vector3(-Width / 2 - 1.5f, 0, 2.4f));
    }

    private static void Build(PuzzleStand stand, MechanicalPuzzle puzzle, string instructions)
    {
        stand.Add(puzzle, instructions);
        stand.Console(Width, Height, Palette.Copper, lean: 15, Palette.Navy.Darker(0.45f), Flanks.Boiler);
        stand.Board.Model("Peg board", PegBoard);

        var plane = stand.Face.Child("Gears", Vector3.Back * 0.07f);
        puzzle.machine = plane.Add<GearTrain>();
        (puzzle.useLimits, puzzle.maxLimit) = (true, new Vector3(Width / 2 - 0.3f, Height / 2 - 0.3f, 0));
        // The limits are symmetrical about the middle of the face, 0.3 inside its edges: 1.7
        // across and 0.95 up.
        puzzle.minLimit = -puzzle.maxLimit;
        puzzle.onPickUp.Add(PuzzleStand.Sound(Sounds.Click));
        puzzle.onDrop.Add(PuzzleStand.Sound(Sounds.Clunk));
        stand.Gui.Add(new SoundSource { Clip = Sounds.GearsLoop, Loop = true, PlayOnEnable = true, Volume = 0.5f });

        // The save key also names the level file, so renaming one means renaming the other.
        foreach (var piece in GearLevel.Load(puzzle.saveKey).Pieces)
        {
            if (piece.Kind == Kind.Post)
            {
                // Posts go in blockers and get no GearWheel, so they take up room but are not part
                // of the train.
                puzzle.blockers.Add(Post(plane, piece));
                continue;
            }

            var gear = Gear(plane, piece);
            puzzle.gears.Add(gear);
            if (piece.Kind == Kind.Clutch)
            {
                // The cast holds only for the puzzle from WithClutch. A clutch piece in a plain
                // machine's file would throw here.
                ScrewClutch.Build(plane, gear, (ScrewMechanicalPuzzle)puzzle);
            }
        }
    }

    private static Gear Gear(Entity plane, GearLevel.Piece piece)
    {
        float radius = piece.Teeth * RadiusPerTooth;
        // Output and Clutch both fall to the last arm and become End gears. The type is written in
        // full because the method's own name hides it.
        var (type, color) = piece.Kind switch
        {
            Kind.Motor => (Lumarra.Gear.GearType.Start, Palette.Coral),
            Kind.Loose => (Lumarra.Gear.GearType.Middle, Palette.Gold.Darker(0.12f)),
            _ => (Lumarra.Gear.GearType.End, Palette.Teal),
        };

        var wheel = plane.Child(piece.Name, piece.Place);
        wheel.Add(new MeshRenderer { Mesh = Mesh.Build(piece.Name, m => Wheel(m, color, radius, piece.Teeth)) });
        wheel.Add(new SphereCollider { Radius = radius + ToothLength / 2, IsTrigger = true });
        // Radius here reaches the tooth tips, half a tooth beyond the outline's radius: 12 teeth
        // give 0.3 + 0.045 = 0.345, the same as the collider.
        wheel.Add(new GearWheel
        {
            teeth = piece.Teeth,
            radius = radius + ToothLength / 2,
            tipLength = ToothLength,
            motorSpeed = piece.Kind == Kind.Motor ? -50 : 0,
        });

        var gear = wheel.Add(new Gear { gearType = type });
        var glow = wheel.Add(new GearHighLight { normalColor = Color.Black, drivenColor = new Color(0.05f, 0.26f, 0.08f) });
        gear.onDriven.Add(glow.OnDriven);
        gear.onUndriven.Add(glow.OnUndriven);
        return gear;
    }

    /// <summary>
    /// Shared with GearKit. The ring needs radius * 0.25 to stay below radius - 0.09, so a radius
    /// above 0.12, which is at least five teeth at this board's scale.
    /// </summary>
    internal static void Wheel(MeshBuilder m, Color color, float radius, int teeth)
    {
        m.Plate(color.Glossy(0.3f), default, Outlines.Gear(radius, teeth), 0.1f);
        using (m.Along(Vector3.Back * 0.05f, Vector3.Back))
        {
            m.Ring(color.Darker(0.22f), Vector3.Up * 0.004f, radius * 0.25f, radius - 0.09f);
            m.Puck(Palette.Silver, default, 0.055f, 0.04f, 0.015f, 10);
            // Wheels under 12 teeth ask for no holes, so the loop does not run.
            foreach (int hole in m.Around(teeth >= 12 ? 5 : 0))
            {
                m.Disc(Palette.Ink, new(0, 0.008f, radius * 0.5f), radius * 0.14f, 10);
            }
        }
    }

    private static Collider Post(Entity plane, GearLevel.Piece piece)
    {
        float radius = piece.Teeth * RadiusPerTooth;
        var post = plane.Model(piece.Name, Shapes, piece.Place);
        // Uses the bare radius without the half tooth, so a 12-tooth post measures 0.3 where a
        // gear measures 0.345.
        return post.Add(new SphereCollider { Radius = radius, IsTrigger = true });

        void Shapes(MeshBuilder m)
        {
            // Steps back the 0.07 by which the gear plane stands off the face, so the post rises
            // from the board itself.
            using (m.Along(Vector3.Forward * 0.07f, Vector3.Back))
            {
                m.Puck(Palette.Steel, default, radius, 0.14f, 0.03f).Cylinder(Palette.Slate, default, radius * 0.6f, 0.19f, sides: 6);
            }
        }
    }

    private static void PegBoard(MeshBuilder m)
    {
        // The shelf fills the board from its bottom edge at -1.25 up to -0.3, so it is 0.95 high.
        float shelf = Height / 2 + ShelfTop;
        m.Patch(
            Palette.Ink.Glowing(0.3f), new(0, 0.008f, ShelfTop - shelf / 2), Outlines.RoundedRectangle(Width - 0.1f, shelf - 0.08f, 0.1f));
        // The remainder gives the column and the whole-number division the row: peg 17 is column
        // 1, row 1, at -1.56 across and 0.1 up. The lowest row is 0.16 above the shelf.
        for (int i = 0; i < 16 * 6; i++)
        {
            m.Disc(Palette.Blue.Darker(0.3f), new((i % 16 - 7.5f) * 0.24f, 0.008f, ShelfTop + 0.16f + i / 16 * 0.24f), 0.018f, sides: 6);
        }
    }
}
