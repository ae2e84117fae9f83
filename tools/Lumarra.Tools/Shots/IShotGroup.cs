namespace Lumarra.Tools;

/// <summary>Screenshots that one run of the game gives. Each class that implements this gets a process of its own.</summary>
public interface IShotGroup
{
    /// <summary>Chooses the group on the command line, and begins its files' names.</summary>
    string Name { get; }

    /// <summary>Starts a journey with the photographer's options, plays, and takes pictures on the way.</summary>
    void Take(Photographer photographer);
}
