/*
 * Puts the obstacles, boosts, fireworks and bumpers on a circuit. Place is the way in: it runs
 * once per track, makes the effect templates and passes each item its spot, given as a share of
 * the way round so that one table fits circuits of different lengths. Zone makes the trigger boxes
 * that the item components sit on, and Sparkles the bursts that the effects, the rockets and the
 * winner's confetti use. The meshes are built on first use and then shared by the tracks.
 */
namespace Lumarra.Content;

/// <summary>What lies on a circuit to be taken, avoided or set off.</summary>
internal static class TrackItems
{
    /// <summary>
    /// Share is the part of the lap, from 0 up to 1, and Right the metres from the centre line,
    /// negative for left. Shares near 0 would fall on the grid.
    /// </summary>
    private static readonly (float Share, float Right)[] Nitros = [(0.17f, -3), (0.42f, 3), (0.82f, -3)];
    private static readonly (float Share, float Right)[] Blocks =
        [(0.11f, 3.4f), (0.33f, -3.4f), (0.54f, 3), (0.66f, -3.4f), (0.93f, 3.4f)];

    private static readonly Clip Twirl = new Clip("Twirl", 2, Wrap.Loop).Spin("", Vector3.Up).Bob("", Vector3.Up * 0.15f);

    private static Mesh Bolt => field ??= Mesh.Build("Nitro", m => m.Plate(
        Palette.Cyan.Glowing(),
        default,
        [new(0.3f, 0.9f), new(-0.55f, -0.12f), new(-0.05f, -0.12f), new(-0.3f, -0.9f), new(0.55f, 0.15f), new(0.05f, 0.15f)],
        0.25f));

    private static Mesh Star =>
        field ??= Mesh.Build("Bonus", m => m.Plate(Palette.Gold.Glowing(), default, Outlines.Star(0.9f, 0.42f), 0.25f));

    private static Mesh Pad => field ??= Mesh.Build("Pad", m => m.Ring(Palette.Cyan.Glowing(), Vector3.Up * 0.1f, 1, 1.35f));

    private static Mesh Barrier => field ??= Mesh.Build("Road block", m =>
    {
        for (int i = 0; i < 10; i++)
        {
            var stripe = (i % 2 == 0 ? Palette.Red : Palette.White).LitAtNight(0.6f);
            // Two boards of five stripes: i = 7 gives column 2 of the upper board, at x = 0 and a
            // height of 1.25. As five is odd, the upper board starts in the other colour. The
            // whole is 3 wide, like the block's trigger.
            m.Box(stripe, new Vector3(i % 5 * 0.6f - 1.2f, 0.6f + i / 5 * 0.65f, 0), new Vector3(0.6f, 0.45f, 0.15f));
        }

        foreach (int side in m.BothSides())
        {
            m.Taper(Palette.Slate, Vector3.Right * 1.55f, new Vector3(0.25f, 1.6f, 0.9f), new Vector2(0.2f));
            m.Sphere(Palette.Orange.Glowing(), new Vector3(1.55f, 1.75f, 0), 0.17f, 8);
        }
    });

    private static Mesh Bumper => field ??= Mesh.Build("Bumper", m =>
    {
        for (int i = 0; i < 6; i++)
        {
            var stripe = (i % 2 == 0 ? Palette.Red : Palette.White).LitAtNight(0.6f);
            // Six pieces of 0.9 make 5.4, running from -2.7 to 2.7. The collider in Bumpers
            // repeats that length and has to change with it.
            m.RoundedBox(stripe, new Vector3(0, 0.45f, i * 0.9f - 2.25f), new Vector3(0.6f, 0.9f, 0.9f), 0.12f);
        }
    });

    public static void Place(Entity track, Circuit circuit)
    {
        // One template of each kind serves all the blocks of this track.
        var (debris, sad) = (Effect(Palette.Red, Sounds.Hit), Emoji(Icons.Sad, Theme.Danger));
        foreach (var (share, right) in Blocks)
        {
            // The zone is a trigger, so a racer isn't stopped by a solid wall; VexaBlockItem deals
            // with the hit.
            var block = Zone(track, "Road block", circuit.AtShare(share, right), new Vector3(3, 2.4f, 0.8f));
            block.Model("Look", Barrier);
            block.Add(new VexaBlockItem { force = circuit.Flies ? 36 : 48, collectEffect = debris, Emoj = sad, emojPeriod = 1.5f });
        }

        Fireworks(track, circuit.At(Circuit.StartLine));
        Fireworks(track, circuit.AtShare(0.5f));

        // A boost quickens wheels and legs, and would do nothing for a flyer; nor does a flyer meet a bumper on the ground.
        if (!circuit.Flies)
        {
            Boosts(track, circuit);
            Bumpers(track, circuit);
        }
    }

    /// <summary>
    /// Returns a new emitter on each call, so a caller may change it afterwards. With a rate of
    /// zero and no loop, it gives one burst of count sparks each time it plays.
    /// </summary>
    public static ParticleEmitter Sparkles(int count, Spread speed, Gradient colors) => new()
    {
        Material = Material.Spark,
        Shape = EmitterShape.Sphere,
        Rate = 0,
        Burst = count,
        Loops = false,
        Speed = speed,
        Drag = 1.5f,
        Size = (0.2f, 0.45f),
        Lifetime = (0.8f, 1.6f),
        Stretch = 0.05f,
        Acceleration = Vector3.Down * 3,
        StartColors = colors,
    };

