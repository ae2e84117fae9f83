namespace Lumarra.Tools;

/// <summary>A stretch of play whose frames <c>bench</c> measures. Each class that implements this gets a process of its own.</summary>
public interface IBenchScenario
{
    string Name { get; }

    /// <summary>Starts a game and brings it to where the measuring begins.</summary>
    Journey Prepare();

    /// <summary>Plays the frames that count. What the route itself does between frames is not measured.</summary>
    void Play(Journey game);
}
