/*
 * Fetches a player's profile from the web server and shows it, with a button to add them as a
 * friend. LoadProfile activates the panel, whose OnEnable blanks it, and then runs getPlayerInfo,
 * which calls Setup with the answer. If the request fails or its text cannot be read, the panel
 * stays as it was before the answer.
 */
namespace Lumarra;

/// <summary>Another player's profile.</summary>
public sealed class UIUserInfo : Component
{
    public Label PlayerName = null!;
    public Label PlayerLevel = null!;
    public Label PavilionVexalred = null!;
    public Label TechResearched = null!;
    public Label DroidAcquired = null!;
    public Label RacePlayed = null!;
    public Label RaceWon = null!;
    public Label? lastOnline;
    public Image PlayerImage = null!;
    public Button addButton = null!;
    public Entity statusON = null!;
    public Entity statusOff = null!;

    private ChatUserInfo? profileInfo;

    public void LoadProfile(string userId)
    {
        // The player's own id opens nothing.
        if (userId == Profile.Id)
        {
            return;
        }

        // Activated before the request starts, so that the blanking in OnEnable cannot wipe out
        // the answer.
        Entity.SetActive(true);
        Run(getPlayerInfo(userId));
    }

    public void OnAdd()
    {
        if (profileInfo is not null)
        {
            SocialUi.AskToAdd(profileInfo, addButton);
        }
    }

    protected override void OnEnable() => Setup(null);

    private Steps getPlayerInfo(string userId)
    {
        GuiManager.ShowPleaseWait();
        var form = new WebForm().Add("guid", userId).Add("bundle", Profile.BundleIdentifier).Add("version", 1);
        using WebRequest request = RequestManager.Call("GetPlayerInfo.jsp", form);
        yield return request.Send();
        // Taken down before the outcome is checked, so that a failed request does not leave the
        // wait notice up.
        GuiManager.DestroyLastProgress();
        if (request.Failed)
        {
            Log.Error($"getProfile info error for user {userId} : {request.Error}");
            yield break;
        }

        Log.Info($"profile_info for : {userId}---{request.Text}");
        if (Json.TryRead(request.Text, out ChatUserInfo? user))
        {
            Setup(user);
        }
    }

    /// <summary>
    /// Null blanks the panel: each interpolated null becomes an empty text, and adding is switched
    /// off.
    /// </summary>
    private void Setup(ChatUserInfo? user)
    {
        profileInfo = user;
        lastOnline.Live?.Text = user is null ? "" : SocialUi.LastOnlineText(user);
        // Two patterns rather than one negated flag, so that without a user neither status mark is
        // shown.
        statusON.SetActive(user is { status: true });
        statusOff.SetActive(user is { status: false });
        PlayerName.Text = $"{user?.name}";
        PlayerLevel.Text = $"{user?.level}";
        PavilionVexalred.Text = $"{user?.pavilionVexalred}";
        TechResearched.Text = $"{user?.techResearched}";
        DroidAcquired.Text = $"{user?.droidAcquired}";
        RacePlayed.Text = $"{user?.racePlayed}";
        RaceWon.Text = $"{user?.raceWon}";
        PlayerImage.ShowAvatar(user);
        addButton.Interactive = user is not null && SocialUi.CanAdd(user);
    }
}
