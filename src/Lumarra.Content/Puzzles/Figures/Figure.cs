namespace Lumarra.Content;

/// <summary>A line drawing from a level file: a picture in which each letter is a node, then "path:" lines that join letters.</summary>
/// <param name="Nodes">Places in cells from the picture's middle, y up.</param>
/// <param name="Edges">The pairs of letters that are joined.</param>
/// <param name="Span">The picture's longer side, in cells.</param>
public sealed record Figure(IReadOnlyDictionary<char, Vector2> Nodes, IReadOnlyList<(char From, char To)> Edges, float Span)
{
    private const string PathMark = "path:";

    public static Figure Parse(string text)
    {
        var lines = PuzzleStand.Lines(text).ToLookup(line => line.StartsWith(PathMark, StringComparison.Ordinal));
        string[] rows = [.. lines[false]];
        var middle = new Vector2(rows[0].Length - 1, rows.Length - 1) / 2;
        var nodes = rows.SelectMany((row, y) => row.Select((name, x) => (name, place: new Vector2(x - middle.X, middle.Y - y))))
            .Where(node => char.IsLetter(node.name)).ToDictionary();
        var edges = lines[true].Select(line => line[PathMark.Length..].Replace(" ", "")).SelectMany(path => path.Zip(path.Skip(1)));
        return new Figure(nodes, [.. edges], 2 * MathF.Max(middle.X, middle.Y));
    }

    public static IEnumerable<Figure> AllIn(string folder) => DataFiles.In($"levels/{folder}").Select(DataFiles.Read).Select(Parse);

    public Sprite Picture(Color ink) => Sketch.Sprite(100, 100, sketch =>
    {
        Vector2 At(char node) => new Vector2(50) + Nodes[node] * new Vector2(84, -84) / Span;
        foreach (var (from, to) in Edges)
        {
            sketch.Line(At(from).X, At(from).Y, At(to).X, At(to).Y, ink, 3.5f);
        }

        foreach (char node in Nodes.Keys)
        {
            sketch.Circle(At(node).X, At(node).Y, 3.5f, Color.White);
        }
    });
}
