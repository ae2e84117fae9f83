/*
 * Fills one leaderboard row, either from a PlayerScore or from the player's own values, and
 * handles its friend and join buttons. Both Setup methods go through Fill, and a list row then
 * waits for its picture to arrive. A join runs from InitJoinButton through OnJoinClick to an
 * upload, and OnUploadDone refreshes the page when the server replies.
 */
namespace Lumarra;

/// <summary>A row of the leaderboard: one of the list, or the player's own below it.</summary>
public sealed class UILeaderboardItem : Component
{
    private const string Unranked = "--";

    public Image image = null!;
    public Label playerName = null!;
    public Label playerLevel = null!;
    public Label playerRank = null!;
    public Button? addFriend;
    public Image? countryImage;
    public Button? joinButton;

    private PlayerScore? item;
    private UILeaderboard? leaderboardUI;
    private Action? join;

    public void Setup(PlayerScore entry)
    {
        item = entry;
        Fill(entry.playerImage, entry.name, entry.score.ToString(), entry.rank.ToString(), entry.countryCode);
        if (addFriend.Exists)
        {
            // Neither a friend nor the player themselves can be sent a request.
            addFriend.Interactive = !entry.isFriend && entry.guid != Profile.Id;
        }

        // Rows are reused, so the wait for the previous entry's picture has to end, or that
        // picture could land on the new entry.
        StopRoutines();
        Run(ShowPictureOnArrival(entry));
    }

    public void Setup(Texture picture, string name, long score, int rank, string? countryCode)
    {
        // A player who has chosen no picture has a blank one of two pixels.
        Texture? chosen = picture.Width > 2 ? picture : null;
        // Zero or less counts as no result: score 0 and rank 0 both show "--", while score 120 and
        // rank 5 show as they are.
        Fill(chosen, name, score > 0 ? score.ToString() : Unranked, rank > 0 ? rank.ToString() : Unranked, countryCode);
    }

    public void AddFriend() => GuiManager.ShowAlert("Are you sure you want to Add?", "Yes", SendFriendRequest, "No", null);

    public void InitJoinButton(int eventId, UILeaderboard page)
    {
        joinButton.Live?.Entity.SetActive(!Profile.HasJoinedEvent(eventId));
        join = () => OnJoinClick(eventId, page);
    }

    public void OnJoinClick(int eventId, UILeaderboard page)
    {
        if (Profile.EmailId.Length == 0)
        {
            page.loginNeeded.SetActive(true);
            return;
        }

        Profile.JoinEvent(eventId);
        leaderboardUI = page;
        // Removing first keeps a single subscription however often the player joins; removing an
        // absent handler does nothing.
        GenericCallBack.OnServerReply -= OnUploadDone;
        GenericCallBack.OnServerReply += OnUploadDone;
        Profile.Upload();
        joinButton.Live?.Entity.SetActive(false);
    }

    /// <summary>
    /// The handler is added once and calls whatever join holds at the time of the click, so
    /// InitJoinButton can run after each load without stacking handlers.
    /// </summary>
    protected override void OnCreate() => joinButton.Live?.Clicked.Add(() => join?.Invoke());

    protected override void OnDestroy() => GenericCallBack.OnServerReply -= OnUploadDone;

    private void Fill(Texture? picture, string? name, string score, string rank, string? countryCode)
    {
        image.Texture = picture ?? Profile.DefaultAvatar;
        playerName.Text = name ?? "";
        playerLevel.Text = score;
        playerRank.Text = rank;
        if (countryImage.Exists)
        {
            countryImage.Texture = FlagOf(countryCode);
            // A missing or malformed code, or one without a flag resource, gives null and hides
            // the image; "gb" looks up "flags/flag_GB".
            countryImage.Enabled = countryImage.Texture is not null;
        }
    }

    // The code comes from the server and becomes part of a resource's name.
    private static Texture? FlagOf(string? code) =>
        code is { Length: > 0 } && code.All(char.IsAsciiLetter) ? Assets.TryLoad<Texture>($"flags/flag_{code.ToUpperInvariant()}") : null;

    private Steps ShowPictureOnArrival(PlayerScore entry)
    {
        // The entry gets its picture when its download brings a texture. Until then the default
        // avatar from Fill stays, and the wait lasts until the next Setup stops it.
        yield return Wait.Until(() => entry.playerImage is not null);
        image.Texture = entry.playerImage;
    }

    private void SendFriendRequest()
    {
        addFriend.Live?.Interactive = false;
        SocialController.Instance.Live?.SendFriendRequest(item?.guid ?? "", "");
    }

    private void OnUploadDone(Profile.UploadActionsReply reply)
    {
        GenericCallBack.OnServerReply -= OnUploadDone;
        // A hidden row skips the refresh, as the board loads anyway when it is next enabled.
        if (Entity.ActiveInTree)
        {
            leaderboardUI.Live?.Refresh();
        }
    }
}
