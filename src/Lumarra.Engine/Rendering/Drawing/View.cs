namespace Lumarra.Engine;

/// <summary>Everything that one camera sees in one frame, culled, sorted and batched.</summary>
public sealed class View
{
    public const int MaxLights = 8;

    public Camera Camera { get; internal set; } = null!;

    public Atmosphere Atmosphere { get; internal set; } = null!;

    public Matrix4x4 WorldToClip { get; internal set; }

    /// <summary>The direction towards the sun, or the moon, and its light.</summary>
    public (Vector3 Direction, Color Color) Sun { get; internal set; }

    /// <summary>The distances at which haze begins, and at which it hides everything.</summary>
    public (float Start, float End) Haze { get; internal set; }

    /// <summary>The point and spot lights that matter most.</summary>
    public ReadOnlySpan<Light> Lights => LightList.Items;

    public bool HasShadows { get; internal set; }

    /// <summary>A sharp shadow map for what is near, then a coarse one for the rest.</summary>
    public ShadowView[] Shadows { get; } = [new(), new()];

    public DrawPass Opaque { get; } = new();

    /// <summary>Drawn after the sky.</summary>
    public DrawPass Blended { get; } = new();

    /// <summary>The places of the parts of posed meshes, three rows of a local-to-world matrix each, as in <see cref="Instance"/>.</summary>
    public ReadOnlySpan<Vector4> Poses => PoseList.Items;

    internal Buffer<Light> LightList { get; } = new();

    internal Buffer<Vector4> PoseList { get; } = new();

    /// <summary>The triangles that exist for this view only: particles, lines and text.</summary>
    /// <remarks>The fair's wave machines, trails and signs fill some thousands of vertices in a frame.</remarks>
    internal Geometry Scratch { get; } = new(firstVertices: 16384) { IsRefilled = true };

    /// <summary>Also lets go of the scene, which an idle view would otherwise keep in memory.</summary>
    internal void Clear()
    {
        (Camera, Atmosphere) = (null!, null!);
        LightList.Clear();
        PoseList.Clear();
        Scratch.Clear();
        Opaque.Clear();
        Blended.Clear();
        Array.ForEach(Shadows, static shadow => shadow.Casters.Clear());
    }
}
