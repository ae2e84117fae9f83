/*
 * Shows the profile's auto-accelerate and difficulty values in a toggle and a slider, filled in
 * OnStart, while the static handlers put new values into Profile.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The page of a race's driving aids.</summary>
public sealed class RaceSettings : Component, IGuiPage
{
    public Toggle AutoAccelerateToggle = null!;
    public Slider difficultySlider = null!;

    public static void onAutoAccelerateChanged(bool on)
    {
        Profile.RaceAutoAccelerate = on;
        Log.Info($"onAutoAccelerateChanged {on}");
    }

    public static void OnDifficultyChanged(float difficulty) => Profile.Difficulty = difficulty;

    public void ShowUI()
    {
    }

    /// <summary>
    /// Changes are only held in Profile until the save here.
    /// </summary>
    public void HideUI()
    {
        Entity.Destroy();
        Profile.Save();
    }

    protected override void OnStart() =>
        (AutoAccelerateToggle.IsOn, difficultySlider.Value) = (Profile.RaceAutoAccelerate, Profile.Difficulty);
}
