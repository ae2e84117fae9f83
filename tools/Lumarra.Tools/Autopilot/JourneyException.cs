namespace Lumarra.Tools;

/// <summary>A run that stalled, or in which the game logged an exception.</summary>
public sealed class JourneyException(string message) : Exception(message);
