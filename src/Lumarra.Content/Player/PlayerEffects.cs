/*
 * Defines the water, teleport and welding particles of the robot. Splash is a steady stream that
 * starts switched off, while Plunge and Teleport are single bursts that bring their own sound.
 * Spout and Flash hold the settings that the emitters within each of those two share. The water
 * effects draw with one softened material, made on first use and then kept.
 */
namespace Lumarra.Content;

/// <summary>The particles that go with the player's robot.</summary>
public static class PlayerEffects
{
    /// <summary>Drops that melt into the water and the ground they fall on.</summary>
    private static Material Spray => field ??= SoftPuff();

    /// <summary>
    /// PlayerRig hands this to the controller as its waterEffect. It starts silent of drops because
    /// IsEmitting is false; once on, 70 drops a second living at most 0.6 seconds keep about 42
    /// alive at the peak.
    /// </summary>
    public static Template Splash { get; } = new("Effects/Splash", splash => splash.Add(new ParticleEmitter
    {
        Material = Spray,
        Rate = 70,
        Radius = 0.45f,
        ConeAngle = 45,
        Speed = (1.5f, 3.2f),
        Size = (0.12f, 0.34f),
        Lifetime = (0.35f, 0.6f),
        Acceleration = Vector3.Down * 9,
        StartColors = new Gradient(Palette.White, Palette.Glass),
        IsEmitting = false,
    }).Entity.Add<SoftParticles>());

    /// <summary>A robot going under in deep water: a column of spray, a ring of it on the surface, and the sound.</summary>
    public static Template Plunge { get; } = new("Effects/Plunge", plunge =>
    {
        // The fastest drop, sent straight up at 6.5 against a pull of 9, tops out near 2.3 metres
        // after 0.7 seconds.
        plunge.Child("Column").Add(Spout(EmitterShape.Cone, 80, speed: (3, 6.5f), coneAngle: 20));
        plunge.Child("Ring", Vector3.Up * 0.05f).Add(Spout(EmitterShape.Ring, 50, speed: (1.5f, 3), coneAngle: 80));
        plunge.Add(new SoundSource { Clip = Sounds.Splash, PlayOnEnable = true });
    });

    public static Template Teleport { get; } = new("Effects/Teleport", effect =>
    {
        // Speeds of 4 to 5 and one fixed lifetime keep the sparks close together, so they spread
        // as a ring and vanish together.
        effect.Child("Ring", Vector3.Up * 0.15f).Add(Flash(EmitterShape.Ring, 60, speed: (4, 5), lifetime: 0.6f));
        effect.Child("Column").Add(Flash(EmitterShape.Cone, 70, speed: (1, 7), lifetime: (0.6f, 1.3f)));
        effect.Add(new SoundSource { Clip = Sounds.Teleport, PlayOnEnable = true });
    });

    /// <summary>Welding sparks on an object that starts hidden.</summary>
    public static void ToolSparks(Entity tip)
    {
        // Hidden before the emitter is added, so the emitter joins an inactive entity. Showing the
        // entity is what starts the sparks, as IsEmitting is left alone here.
        tip.SetActive(false);
        tip.Add(new ParticleEmitter
        {
            Material = Material.Spark,
            Shape = EmitterShape.Sphere,
            Rate = 60,
            Speed = (1, 3),
            Size = (0.04f, 0.09f),
            Lifetime = (0.2f, 0.5f),
            Stretch = 0.04f,
            Acceleration = Vector3.Down * 6,
            StartColors = new Gradient(Palette.Gold, Palette.White),
        });
    }

    /// <summary>
    /// With a rate of zero and no looping, the burst is all that comes out. Drag slows the sparks,
    /// and no acceleration is set to pull them down.
    /// </summary>
    private static ParticleEmitter Flash(EmitterShape shape, int count, Spread speed, Spread lifetime) => new()
    {
        Material = Material.Spark,
        Shape = shape,
        Radius = 0.7f,
        ConeAngle = 3,
        Rate = 0,
        Burst = count,
        Loops = false,
        Speed = speed,
        Drag = 2,
        Size = (0.12f, 0.3f),
        Lifetime = lifetime,
        Stretch = 0.06f,
        StartColors = new Gradient(Palette.Cyan, Palette.White),
    };

    private static ParticleEmitter Spout(EmitterShape shape, int count, Spread speed, float coneAngle) => new()
    {
        Material = Spray,
        Shape = shape,
        Radius = 0.5f,
        ConeAngle = coneAngle,
        Rate = 0,
        Burst = count,
        Loops = false,
        Speed = speed,
        Size = (0.16f, 0.42f),
        Lifetime = (0.5f, 0.9f),
        Acceleration = Vector3.Down * 9,
        StartColors = new Gradient(Palette.White, Palette.Glass),
    };

    private static Material SoftPuff()
    {
        // Works on a copy, because Material.Puff is shared and setting the softness on it would
        // change its other users.
        var spray = Material.Puff.Copy();
        spray.Name = "Spray";
        spray.Values.Set("_Softness", 0.35f);
        return spray;
    }
}
