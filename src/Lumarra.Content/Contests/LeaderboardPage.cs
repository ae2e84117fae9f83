/*
 * Builds the leaderboard as one hidden page in which each leaderboard type has its own view, list
 * and UILeaderboard component. The tab group decides which view is active, matching tab index to
 * view index. A view consists of a scrolling list with a hidden row as its pattern, and a strip
 * below for the player's own row. Both rows come from one helper, so their columns agree, and the
 * views share a single notice about the e-mail account.
 */
namespace Lumarra.Content;

/// <summary>The leaderboard with a tab for each of its three views.</summary>
public static class LeaderboardPage
{
    private const float RowHeight = 60, RowMargin = 3, ActionWidth = 132;

    /// <summary>Gives the page inactive; activating it opens it.</summary>
    public static Entity Build(Entity? parent = null)
    {
        var root = new Entity("Leaderboard", parent).Hidden();
        Entity body = root.Page("Leaderboard", 860, 660).ClosedBy(() => root.SetActive(false)).Body;
        // The labels must stand in the numeric order of the LeaderBoardType values, because
        // Enum.GetValues returns them in that order and tabs and views are paired only by index.
        TabButtonsGroup tabs = body.Tabs("World", "Friends", "Country");
        Entity loginNeeded = EventPopups.LoginNeeded(root);
        Entity[] views = [.. Enum.GetValues<UILeaderboard.LeaderBoardType>().Select(type => View(body, type, loginNeeded))];
        // Views are built hidden, so one appears only once this handler runs. Choosing tab 1
        // activates view 1 and hides views 0 and 2.
        tabs.onIndexChanged.Add(chosen =>
        {
            foreach ((int index, Entity view) in views.Index())
            {
                view.SetActive(index == chosen);
            }
        });
        return root;
    }

    private static Entity View(Entity parent, UILeaderboard.LeaderBoardType type, Entity loginNeeded)
    {
        Entity view = parent.Column(8).Named(type.ToString()).Grow().Hidden();
        ScrollView list = view.Scroll(UILeaderboard.RowGap);
        list.Content.FitHeight = false;

        UILeaderboardItem pattern = Row(list.Body, Theme.Card, out Entity action);
        pattern.addFriend = action.IconButton(Icons.AddFriend, pattern.AddFriend, size: 40);

        // The list leaves room for its scroll bar, and the own row's columns line up with the list's.
        Entity below = view.Column().Pad(new Insets(0, 0, Ui.BarRoom, 0)).Height(RowHeight);
        below.Require<StackLayout>().Mirrors = false;
        // The second call overwrites the action variable, so the join button lands in the own
        // row's cell while the add-friend button stays in the pattern's.
        UILeaderboardItem own = Row(below, Theme.Control, out action).Named("Own row");
        own.joinButton = action.Button("Join", style: ButtonStyle.Reward).Height(40).Grow().Hidden();

        // The initializer sets these references before the component is added to the view, so it
        // never sits there half filled.
        view.Add(new UILeaderboard
        {
            type = type,
            player = own,
            loading = list.Entity.Label("Loading...").Tint(Theme.Muted).Centered().Cover().Entity,
            container = list.Content,
            itemTemplate = pattern,
            loginNeeded = loginNeeded,
        });
        return view;
    }

    private static UILeaderboardItem Row(Entity parent, Color face, out Entity action)
    {
        Entity row = parent.Box("Row").Height(RowHeight).Hidden();
        Entity card = row.Shape(face).Entity.AsRow().Pad(new Insets(12, 0)).Cover(new Insets(0, RowMargin));
        var item = row.Add<UILeaderboardItem>();
        item.playerRank = card.Text(style: TextStyle.Heading).Tint(Theme.Accent).Centered().Size(52, 40);
        item.image = card.Picture(null, 42, 42, Theme.Round);
        item.playerName = card.Text(style: TextStyle.Strong).Height(32).Grow();
        item.countryImage = card.Picture(null, 36, 24, radius: 4);
        item.playerLevel = card.Amount(Icons.Electron, color: Theme.Gold).Width(140).Caption;
        // The cell keeps its width even when empty. Only the name column grows, taking what the
        // fixed ones leave, so rows with different actions still line up.
        action = card.Row().Align(Anchor.Right).Size(ActionWidth, 40);
        return item;
    }
}
