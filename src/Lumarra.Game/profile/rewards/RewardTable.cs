using System.Globalization;

namespace Lumarra;

/// <summary>
/// Names and the electrons that each pays: the rows of a table such as "QuestRewards", in a plain form that a server can read too.
/// A name never holds a comma or a quote.
/// </summary>
public sealed class RewardTable
{
    private readonly Dictionary<string, int> electrons = new(StringComparer.Ordinal);
    private readonly List<string> names = [];

    /// <summary>Reads a table whose first line is its header. A malformed row is an error, and is left out.</summary>
    public RewardTable(string text, string name)
    {
        Name = name;
        var table = new CSVLoader();
        table.Load(text, skipEmptyRows: true);
        for (int row = 1; row < table.rowsCount; row++)
        {
            string[] cells = table.GetRow(row);
            if (cells is not [{ Length: > 0 } key, var amount] || !int.TryParse(amount, CultureInfo.InvariantCulture, out int paid))
            {
                Problems.Add($"{name}, row {row + 1}: not a name and a whole number of electrons");
            }
            else if (!electrons.TryAdd(key, paid))
            {
                Problems.Add($"{name}, row {row + 1}: \"{key}\" is listed twice");
            }
            else
            {
                names.Add(key);
            }
        }
    }

    public string Name { get; }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<string> Names => names;

    public List<string> Problems { get; } = [];

    public bool Has(string name) => electrons.ContainsKey(name);

    public int? Find(string name) => electrons.TryGetValue(name, out int paid) ? paid : null;

    /// <summary>What a name pays; one that the table lacks is an error, and pays nothing.</summary>
    public int ElectronsOf(string name)
    {
        if (electrons.TryGetValue(name, out int paid))
        {
            return paid;
        }

        Log.Error($"{Name} has no row for \"{name}\"");
        return 0;
    }

    /// <summary>The table of that name among the game's text assets.</summary>
    public static RewardTable Load(string name) => new(Assets.Text(name), name);
}
