using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>A lamp. Only the few nearest the camera shine at once, so let distant lamps glow by their <see cref="Finish"/>.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> LiveLights = [];

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Whether it comes on only as night falls.</summary>
    public bool NightOnly { get; set; }

    internal static ReadOnlySpan<Light> All => CollectionsMarshal.AsSpan(LiveLights);

    /// <summary>Its intensity at this hour.</summary>
    public float Strength(Atmosphere atmosphere) => NightOnly ? Intensity * atmosphere.Night : Intensity;

    protected override void OnEnable() => LiveLights.Add(this);

    protected override void OnDisable() => LiveLights.Remove(this);
}
