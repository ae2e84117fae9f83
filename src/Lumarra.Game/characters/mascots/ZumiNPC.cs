namespace Lumarra;

/// <summary>The mascot of the Hall of Wings.</summary>
public sealed class ZumiNPC : GenericNPC;
