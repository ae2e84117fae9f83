using System.Globalization;

namespace Lumarra;

// The server arrives at the same balance by replaying the action log, so a rule changed here has to change in its Ledger too.
public sealed partial class Profile
{
    private static readonly (float Size, string Suffix)[] AmountUnits = [(1e12f, " T"), (1e9f, " B"), (1e6f, " M"), (1e3f, " K")];

    private float secondsSinceTick;

    public static List<ElectronData> ElectronsData { get; } = [];

    public static float Electrons
    {
        get => Math.Max(0, GetFloat("Electrons"));
        set => SetFloat("Electrons", value);
    }

    /// <summary>What the equipped body generates right now.</summary>
    public static float GenerateRatePerSec => EquippedRates() is { } rates && !rates.StopsAt(Electrons)
        ? (IsWalking ? rates.walkingRatePerSec : rates.stopRatePerSec)
        : 0;

    public static float GenerateRatePerMin => GenerateRatePerSec * 60;

    /// <summary>How long the game was closed before this run.</summary>
    public static long OfflineSeconds { get; private set; }

    /// <summary>What that time earned.</summary>
    public static float OfflineElectrons { get; private set; }

    /// <summary>Unix milliseconds of the last quit; 0 once its offline gain has been dealt with.</summary>
    public static long QuitTime
    {
        get => ParseTime(GetString("QuitTime", "0"));
        set => SetString("QuitTime", value.ToString(CultureInfo.InvariantCulture));
    }

    private static bool IsWalking => PlayerController.Instance is { IsMoving: true };

    /// <summary>"12", "1.5 K", "1.23 M" and so on.</summary>
    public static string ElectronsText(float amount)
    {
        foreach ((float size, string suffix) in AmountUnits)
        {
            if (amount >= size)
            {
                return Math.Round(amount / size, 2).ToString("0.##", CultureInfo.InvariantCulture) + suffix;
            }
        }
        return MathF.Round(amount).ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>The same for two amounts exactly when <see cref="ElectronsText"/> writes them alike, and cheaper to find.</summary>
    public static (int Unit, double Shown) ElectronsShownAs(float amount)
    {
        for (int unit = 0; unit < AmountUnits.Length; unit++)
        {
            if (amount >= AmountUnits[unit].Size)
            {
                return (unit, Math.Round(amount / AmountUnits[unit].Size, 2));
            }
        }
        return (AmountUnits.Length, MathF.Round(amount));
    }

    private static ElectronData? EquippedRates()
    {
        string skill = LastEquippedSkill;
        foreach (ElectronData rates in ElectronsData)
        {
            if (rates.skill == skill)
            {
                return rates;
            }
        }
        return null;
    }

    private void TickElectrons()
    {
        secondsSinceTick += Time.Delta;
        if (secondsSinceTick < 1)
        {
            return;
        }

        secondsSinceTick = 0;
        if (EquippedRates() is null)
        {
            return;
        }

        if (IsWalking)
        {
            WalkTime++;
        }
        else
        {
            StopTime++;
        }

        Electrons += GenerateRatePerSec;
    }

    private static bool LoadElectronsGenerateData()
    {
        var table = new CSVLoader();
        table.Load(Assets.Text("ElectronsGenerateRate"), skipEmptyRows: false);
        ElectronsData.Clear();
        try
        {
            for (int row = 1; row < table.rowsCount; row++)
            {
                ElectronsData.Add(ElectronData.FromRow(table.GetRow(row)));
            }

            return true;
        }
        catch (FormatException e)
        {
            Log.Error($"ElectronsGenerateRate, row {ElectronsData.Count + 1}: {e.Message}");
            return false;
        }
    }

    private static void GenerateOfflineElectrons()
    {
        long quit = QuitTime;
        if (quit <= 0)
        {
            return;
        }

        // Cleared and saved together with the gain, so that a crash cannot make the same time pay again.
        QuitTime = 0;
        if (EquippedRates() is { } rates && !rates.StopsAt(Electrons))
        {
            OfflineSeconds = Math.Max(0, (Action.UnixTimeNow - quit) / 1000);
            OfflineElectrons = rates.offlineRatePerSec * OfflineSeconds;
            Log.Info($"GenerateOfflineElectrons: skill {rates.skill}, electron {OfflineElectrons}, " +
                $"rate {rates.offlineRatePerSec}, duration(sec) {OfflineSeconds}");
            Electrons += OfflineElectrons;
        }
        Save();
    }
}
