namespace Lumarra;

/// <summary>The mascot of the Hologram House.</summary>
public sealed class RudadNPC : GenericNPC;
