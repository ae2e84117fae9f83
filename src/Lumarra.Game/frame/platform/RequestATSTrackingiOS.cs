namespace Lumarra;

/// <summary>Asks a phone's permission to track; a desktop has no such permission, so it asks nothing.</summary>
public sealed class RequestATSTrackingiOS : Component;
