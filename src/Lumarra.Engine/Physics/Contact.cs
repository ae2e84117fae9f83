namespace Lumarra.Engine;

/// <summary>Two solid colliders touching, as seen by one of them.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they press hardest.</param>
/// <param name="Normal">Points out of the other collider, towards this one.</param>
/// <param name="Impulse">What this side received during the step.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, before the step.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 Impulse, Vector3 RelativeVelocity);
