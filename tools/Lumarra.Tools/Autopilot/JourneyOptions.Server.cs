namespace Lumarra.Tools;

public sealed partial record JourneyOptions
{
    /// <summary>A server that runs elsewhere, such as one shared by several games; if not given, the game hosts its own.</summary>
    public ServerAddress? Server { get; init; }

    /// <summary>Plays without any server and skips the sign-in.</summary>
    public bool Offline { get; init; }
}
