namespace Lumarra;

/// <summary>Something to run routines on.</summary>
public sealed class Dummy : Component;
