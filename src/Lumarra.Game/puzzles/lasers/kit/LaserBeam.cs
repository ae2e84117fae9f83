namespace Lumarra;

/// <summary>One straight stretch of a beam, and through <see cref="directChild"/> all that follow it.</summary>
public sealed class LaserBeam : Component
{
    public float power = 1;

    /// <summary>The next stretch, while the beam goes on.</summary>
    public LaserBeam? directChild { get; internal set; }

    /// <summary>Where this stretch ends.</summary>
    public Vector3 intPos { get; internal set; }

    public Entity? hitGO { get; internal set; }

    public LaserBeam GetLastHit() => directChild.Live?.GetLastHit() ?? this;

    public Vector3 GetLastHitPoint() => GetLastHit().intPos;

    /// <summary>The tag of the last thing hit after the first stretch; empty if there is none.</summary>
    public string GetLastHitTag()
    {
        string tag = "";
        for (var next = directChild.Live; next is not null; next = next.directChild.Live)
        {
            tag = next.hitGO.Live?.Tag ?? tag;
        }

        return tag;
    }

    public bool Touches(Entity thing) => hitGO == thing || (directChild.Exists && directChild.Touches(thing));

    protected override void OnEnable() => LaserSystem.lSources2.Add(this);

    protected override void OnDisable() => LaserSystem.lSources2.Remove(this);
}
