namespace Lumarra;

public sealed class LoginReply
{
    public Profile.Snapshot? Profile;
    public List<Profile.ServerEvent>? Events;
    public string? Error;

    /// <summary>Seconds to wait before trying again, when the server has had too many tries.</summary>
    public int Wait;
}
