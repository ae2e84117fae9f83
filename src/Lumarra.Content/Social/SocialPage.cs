/*
 * Builds the community window with one view for each tab, and shows the view whose index matches
 * the chosen tab. The order of SocialTab is the shared key: it gives the tab buttons their order,
 * and Open casts the tab to the same index.
 */
using static Lumarra.UINotificationCounter;

namespace Lumarra.Content;

/// <summary>The window of friends, chat and inbox, with the client and the chat bot that it needs in its scene.</summary>
public sealed class SocialPage
{
    private readonly Entity window;
    private readonly TabButtonsGroup tabs;

    public SocialPage(Entity? parent)
    {
        new Entity(nameof(SocialController)).Add<SocialController>();
        new Entity(nameof(ChatBot)).Add<ChatBot>().LoadConfigData();

        var root = new Entity("Social", parent);
        window = root.Child("Window").Hidden();
        var body = window.Page("Community", width: 1140, height: 680).ClosedBy(() => window.SetActive(false)).Body;
        tabs = body.Tabs(Enum.GetNames<SocialTab>());
        Count(SocialTab.Friends, NotificationType.PrivateMessage);
        Count(SocialTab.Requests, NotificationType.FriendRequest, ButtonStyle.Reward);
        Count(SocialTab.Inbox, NotificationType.Inbox);

        // The order must follow SocialTab; Requests, for example, has the value 2 and so its view
        // stands third.
        Entity[] views =
        [
            FriendViews.Friends(body), ChatViews.Channel(body), FriendViews.Requests(body),
            SearchViews.Search(body), FriendViews.Blocked(body), InboxView.Build(body),
        ];
        // No view has the index -1, so this hides them all until a tab is chosen.
        Show(-1);
        tabs.onIndexChanged.Add(Show);
        SearchViews.UserInfo(root);

        void Show(int chosen)
        {
            foreach ((int index, Entity view) in views.Index())
            {
                view.SetActive(index == chosen);
            }
        }
    }

    public void Open(SocialTab tab)
    {
        tabs.Index = tabs.StartIndex = (int)tab;
        window.SetActive(true);
    }

    /// <summary>
    /// Finds the button by the enum name from which the tabs were made, so it must run after them.
    /// </summary>
    private void Count(SocialTab tab, NotificationType type, ButtonStyle? style = null) =>
        tabs.Entity.FindDescendant(tab.ToString())!.Require<Button>().Counting(type, style: style);
}
