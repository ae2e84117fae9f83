/*
 * Announces electrons earned offline and plays the count-up of a reward on the player panel. The
 * offline notice opens from OnStart, while rewards come from OnElectronsRewarded or
 * ShowOfflineElectronsEffect and run CountUp. During a count-up refreshText is false, which keeps
 * OnUpdate in the other half of the class from overwriting the balance; EndReward sets it back.
 */
namespace Lumarra;

public sealed partial class ShowPlayerInfo
{
    private const string offlineMessage = "you were offline for {0}";
    private const float RewardTime = 3;
    private const float CountDelay = 1;

    /// <summary>
    /// Static, so the notice opens once for all panels, even after a scene change.
    /// </summary>
    private static bool offlineElectronsDisplayed;

    public Entity? addElectronsEffect;
    public Label? addedElectronsText;

    /// <summary>Enabling it anew replays the balance's bounce.</summary>
    public Component? textBounce;

    public Entity? offlineElectronsPanel;
    public Label? offlineElectrons;
    public Label? offlineTime;

    /// <summary>Whole hours and minutes, each followed by a blank; empty under a minute.</summary>
    public static string DurationText(long seconds) =>
        (seconds >= 3600 ? $"{seconds / 3600}h " : "") + (seconds / 60 % 60 is > 0 and long minutes ? $"{minutes}m " : "");

    public void ShowOfflineElectrons() => TimerUtil.DelayFramesCall(1, () => ShowOfflineElectrons(Profile.OfflineElectrons, Profile.OfflineSeconds));

    public void ShowOfflineElectrons(float electrons, long seconds)
    {
        // Less than one electron is not worth a notice, and without a panel the flag stays unset
        // for a later one.
        if (electrons < 1 || offlineElectronsDisplayed || !offlineElectronsPanel.Exists)
        {
            return;
        }

        offlineElectronsDisplayed = offlineElectronsPanel.Active = true;
        offlineElectrons.Live?.Text = Profile.ElectronsText(electrons);
        // For example, 3725 seconds reads as 1h 2m.
        offlineTime.Live?.Text = string.Format(Localization.GetString(offlineMessage, Name), DurationText(seconds));
    }

    public void ShowOfflineElectronsEffect() => ShowReward(Profile.OfflineElectrons);

    protected override void OnStart() => ShowOfflineElectrons();

    private void ShowReward(float amount)
    {
        if (addElectronsEffect.Exists)
        {
            Run(CountUp(amount, addElectronsEffect));
        }
    }

    private Steps CountUp(float amount, Entity effect)
    {
        refreshText = false;
        // The reward is taken to be in the balance already: with 500 electrons and a reward of 20,
        // the label shows 480 and then 500.
        ShowBalance(Profile.Electrons - amount);
        addedElectronsText.Live?.Text = Profile.ElectronsText(amount);
        effect.Active = true;
        yield return Wait.Seconds(CountDelay);

        ShowBalance(Profile.Electrons);
        textBounce.Live?.Enabled = false;
        textBounce.Live?.Enabled = true;
        // The remaining 2 of the 3 seconds for which the effect stays visible.
        yield return Wait.Seconds(RewardTime - CountDelay);
        EndReward();
    }

    /// <summary>
    /// Called by CountUp at its end and by OnDisable, which may cut the count short.
    /// </summary>
    private void EndReward()
    {
        addElectronsEffect.Live?.SetActive(false);
        refreshText = true;
    }
}
