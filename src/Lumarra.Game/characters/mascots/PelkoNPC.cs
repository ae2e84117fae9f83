namespace Lumarra;

/// <summary>The mascot who greets the player at the front gate.</summary>
public sealed class PelkoNPC : GenericNPC;
