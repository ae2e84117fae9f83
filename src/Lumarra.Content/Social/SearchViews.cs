/*
 * Builds the player search tab and the profile window, and ties their controls to UISearchPage,
 * UISearchFriendItem and UIUserInfo, which do the work. Search puts an entry row above a scrolling
 * list of result rows. UserInfo makes its own hidden root under the parent, so the profile is
 * separate from the tab views and does not vanish when the tab changes.
 */
namespace Lumarra.Content;

/// <summary>Finding other players, and looking at one.</summary>
internal static class SearchViews
{
    private const int ResultRows = 10;

    public static Entity Search(Entity parent)
    {
        var view = parent.Column().Grow().Named("Search view");
        var page = view.Add<UISearchPage>();
        var entry = view.Row(8);
        page.searchInput = entry.TextField("Player's name", maxLength: 40).Grow();
        page.searchInput.Changed.Add(page.OnSearchInputChanged);
        // The submitted text is dropped because DoSearch takes no argument; the page has the field
        // itself through searchInput.
        page.searchInput.Submitted.Add(_ => page.DoSearch());
        page.resetBtn = entry.Button("Reset", page.OnReset);
        page.searchBtn = entry.PrimaryButton("Search", page.DoSearch, Icons.Search);

        var results = view.Scroll(gap: 0);
        page.content = results.Content;
        page.content.FitHeight = false;
        page.loadingBar = results.Entity.EmptyNote(Icons.Search, "Loading...");
        // The rows start hidden and hold no player yet; ten are built here, whatever a search may
        // find.
        for (int i = 0; i < ResultRows; i++)
        {
            Result(results.Body);
        }

        return view;
    }

    public static void UserInfo(Entity parent)
    {
        var root = parent.Child("Player info").Hidden();
        var info = root.Add<UIUserInfo>();
        var page = root.Page("Profile", width: 560, order: Theme.PageOrder + 1).ClosedBy(() => root.SetActive(false));

        var head = page.Body.Row(18);
        // The picture has to exist before the dots, which are pinned to it. Both dots share one
        // corner and one size, so they cover each other if shown together.
        info.PlayerImage = head.Picture(null, 88, 88, Theme.Round);
        (info.statusON, info.statusOff) = (info.PlayerImage.StatusDot(Theme.Good, 24), info.PlayerImage.StatusDot(Theme.Muted, 24));
        var words = head.Column(2).Grow();
        (info.PlayerName, info.lastOnline) = (words.Line(TextStyle.Heading), words.Line(TextStyle.Caption));

        var card = page.Body.Card();
        info.PlayerLevel = Counter(card, Icons.Star, "Level");
        info.PavilionVexalred = Counter(card, Icons.Pavilion, "Pavilions explored");
        info.TechResearched = Counter(card, Icons.Skills, "Upgrades bought");
        info.DroidAcquired = Counter(card, Icons.Robot, "Robots acquired");
        info.RacePlayed = Counter(card, Icons.Flag, "Races played");
        info.RaceWon = Counter(card, Icons.Trophy, "Races won");
        info.addButton = page.Footer.PrimaryButton("Add friend", info.OnAdd, Icons.AddFriend);
    }

    private static void Result(Entity list)
    {
        var row = list.Box("Result").Height(UISearchPage.RowHeight).Hidden();
        var item = row.Add<UISearchFriendItem>();
        // The list has no gap of its own; the card is inset by 3 in its row, which leaves 6
        // between neighbouring cards.
        var card = row.Shape(Theme.Card).Entity.AsRow().Pad(new Insets(12, 0)).Cover(new Insets(0, 3));
        item.avatar = card.Picture(null, 42, 42, Theme.Round);
        item.name = card.Line(TextStyle.Strong).Grow();
        item.viewButton = card.Button("Profile", item.OnViewProfile, Icons.Player).Height(40);
        item.addButton = card.PrimaryButton("Add friend", item.OnAdd, Icons.AddFriend).Height(40);
    }

    /// <summary>
    /// Returns the value's text and not the caption, because only the value changes from player to
    /// player.
    /// </summary>
    private static Label Counter(Entity card, Sprite icon, string key)
    {
        var row = card.Row().Height(30);
        row.Icon(icon, 24, Theme.Accent);
        row.Label(key).Grow();
        return row.Line(TextStyle.Strong);
    }
}