    private static void Boosts(Entity track, Circuit circuit)
    {
        var (flash, happy) = (Effect(Palette.Cyan, Sounds.Boost), Emoji(Icons.Happy, Theme.Gold));
        foreach (var (share, right) in Nitros)
        {
            var nitro = Zone(track, "Nitro", circuit.AtShare(share, right), new Vector3(2.8f, 2.4f, 2));
            nitro.Model("Pad", Pad);
            // The clip is on the bolt alone, so the pad and the trigger keep still while it spins.
            nitro.Model("Look", Bolt, Vector3.Up * 1.2f).Add(new ClipPlayer(Twirl) { PlayOnEnable = true });
            nitro.Add(new VexaNitroItem { speedFactor = 1.5f, collectEffect = flash, Emoj = happy, emojPeriod = 2 });
        }

        var bonus = track.Model("Bonus", Star, circuit.AtShare(0.6f, -4.5f).Position + Vector3.Up * 1.2f);
        bonus.Add(new ClipPlayer(Twirl) { PlayOnEnable = true });
        // A sphere looks the same however it is turned, so here the collider can share the
        // spinning entity.
        bonus.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        bonus.Add(new RobotBonus { speedFactor = 2.2f, duration = 2 });
    }

    /// <summary>Solid walls on the outside of the three sharpest bends, which turn a robot that runs wide back onto the road.</summary>
    private static void Bumpers(Entity track, Circuit circuit)
    {
        // Leaves out waypoints 1 to 7, three either side of the start line, to keep the grid
        // clear. Sharpness is the change of heading from the waypoint before to the one after; At
        // wraps round, so the ends of the line need no special case.
        var bends = Enumerable.Range(0, circuit.Line.Count)
            .Where(waypoint => Math.Abs(waypoint - Circuit.StartLine) > 3)
            .Select(waypoint => (Waypoint: waypoint, Turn: Maths.AngleBetween(circuit.At(waypoint - 1).Yaw, circuit.At(waypoint + 1).Yaw)))
            .OrderByDescending(bend => MathF.Abs(bend.Turn))
            .Take(3);
        foreach (var (waypoint, turn) in bends)
        {
            // The sign puts the wall opposite to the turn, 1.5 beyond the edge of the road. The
            // chosen waypoints must really bend, as a turn of exactly zero would give no offset at
            // all.
            var bumper = circuit.At(waypoint, -MathF.Sign(turn) * (Circuit.HalfWidth + 1.5f)).Mark("Bumper", track);
            bumper.Model("Look", Bumper);
            // Not a trigger, unlike the other items' boxes, so robots bounce off it.
            bumper.Add(new BoxCollider { Center = Vector3.Up * 0.45f, Size = new Vector3(0.6f, 0.9f, 5.4f) });
            bumper.Add(new FlipPlayerOnCollision());
        }
    }

    private static void Fireworks(Entity track, Spot spot)
    {
        // The trigger is moved 8 metres along the track from the given spot, and the rockets are
        // placed from the trigger, not from the spot.
        var arch = Zone(track, "Fireworks", spot.At(0, -8), new Vector3(22, 12, 2));
        arch.Add<VexaRaceFireworkItem>();
        arch.Add(new SoundSource { Clip = Sounds.Firework, Volume = 0.6f });
        for (int i = 0; i < 4; i++)
        {
            // Spreads the rockets across the track at -9, -3, 3 and 9, with heights of 9 and 11 in
            // turn and depths of 20, 24, 28 and 20.
            var rocket = arch.Child("Rocket", new Vector3(i * 6 - 9, 9 + i % 2 * 2, 20 + i % 3 * 4));
            // Without this, the rockets would go off as soon as the track is shown instead of
            // waiting to be set off.
            rocket.Add(Sparkles(70, (6, 9), new Gradient(Palette.Festive[i], Palette.Festive[i].Lighter(0.4f)))).PlaysOnEnable = false;
        }
    }

    private static Entity Zone(Entity track, string name, Spot spot, Vector3 size)
    {
        var zone = spot.Mark(name, track);
        // Raised by half its height, so the box stands on the road instead of being sunk halfway
        // into it.
        zone.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size, IsTrigger = true });
        return zone;
    }

    private static Template Effect(Color color, SoundClip sound) => new("Track effect", effect =>
    {
        effect.Child("Sparks", Vector3.Up).Add(Sparkles(40, (3, 7), new Gradient(color, Palette.White)));
        // Plays by itself once a copy of the template becomes active.
        effect.Add(new SoundSource { Clip = sound, PlayOnEnable = true });
    });

    private static Template Emoji(Sprite face, Color color)
    {
        // Drawn once here rather than in the template, so the copies share the texture.
        var look = Cards.Showing(Sketch.Texture(48, 48, art => art.Circle(24, 24, 23, color).Stamp(face, 24, 24, 42, Palette.Ink)));
        return new Template("Emoji", emoji => emoji.Card("Face", Cards.Upright, look, 0.6f, Vector3.Up * 0.65f).Entity.Add<billboard>());
    }
}
