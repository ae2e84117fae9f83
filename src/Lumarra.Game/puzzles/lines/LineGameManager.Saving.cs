/*
 * Saves the current index and each board's stroke, and redraws the strokes on loading by adding
 * their nodes again in order. The whole record is read before ResetPuzzle wipes the boards.
 */
namespace Lumarra;

public sealed partial class LineGameManager
{
    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(currentLevel);
        writer.Write(levels.Length);
        Array.ForEach(levels, board => board.navGraph.WritePath(writer));
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        int level = reader.ReadInt32();
        int boards = reader.ReadInt32();
        List<List<string>> strokes = [];
        for (int i = 0; i < boards; i++)
        {
            strokes.Add(reader.ReadList(reader.ReadString));
        }

        SaveRecord.AtEnd(reader);
        ResetPuzzle();
        foreach (var (board, stroke) in levels.Zip(strokes))
        {
            Redraw(board, stroke);
        }

        // An index of 2 means that boards 0 and 1 are done. Only the last one done, here board 1,
        // raises its event; -1 and 0 raise none.
        if (level > 0 && level <= levels.Length)
        {
            levels[level - 1].completeEvent.Raise();
        }

        currentLevel = level;
        ShowLoadedState(state);
    }

    private static void Redraw(NavGraphManager board, List<string> stroke)
    {
        // Names for which the board finds no node are skipped.
        foreach (var node in stroke.Select(board.FindSphereNode).OfType<SphereNode>())
        {
            if (!board.AddNode(node, handleComplete: false))
            {
                board.navGraph.Append(node);
            }
        }

        board.RecolourNodes();
    }
}
