using System.Globalization;

namespace Lumarra;

/// <summary>What one robot body generates: a row of the table "ElectronsGenerateRate", which the server reads too.</summary>
/// <param name="max">Generation stops above this balance; 0 means never.</param>
public sealed record ElectronData(string skill, float walkingRatePerSec, float stopRatePerSec, float offlineRatePerSec, float max)
{
    public static ElectronData FromRow(string[] cells)
    {
        return new ElectronData(cells[0], walkingRatePerSec: Number(1), stopRatePerSec: Number(5), offlineRatePerSec: Number(3), Number(7));

        float Number(int column) => float.Parse(cells.ElementAtOrDefault(column) ?? "", CultureInfo.InvariantCulture);
    }

    public bool StopsAt(float balance) => max > 0 && balance > max;
}
