namespace Lumarra;

/// <summary>Scenery that stands open from the end of a stage on.</summary>
public sealed record StageGate(MovingParts Parts, VexaScenario.Stage OpensAfter);
