/*
 * Collects votes and a comment from the page's controls and sends them to the server in one
 * request. The handlers just store values; OnSubmit checks the overall vote and starts SendVote.
 * The progress flag keeps a second submit from starting while one is under way. A successful reply
 * clears the stored values, while a failed one keeps them for another try.
 */
namespace Lumarra;

/// <summary>A satisfaction vote in four categories, with a comment. The controls pass a <see cref="VoteType"/> as its number.</summary>
public sealed class UIHappinessMeter : Component
{
    private VoteType overallAppVote;
    private VoteType userFriendlyVote;
    private VoteType overallLookFeelVote;
    private VoteType menusNavigationVote;
    private string feedback = "";
    private bool progress;

    /// <summary>
    /// The position is what the controls pass in and what the server receives, so 3 means Happy;
    /// reordering the names would change the meaning of votes.
    /// </summary>
    public enum VoteType { NotSelected, Sad, Normal, Happy }

    public void onOverAllAppVote(int vote) => overallAppVote = (VoteType)vote;

    public void OnUserFriendlyVote(int vote) => userFriendlyVote = (VoteType)vote;

    public void OnOverallLookFeelVote(int vote) => overallLookFeelVote = (VoteType)vote;

    public void OnMenusNavigationVote(int vote) => menusNavigationVote = (VoteType)vote;

    public void OnFeebackText(string text) => feedback = text;

    public void OnSubmit()
    {
        // This is the one required category; the others may be sent as 0, NotSelected.
        if (overallAppVote == VoteType.NotSelected)
        {
            Log.Info("overallAppVote must be selected");
        }
        else if (!progress)
        {
            Profile.Instance.Run(SendVote());
        }
    }

    // Runs on the profile, so that the page can close as soon as the vote is on its way.
    private Steps SendVote()
    {
        progress = true;
        using WebRequest request = RequestManager.Call("HappinessVote.jsp", new WebForm()
            .Add("bundle", Profile.BundleIdentifier)
            .Add("guid", Profile.Id)
            .Add("overallAppVote", (int)overallAppVote)
            .Add("userFriendlyVote", (int)userFriendlyVote)
            .Add("overallLookFeelVote", (int)overallLookFeelVote)
            .Add("menusNavigationVote", (int)menusNavigationVote)
            .Add("feedback", feedback));
        yield return request.Send();
        // Lowered before the failure check, so that a failed request doesn't block the next
        // submit.
        progress = false;

        if (request.Failed)
        {
            Log.Error("HappinessVote " + request.Error);
            yield break;
        }

        Log.Info("Happiness vote reply : " + request.Text);
        overallAppVote = userFriendlyVote = overallLookFeelVote = menusNavigationVote = VoteType.NotSelected;
        feedback = "";
    }
}
