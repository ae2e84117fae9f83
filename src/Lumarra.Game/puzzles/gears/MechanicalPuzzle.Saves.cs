/*
 * Saves the puzzle's state, the positions of its middle gears and the name of each gear's driver,
 * and loads them in that same order. Read takes in the whole record before it resets the puzzle,
 * then restores drivers, speeds and positions, and raises events so that listeners match what was
 * loaded.
 */
namespace Lumarra;

public partial class MechanicalPuzzle
{
    protected override int SaveVersion => 3;

    private List<Gear> MiddleGears => gears.FindAll(gear => gear.gearType == Gear.GearType.Middle);

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.WriteList(MiddleGears, gear => writer.Write(gear.Position));
        gears.ForEach(gear => writer.Write(gear.DrivenBy.Live?.Name ?? ""));
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var loaded = ReadState(reader);
        var positions = reader.ReadList(reader.ReadVector3);
        // Names are matched to gears by index, so that list's order must not change between saves.
        // Nothing is read here for records before version 3.
        var drivers = gears.ConvertAll(_ => version >= 3 ? reader.ReadString() : "");
        SaveRecord.AtEnd(reader);
        ResetPuzzle();
        foreach (var (gear, driver) in gears.Zip(drivers))
        {
            gear.DrivenBy = gears.Find(other => other.Name == driver);
        }

        machine.Recalculate();
        if (version >= 2)
        {
            PlaceMiddleGears(positions);
        }

        gears.ForEach(gear => (gear.DrivenBy.Exists ? gear.onDriven : gear.onUndriven).Raise(gear));
        ShowLoadedState(loaded);
        (loaded == GameState.Won ? animationOnEnter : animationOnExit).Raise();
    }

    private void PlaceMiddleGears(List<Vector3> positions)
    {
        foreach (var (i, gear) in MiddleGears.Index())
        {
            if (i >= positions.Count)
            {
                Log.Info("list is empty");
            }

            gear.Transform.LocalPosition = positions.ElementAtOrDefault(i);
        }
    }
}
