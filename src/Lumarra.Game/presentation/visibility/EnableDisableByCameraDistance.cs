namespace Lumarra;

/// <summary>Has its object deactivated while the main camera is farther away than <see cref="Distance"/>.</summary>
public sealed class EnableDisableByCameraDistance : Component
{
    public float Distance = 50;

    /// <summary>Seconds for which the object is left as it is.</summary>
    public float disableFor;

    protected override void OnCreate() => EnableDisableByCameraDistanceManager.Add(this);
}
