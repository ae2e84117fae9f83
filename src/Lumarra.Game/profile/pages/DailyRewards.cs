namespace Lumarra;

/// <summary>The daily-reward page: a tile for each day of the streak, and the button that claims today's.</summary>
public sealed class DailyRewards : Component, IGuiPage
{
    public List<DayGui?> Dayes = [];
    public Button ClaimButton = null!;

    protected override void OnStart() => ShowToday();

    public void ShowUI()
    {
    }

    public void HideUI() => Entity.DestroyNow();

    public void OnClaimClicked()
    {
        Profile.ClaimDailyReward();
        Profile.Upload();
        ShowToday();
    }

    /// <summary>Lights one tile and ticks those that have been claimed.</summary>
    public void SetDay(int dayIndex)
    {
        dayIndex = Math.Max(0, Math.Min(dayIndex, Dayes.Count - 1));
        for (int i = 0; i < Dayes.Count; i++)
        {
            if (Dayes[i] is not { } day)
            {
                Log.Error("day is null at object " + Entity.Name);
            }
            else if (!day.dark.Exists)
            {
                Log.Error("dark is null at object " + Entity.Name);
            }
            else
            {
                day.dark.SetActive(i != dayIndex);
                day.tick.SetActive(i == dayIndex ? Profile.HasClaimedToday : i < dayIndex);
            }
        }
    }

    // For tiles bound one by one: each previews its own day.
    public void setDay1() => SetDay(0);

    public void setDay2() => SetDay(1);

    public void setDay3() => SetDay(2);

    public void setDay4() => SetDay(3);

    public void setDay5() => SetDay(4);

    public void setDay6() => SetDay(5);

    public void setDay7() => SetDay(6);

    public void setDay8() => SetDay(7);

    public void setDay9() => SetDay(8);

    /// <summary>Claims directly on the server, without the action log. The electrons show after the next upload.</summary>
    public Steps onClaimClicked()
    {
        GuiManager.ShowProgress(Localization.GetString("Claiming..", ""));
        using WebRequest request = RequestManager.GetText(ConfigFile.SERVER_URL + "ClaimDailyReward.jsp");
        yield return request.Send();
        yield return Wait.Seconds(5);
        GuiManager.DestroyLastProgress();

        if (request.Failed)
        {
            Log.Error(ConfigFile.SERVER_URL + "ClaimDailyReward.jsp   --- > " + request.Error);
            yield break;
        }

        Profile.LastClaimedDay = Profile.Today;
        ShowToday();
    }

    private void ShowToday()
    {
        SetDay(Profile.ConsecutiveDayes);
        ClaimButton.Entity.SetActive(!Profile.HasClaimedToday);
    }

    public sealed class DayGui
    {
        /// <summary>The cover that greys every day but today.</summary>
        public Entity dark = null!;
        public Entity tick = null!;
        public Label price = null!;
    }
}
