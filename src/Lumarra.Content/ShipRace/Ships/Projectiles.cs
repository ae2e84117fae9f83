/*
 * Defines the templates of the bullet and the missile. Each makes its own component, mesh and
 * colours, then passes them to Build, which adds what the two share: a trigger, a weightless body,
 * the mesh and the burst and sound of an impact. Only the missile has a radar pivot and a trail.
 */
using ZV.Race;

namespace Lumarra.Content;

internal static class Projectiles
{
    private static readonly Mesh Slug =
        Mesh.Build("Bullet", m => m.Ellipsoid(Palette.Cyan.Glowing(), default, new(0.6f, 0.6f, 4), sides: 6));

    private static readonly Mesh Warhead = Mesh.Build("Missile", m => m
        .Capsule(Palette.White.Glowing(0.5f), Vector3.Back * 2, Vector3.Forward * 2, 0.6f, sides: 8)
        .Box(Palette.Violet.Glowing(), Vector3.Back * 1.8f, new(3, 0.2f, 1)));

    public static readonly Template Bullet = new("Ships/Bullet", root => Build(root, new Bullet(), Slug, Palette.Cyan, Sounds.Hit));

    public static readonly Template Missile = new("Ships/Missile", root =>
    {
        var missile = new Missile
        {
            radarPivot = root.Child("Radar", Vector3.Forward * 4).Transform,
            trailFX = root.Streak(Palette.Violet, 0.4f, 2),
        };
        Build(root, missile, Warhead, Palette.Orange, Sounds.Explosion);
    });

    private static void Build(Entity root, Projectile shot, Mesh mesh, Color flash, SoundClip impact)
    {
        // A radius of 2.5 against the slug's 0.6 lets a near miss count as a hit.
        root.Add(new SphereCollider { Radius = 2.5f, IsTrigger = true });
        root.Add(new Body { UsesGravity = false });
        shot.hitLayers = LayerMask.Of(RaceLayers.Ships);
        shot.mesh = root.Add(new MeshRenderer { Mesh = mesh, Material = Materials.Painted });
        shot.impactFX = root.Child("Impact").Blast(flash, count: 24, size: 2.5f);
        shot.impactSoundFX = root.Add(new SoundSource { Clip = impact }).Carrying();
        // Added last, when its layers, mesh and effects are set, so that it never runs without
        // them.
        root.Add(shot);
    }
}
