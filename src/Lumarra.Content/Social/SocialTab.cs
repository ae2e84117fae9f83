namespace Lumarra.Content;

/// <summary>The tabs of the social page, in their order. Each name is also the key of its caption.</summary>
public enum SocialTab
{
    Friends,
    Chat,
    Requests,
    Search,
    Blocked,
    Inbox,
}
