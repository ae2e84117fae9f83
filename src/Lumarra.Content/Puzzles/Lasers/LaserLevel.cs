/*
 * Reads a laser table from rows of text and answers what stands on each cell. The rows are kept as
 * they are, and Cells, Beams and Pillars work their answers out anew each time they are
 * enumerated, all through the indexer. Y counts up from the last row, so in a table of five rows
 * the first line has Y 4.
 */
namespace Lumarra.Content;

/// <summary>A laser table's file: a picture of its cells, with the signs that docs/puzzles.md lists.</summary>
public sealed class LaserLevel(string[] rows)
{
    public const char Wall = '#';
    public const char Receiver = 'o';
    public const char Crystal = '*';
    public const char Amplifier = '+';

    /// <summary>
    /// A sign's place here is its yaw in quarter turns: ^ is 0, &gt; is 90, v is 180 and &lt; is
    /// 270. Reordering the string turns the beams.
    /// </summary>
    private const string Emitters = "^>v<";
    /// <summary>
    /// Likewise in steps of 45, from 0 for the dash to 135 for the slash.
    /// </summary>
    private const string Mirrors = @"-\|/";
    private const char RisingSlider = 'a';
    private const char FallingSlider = 'b';
    private const char Rail = '=';

    /// <summary>
    /// Taken from the first row, so there must be one, and no later row may be shorter.
    /// </summary>
    public int Width => rows[0].Length;

    public int Height => rows.Length;

    /// <summary>In reading order.</summary>
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Width * Height).Select(i => new Cell(i % Width, Height - 1 - i / Width));

    public IEnumerable<(Cell Cell, float Yaw)> Beams =>
        Cells.Where(cell => Emitters.Contains(this[cell])).Select(cell => (cell, Emitters.IndexOf(this[cell]) * 90f));

    public IEnumerable<Pillar> Pillars => Cells.Select(PillarAt).OfType<Pillar>();

    /// <summary>All round the table is wall.</summary>
    public char this[Cell cell] =>
        cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height ? rows[Height - 1 - cell.Y][cell.X] : Wall;

    /// <summary>
    /// Blank lines are dropped and rows trimmed, so a space at the start of a row would shift its
    /// cells. Lines that start with # are kept, since that is a wall.
    /// </summary>
    public static LaserLevel Load(string name) =>
        new(PuzzleStand.Level($"lasers/{name}.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    public IEnumerable<Cell> Where(char sign) => Cells.Where(cell => this[cell] == sign);

    /// <summary>
    /// A slider with no rail beside it gets equal ends, so it does not slide and counts as a
    /// turning mirror.
    /// </summary>
    private Pillar? PillarAt(Cell cell) => this[cell] switch
    {
        RisingSlider => new Pillar(cell, 135, RailEnd(cell, -1), RailEnd(cell, 1)),
        FallingSlider => new Pillar(cell, 45, RailEnd(cell, -1), RailEnd(cell, 1)),
        char sign when Mirrors.Contains(sign) => new Pillar(cell, Mirrors.IndexOf(sign) * 45, cell.X, cell.X),
        _ => null,
    };

    /// <summary>
    /// Steps along the rail until the next cell is something else. In "#==a=#" the slider at 3 gets
    /// ends 1 and 4. Cells off the table read as wall, which stops the walk at the edge.
    /// </summary>
    private int RailEnd(Cell from, int way) => this[from + new Cell(way, 0)] == Rail ? RailEnd(from + new Cell(way, 0), way) : from.X;

    /// <summary>A mirror that either turns on its cell, or slides between two columns.</summary>
    public sealed record Pillar(Cell Cell, float Yaw, int Leftmost, int Rightmost)
    {
        public bool Slides => Leftmost != Rightmost;
    }
}
