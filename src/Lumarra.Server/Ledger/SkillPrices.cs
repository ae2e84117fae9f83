using System.Globalization;

namespace Lumarra.Server;

/// <summary>What the game's skill tree charges for a body and its levels, from the table that it reads.</summary>
internal sealed record SkillPrices(int Cost, int MaxLevel)
{
    // As the game's tree: each level costs a fifth more than the one before, rounded up.
    private const float Growth = 0.2f;

    private static readonly Dictionary<string, SkillPrices> Table = ReadTable();

    public static SkillPrices? Of(string skill) => Table.GetValueOrDefault(skill);

    public int ToBuy => Cost;

    /// <summary>The price of reaching a level by an upgrade, which the game sends with it. Levels start at 1, which is bought.</summary>
    public int ToReach(int level) => PriceAfter(Math.Clamp(level, 2, Math.Max(2, MaxLevel)) - 1);

    private int PriceAfter(int steps)
    {
        int price = Cost;
        for (int i = 0; i < steps; i++)
        {
            price += (int)MathF.Ceiling(price * Growth);
        }

        return price;
    }

    private static Dictionary<string, SkillPrices> ReadTable()
    {
        var table = new Dictionary<string, SkillPrices>(StringComparer.Ordinal);
        foreach (string[] row in GameTables.Rows("SkillTree.csv"))
        {
            if (row[1].Length > 0)
            {
                table.TryAdd(row[1], new SkillPrices(Number(row[4]), Number(row[3])));
            }
        }
        return table;

        static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
    }
}
