/*
 * Searches for players by text and shows the answer in a fixed set of rows. DoSearch locks the
 * input and sends the request through the chat client; the answer comes back later through
 * SocialController.OnPlayerSearch, which unlocks the input and fills the rows. The page listens
 * only while it is enabled, and each enabling starts it empty.
 */
namespace Lumarra;

public sealed class UISearchPage : Component
{
    public const float RowHeight = 60;

    /// <summary>Holds a fixed number of result rows.</summary>
    public UiRect content = null!;
    public TextField searchInput = null!;
    public Entity loadingBar = null!;
    public Button searchBtn = null!;
    public Button resetBtn = null!;

    private List<ChatUserInfo> users = [];

    public void DoSearch()
    {
        string text = searchInput.Text.Trim().Replace('\n', ' ');
        // Blank input sends nothing and just clears the results.
        if (text.Length == 0)
        {
            Reset();
        }
        else if (ServerAlerts.RequireConnection())
        {
            Log.Info($"--- Search {text}");
            SetWaiting(true);
            SocialUi.Client?.SearchUser(text);
        }
    }

    public void OnSearchInputChanged(string text) => resetBtn.Interactive = text.Trim().Length > 0;

    public void OnReset() => searchInput.Text = "";

    protected override void OnEnable()
    {
        SocialController.OnPlayerSearch += OnPlayerSearch;
        searchInput.Text = "";
        Reset();
    }

    protected override void OnDisable() => SocialController.OnPlayerSearch -= OnPlayerSearch;

    private void Reset()
    {
        SetWaiting(false);
        ShowRows(0);
    }

    private void OnPlayerSearch(List<ChatUserInfo> found)
    {
        Reset();
        // Must follow Reset, which has just switched this button off.
        resetBtn.Interactive = true;
        // The player's own entry is left out.
        users = found.FindAll(user => user.guid != Profile.Id);
        Reload();
    }

    private void Reload()
    {
        // Inactive rows are included, since a shorter earlier result has hidden some of them.
        List<UISearchFriendItem> rows = content.GetAllInChildren<UISearchFriendItem>(includeInactive: true);
        foreach ((int index, UISearchFriendItem row) in rows.Index())
        {
            row.Entity.SetActive(index < users.Count);
            row.Setup(users.ElementAtOrDefault(index));
        }

        // Results beyond the last row are not shown: with 10 rows, 3 users give a height of 180
        // and 14 users give 600.
        ShowRows(Math.Min(rows.Count, users.Count));
    }

    private void SetWaiting(bool waiting)
    {
        loadingBar.SetActive(waiting);
        resetBtn.Interactive = waiting;
        searchInput.Interactive = searchBtn.Interactive = !waiting;
    }

    private void ShowRows(int count)
    {
        content.Entity.SetActive(count > 0);
        content.Size = content.Size with { Y = RowHeight * count };
    }
}
