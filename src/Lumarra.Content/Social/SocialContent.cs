/*
 * Registers the chat bot's table and builds the entries to the social page: a row of buttons in
 * the menu, and one tool button in the fair's HUD. Each entry makes a SocialPage of its own, whose
 * window stays hidden until a button calls Open with a tab.
 */
using static Lumarra.UINotificationCounter;

namespace Lumarra.Content;

/// <summary>The ways into the social page from the menu and from the fair.</summary>
public sealed class SocialContent : IContentModule
{
    public void Register() => DataFiles.Register(ChatBot.ConfigTable, "tables/ChatBotConfig.csv");

    public static void InMenu(Entity column)
    {
        // The three buttons below capture this one page, so they open the same window at different
        // tabs.
        var page = new SocialPage(parent: null);
        var row = column.Row(10).Named("Social");
        WithFriendCounters(row.Button("Friends", () => page.Open(SocialTab.Friends), Icons.Friends, ButtonStyle.Glass).Grow());
        row.IconButton(Icons.Chat, () => page.Open(SocialTab.Chat), ButtonStyle.Glass);
        row.IconButton(Icons.Mail, () => page.Open(SocialTab.Inbox), ButtonStyle.Glass).Counting(NotificationType.Inbox);
    }

    public static void InFair(FairContext fair)
    {
        var page = new SocialPage(fair.World);
        WithFriendCounters(fair.Need<FairHud>().Tools.IconButton(Icons.Friends, () => page.Open(SocialTab.Friends), ButtonStyle.Glass));
    }

    /// <summary>
    /// The counters take opposite top corners, so that both can be read at once.
    /// </summary>
    private static void WithFriendCounters(Button button) =>
        button.Counting(NotificationType.PrivateMessage).Counting(NotificationType.FriendRequest, Anchor.TopLeft, ButtonStyle.Reward);
}
