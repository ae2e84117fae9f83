namespace Lumarra.Content;

/// <summary>A strip of ground that runs right round the dome.</summary>
public readonly record struct RingRoad(float Inner, float Outer)
{
    public float Middle => (Inner + Outer) / 2;

    public bool Covers(float distance, float margin = 0) => distance > Inner - margin && distance < Outer + margin;
}
