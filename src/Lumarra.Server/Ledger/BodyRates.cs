using System.Globalization;

namespace Lumarra.Server;

/// <summary>Electrons per second of one robot body, from the very table that the game reads.</summary>
internal sealed record BodyRates(float Walking, float Standing, float Offline, float Cap)
{
    private static readonly BodyRates None = new(0, 0, 0, 0);
    private static readonly Dictionary<string, BodyRates> Table = ReadTable();

    public static BodyRates Of(string body) => Table.GetValueOrDefault(body, None);

    /// <summary>Generation stops above the cap, not at it. A cap of 0 is none.</summary>
    public bool StopsAt(double balance) => Cap > 0 && balance > Cap;

    private static Dictionary<string, BodyRates> ReadTable()
    {
        using var text = new StreamReader(typeof(BodyRates).Assembly.GetManifestResourceStream("ElectronsGenerateRate.csv")!);
        var table = new Dictionary<string, BodyRates>();
        foreach (string line in text.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            string[] cells = line.Split(',');
            table.TryAdd(cells[0], new BodyRates(Walking: Number(1), Standing: Number(5), Offline: Number(3), Cap: Number(7)));

            float Number(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
        }
        return table;
    }
}
