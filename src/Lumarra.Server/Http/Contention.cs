namespace Lumarra.Server;

/// <summary>Thrown when what a call read has changed before it could write: the call is undone and run again.</summary>
internal sealed class Contention() : Exception("Another call changed the same data");
