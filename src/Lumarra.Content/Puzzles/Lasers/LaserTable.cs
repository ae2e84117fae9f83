/*
 * Turns a level into a playable laser table: the console, walls, mirrors, emitters, targets and
 * amplifiers, all under one scaled grid entity. The constructor does the building, and its order
 * matters, since the puzzle's saveKey picks the level and the emitters copy the list of pillars.
 * Afterwards a caller sets the winning condition on Puzzle, using Light, LightWhileHit or
 * AddMission. What a beam can meet is made by Obstacle, which puts a trigger box on the laser
 * layer.
 */
namespace Lumarra.Content;

/// <summary>A laser level built on a stand, for a machine to give its win condition to. A cell is one unit of its grid.</summary>
public sealed class LaserTable
{
    public const float CellSize = 0.35f;

    /// <summary>
    /// Measured in cells, like the positions and sizes under the grid. On the stand it comes to 0.4
    /// * 0.35 = 0.14.
    /// </summary>
    private const float BeamHeight = 0.4f;

    private static readonly Material BeamLook =
        new() { Name = "Beam", Shading = Shading.Unlit, Blending = Blending.Alpha, TwoSided = true };

    private readonly Entity grid;

    public LaserTable(PuzzleStand stand, string instructions, Color accent, float headroom = 0)
    {
        // The puzzle lies outside the scaled grid, so its radius is given in the stand's units:
        // half a cell, or 0.175.
        Puzzle = stand.Add(new LaserPuzzle { targetRadius = CellSize / 2 }, instructions);
        var level = LaserLevel.Load(Puzzle.saveKey);
        var (width, height) = (level.Width * CellSize + 0.1f, level.Height * CellSize + 0.1f);
        stand.Console(width, height, accent, lean: 40, flanks: Flanks.Prism, headroom: headroom);
        stand.Turnable();
        stand.Gui.Add(new SoundSource { Clip = Sounds.LaserLoop, Loop = true, PlayOnEnable = true, Volume = 0.4f });

        // Centres the cells on the board. With a width of 7 the grid starts at -6 * 0.35 / 2 =
        // -1.05, and cell 6 lands at -1.05 + 6 * 0.35 = 1.05.
        grid = stand.Board.Child("Grid", new Vector3(1 - level.Width, 0, 1 - level.Height) * CellSize / 2);
        grid.Transform.LocalScale = new Vector3(CellSize);
        grid.Model("Table", m => LaserPieces.Table(m, level, accent));
        Walls(level);

        // Pillars must be set before the lasers, because Emitter reads Puzzle.pillars to fill its
        // watched list.
        Puzzle.pillars = [.. level.Pillars.Select(Pillar)];
        Puzzle.lasers = [.. level.Beams.Select(beam => Emitter(beam.Cell, beam.Yaw))];
        // The level needs at least one beam, or this index throws.
        Puzzle.laser = Puzzle.lasers[0];
        Receivers = [.. level.Where(LaserLevel.Receiver).Select(cell => Target("Receiver", cell, LaserPieces.Receiver))];
        Crystals = [.. level.Where(LaserLevel.Crystal).Select(cell => Target("Crystal", cell, LaserPieces.Crystal))];
        Crystals.ForEach(crystal => crystal.Entity.Add<LaserOptic>());
        foreach (var cell in level.Where(LaserLevel.Amplifier))
        {
            Obstacle(grid, "Amplifier", cell.AtHeight(BeamHeight), new Vector3(0.7f)).Add(new LaserOptic { addedPower = 1 });
        }
    }

    public LaserPuzzle Puzzle { get; }

    public List<LaserTarget> Receivers { get; }

    public List<LaserTarget> Crystals { get; }

    /// <summary>Has a target shine green after the one signal, and white after the other.</summary>
    public void Light(LaserTarget target, Signal on, Signal off)
    {
        var lamp = target.Require<MeshRenderer>();
        on.Add(() =>
        {
            lamp.Color = Palette.Leaf.Lighter(0.2f);
            // The lamp changes in any state, but the sound waits for play, so signals raised at
            // other times stay silent.
            if (Puzzle.gameState == GenericPuzzle.GameState.Playing)
            {
                Audio.Play(Sounds.Connect);
            }
        });
        off.Add(() => lamp.Color = Color.White);
    }

    /// <summary>Lights a receiver for as long as a beam is on it.</summary>
    public LaserHitEvents LightWhileHit(LaserTarget receiver)
    {
        var events = receiver.Entity.Add<LaserHitEvents>();
        Light(receiver, events.OnLaserHit, events.OnLaserHitRemoved);
        return events;
    }

