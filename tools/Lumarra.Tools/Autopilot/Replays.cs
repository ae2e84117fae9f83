using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Leaving a recording on the server, and meeting one.</summary>
public static class Replays
{
    /// <summary>Another player's robot.</summary>
    public static ObjectID? Ghost => ObjectID.Objects.FirstOrDefault(identity => identity.IsReplayed && identity.Get<Body>().Exists);

    /// <summary>Goes to a scene with a session controller of its own, and waits until the fair's recording has been taken.</summary>
    public static Journey LeaveAndUpload(this Journey game)
    {
        Scenes.LoadNow("EmptyScene");
        Recording.AfterFair();
        return game.Until(() => game.Logged(LogLevel.Info).Contains("Verify id reply : success"));
    }
}
