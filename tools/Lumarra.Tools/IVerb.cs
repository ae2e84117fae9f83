namespace Lumarra.Tools;

/// <summary>One thing that the tools can do. Every class that implements this is offered on the command line.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The arguments and what the verb does, in one line.</summary>
    string Help { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] arguments);
}
