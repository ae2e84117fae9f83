using System.Globalization;

namespace Lumarra.Server;

/// <summary>What the game's skill tree charges for a body and its levels, and what each needs first, from the table that it reads.</summary>
internal sealed record SkillPrices(int Id, string Name, int Cost, int MaxLevel)
{
    // As the game's tree: each level costs a fifth more than the one before, rounded up.
    private const float Growth = 0.2f;

    private static readonly List<SkillPrices> Table = ReadTable();

    /// <summary>The nodes that have to stand at a level before this one can be bought or upgraded.</summary>
    public List<(int Node, int Level)> Needs { get; } = [];

    public static SkillPrices? Of(string skill) => Table.Find(node => node.Name == skill);

    public static SkillPrices? Of(int id) => Table.Find(node => node.Id == id);

    public int ToBuy => Cost;

    /// <summary>The price of reaching a level by an upgrade, which the game sends with it. Levels start at 1, which is bought.</summary>
    public int ToReach(int level) => PriceAfter(Math.Clamp(level, 2, Math.Max(2, MaxLevel)) - 1);

    /// <summary>What the game's tree charges for putting the body on at a level.</summary>
    public int ToPutOnAt(int level) => PriceAfter(level - 1);

    private int PriceAfter(int steps)
    {
        int price = Cost;
        for (int i = 0; i < steps; i++)
        {
            price += (int)MathF.Ceiling(price * Growth);
        }

        return price;
    }

    // As the game reads it: a row without an id adds a need to the node above it.
    private static List<SkillPrices> ReadTable()
    {
        var table = new List<SkillPrices>();
        foreach (string[] row in GameTables.Rows("SkillTree.csv"))
        {
            if (row[0].Length > 0)
            {
                table.Add(new SkillPrices(Number(row[0]), row[1], Number(row[4]), Number(row[3])));
            }

            if (table.Count > 0 && Number(row[7]) > 0)
            {
                table[^1].Needs.Add((Number(row[7]), Number(row[8])));
            }
        }
        return table;

        static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
    }
}
