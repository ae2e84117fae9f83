using System.Globalization;
using Lumarra;

namespace ZV.Race;

public sealed partial class RaceManager
{
    public Label lapTimeText = null!;
    public Entity lapRecordLabel = null!;
    public Label lapRecordText = null!;
    public Label positionText = null!;
    public Label speedText = null!;
    public Label lapText = null!;
    public Label scoreText = null!;
    public Label ammoType = null!;
    public Label ammoText = null!;
    public Label infoText = null!;
    public Button? skipRaceButton;
    public Label? quitButtonText;

    /// <summary>The key of the loaded weapon's name; the label shows its translation.</summary>
    private string weaponShown = "";

    public int score { get; set; }

    public static string FormatTime(float timeSec) => $"{(int)timeSec / 60:00}:{(int)timeSec % 60:00}";

    /// <summary>Shows what the weapon has left. With nothing left, the weapon's name goes too.</summary>
    public void ShowAmmo(string ammo)
    {
        ammoText.Text = ammo is "0" ? "" : ammo;
        if (ammo is "" or "0")
        {
            ShowAmmoType("");
        }
    }

    public void ShowAmmoType(string ammoT) => (weaponShown, ammoType.Text) = (ammoT, ammoT.Length > 0 ? Translated(ammoT) : "");

    /// <summary>The player carries one kind of ammunition at a time.</summary>
    public bool CanReload(string ammoName) => weaponShown.Length == 0 || weaponShown == ammoName;

    public void ShowInfo(string info, float duration)
    {
        infoText.Text = info;
        CancelCalls(HideInfo);
        CallAfter(duration, HideInfo);
    }

    public void HideInfo() => infoText.Text = "";

    public void ShowScore()
    {
        Show(scoreText, score);
        scoreText.Get<ClipPlayer>()?.Play();
    }

    public void ShowLap(int lap) => lapText.Text = $"{lap}/{levelSO.laps}";

    // The runtime keeps the texts of small numbers, so the steady updates allocate nothing.
    private static void Show(Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    private static string Translated(string key) => Localization.GetString(key, nameof(RaceManager)) ?? key;

    private void ShowRecord() => (lapRecordLabel.Active, lapRecordText.Text) = (record != 0, FormatTime(record / 10));

    private void ResetScreen()
    {
        bool skippable = Racing.raceName == Racing.RaceIntro;
        skipRaceButton.Live?.Entity.SetActive(skippable);
        quitButtonText.Live?.Text = skippable ? "Skip" : "Exit Game";
        lapTimeText.Text = FormatTime(0);
        ShowAmmo("");
        ShowRecord();
        ShowLap(_lap);
        Show(positionText, racePosition);
    }
}
