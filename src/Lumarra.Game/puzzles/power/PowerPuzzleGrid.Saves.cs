/*
 * Saves the marker, the trail, the steps and the level, and loads them by playing the steps again
 * on a freshly built board. Read must take the fields in the order in which Write puts them down.
 */
namespace Lumarra;

public sealed partial class PowerPuzzleGrid
{
    protected override int SaveVersion => 2;

    protected override void Write(BinaryWriter writer)
    {
        if (!init)
        {
            Init();
        }

        writer.Write(new Vector2(pos.X, pos.Y));
        writer.WriteList(lastPositions, cell => writer.Write(new Vector2(cell.X, cell.Y)));
        writer.WriteList(lastDirs, dir => writer.Write((int)dir));
        WriteState(writer);
        writer.Write(currentLevel);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        Vector2 savedPos = reader.ReadVector2();
        // Just the count is used, but the list must be read to reach the steps.
        int trailCount = reader.ReadList(reader.ReadVector2).Count;
        var steps = reader.ReadList(() => (Dir)reader.ReadInt32());
        var loaded = ReadState(reader);
        // Version 1 holds no level, so the current one stays.
        int level = version >= 2 ? reader.ReadInt32() : currentLevel;
        SaveRecord.AtEnd(reader);

        // Compared before gameState is overwritten below.
        if (gameState == GameState.Won && loaded != GameState.Won)
        {
            PuzzleUnSolveEvent.Raise();
        }

        (gameState, currentLevel, init) = (loaded, level >= 0 && level < levelsData.Count ? level : 0, false);
        Init();
        ResetPuzzle();
        if (loaded != GameState.Won)
        {
            Log.Info($"=================== load saved data with last pos count {trailCount}");
        }

        // Walking the steps again rebuilds the trail's cells, and proves that they fit this level.
        steps.Reverse();
        if (!steps.TrueForAll(Advance) || pos != new Cell((int)savedPos.X, (int)savedPos.Y))
        {
            ForgetTrail();
        }

        ShowLoadedState(loaded);
    }
}
