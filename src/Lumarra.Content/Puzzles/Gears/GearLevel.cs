using System.Globalization;

namespace Lumarra.Content;

/// <summary>
/// A gear board's file: a line for each piece, with its kind, teeth and place, and for a loose gear perhaps a place that works.
/// </summary>
public sealed record GearLevel(IReadOnlyList<GearLevel.Piece> Pieces)
{
    public enum Kind
    {
        Motor,
        Loose,
        Output,
        Clutch,

        /// <summary>An obstacle as large as a gear of its teeth.</summary>
        Post,
    }

    public static GearLevel Load(string name) => new(
    [
        .. PuzzleStand.Level($"gears/{name}.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select((line, number) => Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), number)),
    ]);

    private static Piece Parse(string[] words, int number)
    {
        float[] values = [.. words.Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
        Vector3? solution = values is [_, _, _, var x, var y] ? new Vector3(x, y, 0) : null;
        return new Piece($"{words[0]} {number}", Enum.Parse<Kind>(words[0], true), (int)values[0], new(values[1], values[2], 0), solution);
    }

    public sealed record Piece(string Name, Kind Kind, int Teeth, Vector3 Place, Vector3? Solution);
}
