/*
 * Settles a finished race: the record, the result panel, the money, the stars and the quests. A
 * last lap enters at ForceRaceOver, and RaceOver raises OnRaceOver once Conclude has run, which is
 * when the player's ship hands over to its autopilot.
 */
using Lumarra;

namespace ZV.Race;

public sealed partial class RaceManager
{
    public Entity endPanel = null!;
    public Image[] stars = [];
    public Label rewardText = null!;
    public Label rScoreText = null!;
    public Label? rPlaceText;

    public void ForceRaceOver()
    {
        // The final lap skips LapCount's own check, and Pay needs hasLapRecord settled before it
        // adds the bonus.
        CheckRecord();
        RaceOver();
    }

    public void RaceOver()
    {
        Log.Guard(Conclude);
        OnRaceOver?.Invoke();
    }

    public void UnlockRaceAchievement() => Log.Guard(() =>
    {
        // A place without stars records nothing, not even the race win below.
        if (StarRating.ForPlace(racePosition) == 0)
        {
            return;
        }

        if (Racing.raceName is Racing.RaceIntro or Racing.SecondRace)
        {
            Report(Profile.GameAchievements.WinMarsRace);
        }

        Profile.RaceWin(Racing.raceName, racePosition);
    });

    private static void Report(Profile.GameAchievements achievement) =>
        Log.Guard(() => Profile.ReportAchievmentProgress(achievement.ToString(), 100));

    private void Conclude()
    {
        Settings.GameState = State.OVER;
        StopRoutines();
        Show(positionText, racePosition);
        raceCam.CameraTilt = 0.7f;
        playerTracker.DestroyComponent();
        Pay();

        aiTrackers.ForEach(tracker => tracker.DestroyComponent());
        mobileControls.Live?.SetActive(false);
        rScoreText.Text = $"{score}";
        // The list keeps its entries after the trackers are destroyed, so its count plus the
        // player is still the size of the field.
        rPlaceText.Live?.Text = $"{racePosition}/{aiTrackers.Count + 1}";
        endPanel.Active = true;
        Mentor.Instance.Live?.Entity.SetActive(false);
    }

    private void Pay()
    {
        // Against five rivals, first place earns 5 - 1 + 2 = 6 times the reward and sixth place
        // earns it once.
        int credit = levelSO.Reward * (aiTrackers.Count - racePosition + 2);
        rewardText.Text = $"{credit} x";
        // The lap bonus goes to the balance without showing in rewardText.
        Settings.AddMoney(credit + (hasLapRecord ? levelSO.LapReward : 0));

        int earned = StarRating.ForPlace(racePosition);
        StarRating.Show(stars, earned);
        // Keeps the best result, so a poorer repeat does not take stars away.
        if (earned > levelSO.StarsCollected)
        {
            levelSO.StarsCollected = earned;
        }

        if (racePosition == 1 && Racing.raceName == Racing.FinalRace)
        {
            Report(Profile.GameAchievements.WinSpaceRace);
        }

        if (Racing.GetRewards(racePosition) > 0)
        {
            Profile.PayQuest(Racing.PlaceQuest(racePosition)!);
        }
    }
}
