/*
 * Builds a loudspeaker sculpture from shared meshes and ties its cone and rays to a sound source.
 * Place assembles the stand, the cone and one hidden ray, then returns the SoundSpectrum component
 * that holds them and their settings. The stand's shapes are built at two levels of detail, and
 * the coarse mesh is set for distances from 25.
 */
namespace Lumarra.Content;

/// <summary>A loudspeaker on a stem, about five metres tall, whose rays dance to a sound. It looks the same from both sides.</summary>
public static class SpectrumSculpture
{
    private const float Radius = 1.15f;
    private const float RestingRay = 0.32f;

    /// <summary>
    /// The stand's shapes read this, and static fields are initialised in textual order, so keep it
    /// above the meshes.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 3.3f, 0);

    private static readonly Mesh Stand = Mesh.Build("Spectrum stand", StandShapes);

    private static readonly Mesh CoarseStand = Mesh.Build("Spectrum stand", StandShapes, coarseness: 1);

    private static void StandShapes(MeshBuilder m)
    {
        m.Puck(Palette.White, Vector3.Zero, 1.1f, 0.3f, 0.1f, 28);
        m.Puck(Palette.Teal.Glossy(), new(0, 0.3f, 0), 0.7f, 0.25f, 0.1f, 28);
        m.Capsule(Palette.White.Glossy(), new(0, 0.4f, 0), Hub - Vector3.Up * Radius, 0.16f);
        // Inside this block the shapes' upright axis points forward, so the rings and the disc
        // face the viewer instead of lying flat.
        using (m.Along(Hub, Vector3.Forward))
        {
            m.Torus(Palette.White.Glossy(), Vector3.Zero, Radius - 0.1f, 0.19f, 40, 10);
            m.Puck(Palette.Ink.Glossy(), new(0, -0.08f, 0), Radius - 0.1f, 0.16f, 0.02f, 40);
            m.Torus(Palette.Teal.Glowing(), Vector3.Zero, 0.66f, 0.11f, 32);
        }
    }

    /// <summary>
    /// It reaches from -0.16 to 0.16 along its axis, past the dark disc's 0.08 on either side, so
    /// it shows from front and back.
    /// </summary>
    private static readonly Mesh Cone = Mesh.Build("Spectrum cone", m =>
        m.Puck(Palette.Coral.LitAtNight(), new(0, -0.16f, 0), 0.36f, 0.32f, 0.14f));

    private static readonly Mesh Ray = Mesh.Build("Spectrum ray", m =>
        m.Block(Palette.Gold.FadingTo(Palette.Coral).LitAtNight(), Vector3.Zero, new(0.12f, 1, 0.12f)));

    public static SoundSpectrum Place(Entity parent, SoundSource source, Vector3 foot, float yaw = 0)
    {
        var root = parent.Model("Spectrum", Stand, foot);
        var stand = root.Require<MeshRenderer>();
        (stand.CoarseMesh, stand.CoarseDistance) = (CoarseStand, 25);
        root.Transform.LocalEuler = new Vector3(0, yaw, 0);
        root.SolidColumn(Vector3.Zero, 1.1f, Hub.Y);

        var cone = root.Model("Cone", Cone, Hub).Transform;
        // The mesh is built upright, so a quarter turn lays its axis along the view direction.
        cone.LocalEuler = new Vector3(90, 0, 0);

        var rays = root.Child("Rays", Hub);
        var ray = rays.Model("Ray", Ray);
        // The mesh is one unit long, so its Y scale is also its length, 0.32 here.
        ray.Transform.LocalScale = new Vector3(1, RestingRay, 1);
        // It serves only as the pattern for the rays, so it must not show itself.
        ray.Active = false;

        return root.Add(new SoundSpectrum
        {
            source = source,
            nodePrefab = ray.Transform,
            visualRoot = rays.Transform,
            visualSize = Radius,
            amnVisual = 40,
            keepPercentage = 0.04f,
            visualModifier = 24,
            maxVisualScale = 1,
            smoothSpeed = 1.4f,
            boldList = [cone],
            boldMaxValue = 0.8f,
            boldSpeed = 8,
            _IdleInfo = new SoundSpectrum.IdleInfo { soundVolume = 0.012f, keepPercentage = 0.04f },
        });
    }
}
