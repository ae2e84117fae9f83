namespace Lumarra;

public sealed class LoginReply
{
    public Profile.Snapshot? Profile;
    public List<Profile.ServerEvent>? Events;
    public string? Error;
}
