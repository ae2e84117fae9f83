/*
 * Shows the picture of a nomination and lets the player accept it, write to support or dismiss it.
 * Show stores the nomination, whose event id _SubmitRewardEmail sends once OnAccept has started
 * it. All three choices end by closing the popup.
 */
namespace Lumarra;

/// <summary>The popup that tells the player they are among an event's winners.</summary>
public sealed class UISubmitRewardEmail : Component
{
    public Entity panel = null!;
    public Image rankImg = null!;
    public Button contactUsButton = null!;

    private readonly RemotePicture picture = new();
    private EventWinnerData winnerData = new();

    public void Show(EventWinnerData nomination)
    {
        winnerData = nomination;
        Entity.SetActive(true);
        Run(picture.Reveal(panel, rankImg, nomination.getImageUrl()));
    }

    public void OnContactUs()
    {
        // The button takes no clicks while Compose runs, and has to be switched on again because
        // the same popup can be shown later.
        contactUsButton.Interactive = false;
        SupportMail.Compose(
            "Vexa Fest Game Event Nomination",
            "I was nominated as winner for the vexa fest game event, I am sending you this email as my approval to receive the reward.",
            "We can't find your email here. Please contact us at");
        contactUsButton.Interactive = true;
        OnCancel();
    }

    /// <summary>Confirms the nomination to the server, which then stops offering it.</summary>
    public void OnAccept()
    {
        // The call has to outlive the popup.
        Profile.Instance.Run(_SubmitRewardEmail());
        // The popup closes without waiting for the reply, so a failed request shows only in the
        // log.
        OnCancel();
    }

    public void OnCancel() => Entity.SetActive(false);

    public Steps _SubmitRewardEmail()
    {
        using WebRequest request = RequestManager.Call("SubmitRewardEmail.jsp", new WebForm()
            .Add("bundle", Profile.BundleIdentifier)
            .Add("guid", Profile.Id)
            .Add("eventId", winnerData.eventId)
            .Add("version", 1));
        yield return request.Send();
        if (request.Failed)
        {
            Log.Error($"SubmitRewardEmail Error: {request.Error}");
        }
        else
        {
            Log.Info("SubmitRewardEmail Done");
        }
    }
}
