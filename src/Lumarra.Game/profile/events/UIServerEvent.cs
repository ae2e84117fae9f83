/*
 * Shows one server event with the buttons that fit whether the player has joined it, and carries
 * out joining or leaving. Show stores the event that the click handlers later act on, so it has to
 * run before them. Both changes are recorded through Profile first and then sent with Upload.
 */
namespace Lumarra;

/// <summary>The popup that invites the player to an event, or offers to leave one they have joined.</summary>
public sealed class UIServerEvent : Component
{
    public Entity panel = null!;
    public Image eventImage = null!;
    public Entity loginNeeded = null!;
    public Entity enterButton = null!;
    public Entity leaveButton = null!;
    public Entity laterButton = null!;
    public Entity okButton = null!;
    public Entity confirm = null!;

    private readonly RemotePicture picture = new();
    private Profile.ServerEvent serverEvent = new();

    public void Show(Profile.ServerEvent shown)
    {
        bool joined = Profile.HasJoinedEvent(shown.id);
        leaveButton.SetActive(joined);
        okButton.SetActive(joined);
        enterButton.SetActive(!joined);
        laterButton.SetActive(!joined);

        serverEvent = shown;
        Entity.SetActive(true);
        string? address = RemotePicture.InLanguage(shown.imgEn, shown.imgAr, shown.imgRu, shown.imgCh, shown.imgFr, shown.imgSp);
        Run(picture.Reveal(panel, eventImage, address));
    }

    public void Close() => Entity.SetActive(false);

    public void OnJoinClick()
    {
        // Joining needs an e-mail on the profile; without one the popup stays open and nothing is
        // recorded.
        if (Profile.EmailId.Length == 0)
        {
            loginNeeded.SetActive(true);
            return;
        }

        Profile.JoinEvent(serverEvent.id);
        Profile.Upload();
        Close();
    }

    public void OnLaterClick() => Close();

    /// <summary>
    /// Leaving takes two clicks: this one only opens the confirmation, and OnLeaveYesClick does the
    /// work.
    /// </summary>
    public void OnLeaveClick() => confirm.SetActive(true);

    public void OnLeaveYesClick()
    {
        Profile.LeaveEvent(serverEvent.id);
        Profile.Upload();
        confirm.SetActive(false);
        Close();
    }
}