    /// <summary>Asks for a beam of some power on a receiver for so long.</summary>
    public LaserPuzzle.Mission AddMission(LaserTarget receiver, float seconds, float power = 1)
    {
        Puzzle.checkMode = LaserPuzzle.CheckMode.Missions;
        Puzzle.messions.Add(new() { target = receiver, radius = CellSize * 0.6f, timeToTriggerHit = seconds, laserPower = power });
        return Puzzle.messions[^1];
    }

    /// <summary>
    /// The box is a trigger, so it pushes no bodies about. Its size is in the parent's units, which
    /// are cells for anything under the grid.
    /// </summary>
    private static Entity Obstacle(Entity parent, string name, Vector3 middle, Vector3 size)
    {
        var obstacle = parent.Child(name, middle);
        obstacle.Layer = LaserSystem.Layer;
        obstacle.Add(new BoxCollider { Size = size, IsTrigger = true });
        return obstacle;
    }

    private void Walls(LaserLevel level)
    {
        foreach (var cell in level.Where(LaserLevel.Wall))
        {
            Obstacle(grid, "Wall", cell.AtHeight(BeamHeight), new Vector3(0.94f));
        }

        // Halving the whole vector gives the middle of the cells and brings the height back to
        // BeamHeight.
        var middle = new Vector3(level.Width - 1, 2 * BeamHeight, level.Height - 1) / 2;
        foreach (int side in (int[])[-1, 1])
        {
            // Rims close the board on four sides. With a width of 7 the centre is 4.1 cells from
            // the middle and the inner face 3.6, just past the board's edge at 3.5. The extra 2 in
            // length makes the rims overlap at the corners.
            Obstacle(grid, "Rim", middle + Vector3.Right * side * (level.Width + 1.2f) / 2, new Vector3(1, 1, level.Height + 2));
            Obstacle(grid, "Rim", middle + Vector3.Forward * side * (level.Height + 1.2f) / 2, new Vector3(level.Width + 2, 1, 1));
        }
    }

    private LaserTarget Target(string name, Cell cell, Mesh look)
    {
        var target = Obstacle(grid, name, cell.AtHeight(BeamHeight), new Vector3(0.64f));
        target.Add(new MeshRenderer { Mesh = look });
        return target.Add<LaserTarget>();
    }

    /// <summary>
    /// The sphere sits on the pillar itself, while the thin mirror box is a child on the laser
    /// layer, so the mirror moves and turns with its pillar.
    /// </summary>
    private LaserDrag Pillar(LaserLevel.Pillar plan)
    {
        var pillar = grid.Model("Pillar", plan.Slides ? LaserPieces.Slider : LaserPieces.Turntable, plan.Cell.AtHeight(0), Materials.Touchable);
        pillar.Transform.LocalEuler = new Vector3(0, plan.Yaw, 0);
        pillar.Add(new SphereCollider { Center = Vector3.Up * 0.2f, Radius = 0.56f, IsTrigger = true });
        Obstacle(pillar, "Mirror", Vector3.Up * BeamHeight, new Vector3(0.9f, 0.7f, 0.12f)).Add(new LaserOptic { isMirror = true });

        // One guide serves either kind: it is given as moveGuide to a slider and as rotateGuide to
        // a turntable, and the other stays null.
        var guide = pillar.Model("Guide", LaserPieces.Guide).Hidden().Transform;
        return pillar.Add(new LaserDrag
        {
            moveGuide = plan.Slides ? guide : null,
            rotateGuide = plan.Slides ? null : guide,
            snapRotation = 45,
            enableMoveLimit = true,
            minMoveLimit = new Vector3(plan.Leftmost, 0, plan.Cell.Y),
            maxMoveLimit = new Vector3(plan.Rightmost, 0, plan.Cell.Y),
        });
    }

    /// <summary>
    /// Returns the beam, not the emitter, because the puzzle's list of lasers holds beams.
    /// </summary>
    private LaserBeam Emitter(Cell cell, float yaw)
    {
        var emitter = Obstacle(grid, "Emitter", cell.AtHeight(BeamHeight), new Vector3(0.7f));
        emitter.Transform.LocalEuler = new Vector3(0, yaw, 0);
        emitter.Add(new MeshRenderer { Mesh = LaserPieces.Emitter });

        var line = emitter.Child("Beam");
        line.Add(new LineRenderer { Width = 0.04f, Material = BeamLook });
        return emitter.Add(new LaserEmitter
        {
            beam = line.Add<LaserBeam>(),
            watched = Puzzle.pillars.ConvertAll(pillar => pillar.Transform),
            colors = [Color.Hex(0xFF4A55), Palette.Gold, Palette.Cyan],
        }).beam;
    }
}
