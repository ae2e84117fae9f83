namespace Lumarra;

/// <summary>Shows the conversation with the friend who was tapped.</summary>
public sealed class UIFriendsChat : Component
{
    public UIPrivateChatView chatView = null!;
    public UIPrivateChatView chatbotChatView = null!;

    public string currentUser { get; private set; } = "";

    public void LoadChat(ChatUserInfo user)
    {
        if (currentUser == user.guid)
        {
            return;
        }

        currentUser = user.guid;
        chatView.Entity.SetActive(false);
        chatbotChatView.Entity.SetActive(false);
        chatbotChatView.AllowTyping(!user.IsChatbot);

        // Loaded before it is shown, or it would first mark its previous conversation as read.
        UIPrivateChatView view = user.IsChatbot ? chatbotChatView : chatView;
        view.Load(user);
        view.Entity.SetActive(true);
    }
}
