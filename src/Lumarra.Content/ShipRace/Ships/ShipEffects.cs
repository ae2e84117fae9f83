/*
 * Supplies the particle emitters, trails and sounds that ships, shots and road blocks share, as
 * extension methods that add to an entity and return what they made. Exhaust and Blast are the two
 * bases: a steady flame, and a single burst that waits to be played. Afterburner and Puff are
 * presets of them, and the Explosion and Sparks templates turn a burst into one that starts by
 * itself.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>Flames, trails and sparks.</summary>
internal static class ShipEffects
{
    /// <summary>
    /// The texture's alpha follows half a sine wave: 0 at either edge and 1 in the middle, about
    /// 0.71 a quarter of the way in. The trail so fades out sideways instead of ending in a hard
    /// line.
    /// </summary>
    private static readonly Material Glow = new()
    {
        Name = "Ship trail",
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
        Texture = Texture.Paint(2, 16, uv => Color.White.WithAlpha(MathF.Sin(uv.Y * MathF.PI))),
    };

    public static readonly Mesh Halo = Mesh.Build("Halo", m => m.Torus(Palette.Gold, Vector3.Down, 6.6f, 0.1f, sides: 32, tubeSides: 4));

    public static readonly Template Explosion = new("Ships/Explosion", root =>
    {
        // Blast leaves PlaysOnEnable off through Once, so it is switched on here for the burst to
        // start as the template is spawned.
        root.Blast(Palette.Orange, count: 60, size: 2.5f).PlaysOnEnable = true;
        root.Add(new SoundSource { Clip = Sounds.Explosion, PlayOnEnable = true, Volume = 0.6f }).Carrying();
    });

    public static readonly Template Sparks = new("Ships/Sparks", root =>
    {
        var sparks = root.Child("Sparks", Vector3.Down).Blast(Palette.Gold, count: 90, size: 0.3f);
        (sparks.PlaysOnEnable, sparks.Stretch, sparks.Acceleration) = (true, 0.05f, Vector3.Forward * 150);
        root.Add(new SoundSource { Clip = Sounds.Scrape, PlayOnEnable = true });
    });

    /// <summary>Lets a source be heard from its place, over the distances of a race.</summary>
    public static SoundSource Carrying(this SoundSource source)
    {
        (source.Spatial, source.MinDistance, source.MaxDistance) = (1, 30, 400);
        // The same source goes back, so that the call can be chained onto Add.
        return source;
    }

    /// <summary>
    /// Tapers to a quarter of its width while it fades out: a width of 1.1 ends at 0.275.
    /// </summary>
    public static Trail Streak(this Entity at, Color color, float seconds, float width) => at.Add(new Trail
    {
        Material = Glow,
        Seconds = seconds,
        Spacing = 2,
        StartWidth = width,
        EndWidth = width / 4,
        StartColor = color,
        EndColor = color.WithAlpha(0),
    });

    public static ParticleEmitter Afterburner(this Entity hull) => hull.Exhaust(PlayerShip.AfterburnerName, Palette.Sky, size: 0.9f);

    /// <summary>A flame that streams back from the tail.</summary>
    public static ParticleEmitter Exhaust(this Entity hull, string name, Color color, float size)
    {
        // With x at 0 the flame leaves midway between the nozzles, at their height and depth.
        var tail = hull.Child(name, Hulls.Nozzle with { X = 0 });
        // A quarter turn that points the emitter's cone at the rear; Wind uses the same one to
        // blow towards the ship.
        tail.Transform.LocalEuler = new Vector3(-90, 0, 0);
        // At a speed of 18 for 0.25 seconds the flame reaches 4.5 back, with about 17 particles
        // alive at a time. They are local, so they stay with a fast ship instead of being left
        // behind.
        return tail.Add(new ParticleEmitter
        {
            Material = Material.Spark,
            IsLocal = true,
            Rate = 70,
            Radius = 0.4f,
            ConeAngle = 6,
            Lifetime = 0.25f,
            Speed = 18,
            Size = size,
            StartColor = color,
            MaxDistance = 400,
        });
    }

    /// <summary>
    /// Makes the emitter wait until it is played. A caller that wants it to start by itself must
    /// set PlaysOnEnable after this call.
    /// </summary>
    public static ParticleEmitter Once(this ParticleEmitter emitter, float seconds)
    {
        (emitter.Loops, emitter.PlaysOnEnable, emitter.Duration) = (false, false, seconds);
        return emitter;
    }

    /// <summary>One burst in all directions, each time that it is played.</summary>
    public static ParticleEmitter Blast(this Entity at, Color color, int count, float size) => at.Add(new ParticleEmitter
    {
        Material = Material.Spark,
        Shape = EmitterShape.Sphere,
        IsLocal = true,
        Rate = 0,
        Burst = count,
        Lifetime = (0.2f, 0.5f),
        Speed = (6, 26),
        Size = size,
        StartColor = color,
    }).Once(seconds: 0.5f);

    /// <summary>
    /// Returns the entity, not the emitter, since callers hide it and hand it to the ship as a
    /// whole.
    /// </summary>
    public static Entity Puff(this Entity at, Color color) => at.Blast(color, count: 24, size: 0.8f).Entity;

    /// <summary>The streaks that rush at the player, the faster the quicker the ship.</summary>
    public static ParticleEmitter Wind(this Entity ship)
    {
        var ahead = ship.Child("Wind", new(0, 12, 60));
        ahead.Transform.LocalEuler = new Vector3(-90, 0, 0);
        // The rate starts at 0, so no streak appears until the holder of the emitter raises it.
        return ahead.Add(new ParticleEmitter
        {
            Material = Material.Spark,
            Shape = EmitterShape.Box,
            BoxSize = new(110, 30, 40),
            IsLocal = true,
            ConeAngle = 0,
            Rate = 0,
            Lifetime = 0.6f,
            Size = 0.14f,
            Stretch = 0.06f,
            StartColor = Color.White.WithAlpha(0.4f),
        });
    }
}
