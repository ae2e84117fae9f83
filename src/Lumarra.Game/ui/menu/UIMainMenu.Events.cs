/*
 * Fills the menu's event popup, button, countdown, rank and winner's email form from the profile
 * and two server requests. RefreshUI calls ShowEvent and then starts FetchRank and CheckWinner as
 * routines, whose replies both pass through Read. When the countdown runs out, OnServerEventFinish
 * takes the event off the menu.
 */
namespace Lumarra;

public sealed partial class UIMainMenu
{
    public UIServerEvent? eventUI;
    public Button? eventButton;
    public UITimeLeft? eventTimeLeft;
    public Entity[] rankUI = [];
    public Label? rankText;
    public UISubmitRewardEmail? submitEmailUI;
    public Button? emailSubmitButton;

    public EventWinnerData? winnerData { get; private set; }

    private static Profile.ServerEvent? RunningEvent => Profile.Events?.FirstOrDefault();

    private static WebForm PlayerForm => new WebForm().Add("bundle", Profile.BundleIdentifier).Add("guid", Profile.Id);

    public void HandleEventWinner(EventWinnerData data)
    {
        winnerData = data;
        submitEmailUI.Live?.Show(data);
        Offer(emailSubmitButton, () => submitEmailUI.Live?.Show(data));
    }

    /// <summary>
    /// Old handlers go first because each refresh offers the button again: without Clear, one click
    /// would run several actions, some with outdated data.
    /// </summary>
    private static void Offer(Button? button, Action click)
    {
        button.Live?.Entity.SetActive(true);
        button.Live?.Clicked.Clear();
        button.Live?.Clicked.Add(click);
    }

    /// <summary>
    /// Without showPopup an open popup stays as it is; the button and countdown are updated either
    /// way.
    /// </summary>
    private void ShowEvent(bool showPopup)
    {
        if (showPopup && Profile.GetAvailableEvent() is { } invitation)
        {
            eventUI.Live?.Show(invitation);
        }
        else if (showPopup)
        {
            eventUI.Live?.Close();
        }

        if (RunningEvent is not { } running)
        {
            eventButton.Live?.Entity.SetActive(false);
            return;
        }

        Offer(eventButton, () => eventUI.Live?.Show(running));
        // The difference is in milliseconds and the countdown takes whole seconds: 90500 left
        // becomes 90.
        eventTimeLeft.Live?.SetTimeLeft((running.EndTime - TIMEUTILS.UnixTimeNow) / 1000);
    }

    private void OnServerEventFinish()
    {
        eventUI.Live?.Close();
        eventButton.Live?.Entity.SetActive(false);
        leaderboardButton.Live?.Interactive = ShowsLeaderboard;
    }

    private void ShowRank(int rank)
    {
        Array.ForEach(rankUI, element => element.Active = rank > 0);
        rankText.Live?.Text = rank.ToString();
    }

    private Steps FetchRank()
    {
        if (rankUI.Length == 0 || Profile.JoinedEvents is not { Count: > 0 })
        {
            ShowRank(0);
            yield break;
        }

        using var request = RequestManager.Call("GetEventRank.jsp", PlayerForm);
        yield return request.Send();
        // After an error Read gives null, and the rank shown before stays.
        if (Read<EventRankReply>(request, "GetEventRank: ", reply => reply.Error) is { } answer)
        {
            ShowRank(answer.Rank);
        }
    }

    private Steps CheckWinner()
    {
        // Hidden until a winner is confirmed anew, so an offer from an earlier refresh does not
        // linger during the waits below.
        emailSubmitButton.Live?.Entity.SetActive(false);
        yield return Wait.Until(() => ServerConfig.Fetched);
        if (ServerConfig.GVariable.Get("AskForEmail") != "true")
        {
            yield break;
        }

        using var request = RequestManager.Call("CheckEventWinner.jsp", PlayerForm.Add("version", 1));
        yield return request.Send();
        if (Read<EventWinnerReply>(request, "CheckEventWinnder Error: ", reply => reply.Error) is { Data: [{ } first, ..] })
        {
            HandleEventWinner(first);
        }
    }

    /// <summary>
    /// A failed request, or an error named in the reply, is logged and gives null. Text that does
    /// not parse sets no error, so it is not logged and the caller gets the reply as TryRead left
    /// it.
    /// </summary>
    private static T? Read<T>(WebRequest request, string logPrefix, Func<T, string?> errorOf) where T : class
    {
        T? reply = null;
        string? error = request.Failed ? request.Error : Json.TryRead(request.Text, out reply) ? errorOf(reply) : null;
        if (string.IsNullOrEmpty(error))
        {
            return reply;
        }

        Log.Error(logPrefix + error);
        return null;
    }
}
