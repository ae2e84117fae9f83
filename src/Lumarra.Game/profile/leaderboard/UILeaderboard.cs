/*
 * Fetches a board from the server and shows the one of its three views that type selects, together
 * with the player's own row. OnEnable and Refresh start Load, which asks for the running event's
 * board or the main one and hands the parsed reply to Display. Display fills the rows one after
 * another. After a join, UILeaderboardItem calls Refresh to load the board again.
 */
namespace Lumarra;

/// <summary>One view of the leaderboard, or of the running event's board. It loads whenever it is enabled.</summary>
public sealed class UILeaderboard : Component
{
    public const float RowGap = 0.98f;

    private const int MaxRows = 100;
    private const float SecondsPerRow = 0.01f;

    public LeaderBoardType type;
    public UILeaderboardItem player = null!;
    public Entity loading = null!;
    public UiRect container = null!;
    public UILeaderboardItem itemTemplate = null!;
    public Entity loginNeeded = null!;

    /// <summary>
    /// Rows are kept between loads: Load hides them and Display reuses them by index, cloning the
    /// template only when a reply has more entries than there are rows.
    /// </summary>
    private readonly List<UILeaderboardItem> items = [];
    /// <summary>
    /// Stays at -1, which keeps Display from setting up the join button, until Load has found an
    /// event.
    /// </summary>
    private int eventId = -1;

    public enum LeaderBoardType
    {
        Global,
        Friends,
        Country,
    }

    public IReadOnlyList<UILeaderboardItem> Items => items;

    public void Refresh() => Run(Load());

    protected override void OnEnable()
    {
        itemTemplate.Entity.SetActive(false);
        Refresh();
    }

    private Steps Load()
    {
        player.Entity.SetActive(false);
        loading.SetActive(true);
        items.ForEach(item => item.Entity.SetActive(false));

        string board = "main";
        // Only the first event counts. With no list, an empty one or a null first entry the
        // pattern fails and the board stays "main"; an event with id 7 gives "evt-7".
        if (Profile.Events is [{ } running, ..])
        {
            eventId = running.id;
            board = $"evt-{eventId}";
        }

        using WebRequest request = RequestManager.Call("Leaderboard.jsp", new WebForm()
            .Add("bundle", Profile.BundleIdentifier)
            .Add("guid", Profile.Id)
            .Add("board", board)
            .Add("limit", MaxRows)
            .Add("version", 2));
        yield return request.Send();
        if (request.Failed)
        {
            Log.Error(request.Error);
            yield break;
        }

        Log.Info($"Leaderboard reply : {request.Text}");
        if (Json.TryRead(request.Text, out LeaderBoardReply? reply))
        {
            // Ends an earlier Display that may still be filling rows, before the new one writes to
            // the same items.
            StopRoutines();
            Run(Display(reply));
        }
    }

    private Steps Display(LeaderBoardReply reply)
    {
        (PlayerScore?[]? view, int ownRank) = type switch
        {
            LeaderBoardType.Global => (reply.global, reply.globalRank),
            LeaderBoardType.Friends => (reply.friends, reply.friendsRank),
            _ => (reply.country, reply.countryRank),
        };

        List<PlayerScore> entries = [.. (view ?? []).OfType<PlayerScore>()];
        for (int i = 0; i < entries.Count; i++)
        {
            if (items.Count <= i)
            {
                items.Add(itemTemplate.Entity.Clone(container.Entity).Get<UILeaderboardItem>()!);
            }

            // The rank is the place in this view after null entries were dropped, so it replaces
            // any rank from the reply.
            entries[i].rank = i + 1;
            items[i].Entity.SetActive(true);
            items[i].Setup(entries[i]);
            // Spreads the filling over time: 100 rows take at least about 100 × 0.01 = 1 second.
            yield return Wait.Seconds(SecondsPerRow);
        }

        loading.SetActive(false);
        player.Entity.SetActive(true);
        player.Setup(Profile.PlayerImage, Profile.PlayerName, reply.player?.score ?? 0, ownRank, reply.countryCode);
        if (eventId > 0)
        {
            player.InitJoinButton(eventId, this);
        }

        // The height covers the filled rows with their gaps, not the hidden leftovers: 10 entries
        // with a template 2 high give 10 × 2.98 = 29.8.
        container.Size = container.Size with { Y = entries.Count * (itemTemplate.Entity.UiRect.Size.Y + RowGap) };
    }
}
