namespace Lumarra;

/// <summary>The mascot of the Aurora Lodge.</summary>
public sealed class QuavaNPC : GenericNPC;
