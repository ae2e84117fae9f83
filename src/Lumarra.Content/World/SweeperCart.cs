/*
 * Builds a small animated cart from nested entities and three clips. Build puts a looping player
 * on an empty pivot, and that one clip carries the cart round and calls components on it at set
 * times to start the beep and the lamp blink. Clips find their targets by child name, so the names
 * given in Build must match the paths in the clips.
 */
namespace Lumarra.Content;

/// <summary>
/// A sweeper cart that trundles round and round on the entrance square. Its wheels turn with the way that they roll; once a round
/// it gives a beep and a wiggle, and later its two lamps blink.
/// </summary>
public static class SweeperCart
{
    private const float Radius = 2.8f;
    private const float RoundSeconds = 24;
    private const float WheelRadius = 0.17f;

    /// <summary>
    /// The swing tips only Body, so the wheels, which are children of the cart itself, stay level
    /// during the wiggle.
    /// </summary>
    private static readonly Clip Beep = new Clip("Cart beep", 0.6f)
        .Swing("Body", new Vector3(0, 0, 5), cycles: 2)
        .Call<PlayAnimClipEvent>(0, cart => cart.PlayAudio(Sounds.Beep));

    private static readonly Clip Blink = new Clip("Lamp blink", 0.8f)
        .Scale("", (0, Vector3.One), (0.2f, new Vector3(1.8f)), (0.4f, Vector3.One), (0.6f, new Vector3(1.8f)), (0.8f, Vector3.One));

    /// <summary>
    /// With 24 seconds a round, the beep falls at 6 seconds and the blink at 18. Each call names a
    /// component type, which Build has to add to Cart.
    /// </summary>
    private static readonly Clip Round = new Clip("Cart round", RoundSeconds, Wrap.Loop)
        .Spin("", Vector3.Up, turns: 1)
        .Call<PlayAnimClipEvent>(RoundSeconds / 4, "Cart", cart => cart.PlayAnimation(Beep))
        .Call<PlayAnimation>(RoundSeconds * 3 / 4, "Cart", cart => cart.PlayAllAnimation(Blink.Name));

    public static Spot Place => FairPlan.EntranceSquare.At(-14, 8);

    public static void Build(FairContext fair)
    {
        var round = Place.Mark("Sweeper cart", fair.World);
        round.Add(new ClipPlayer(Round) { PlayOnEnable = true });

        // Spun about its middle, the cart goes round with its forward axis along the way.
        var cart = round.Child("Cart", Vector3.Right * Radius);
        cart.Transform.LocalEuler = new Vector3(0, 180, 0);
        cart.Add(new SoundSource { Spatial = 1, MaxDistance = 25 });
        cart.Add<PlayAnimClipEvent>();
        cart.Add<PlayAnimation>();
        cart.Add(new ClipPlayer(Beep));

        var body = cart.Child("Body");
        body.Model("Shell", m => m
            .RoundedBox(Palette.Teal, new(0, 0.38f, 0), new(0.8f, 0.34f, 1.15f), 0.12f)
            .RoundedBox(Palette.White, new(0, 0.62f, -0.22f), new(0.62f, 0.2f, 0.5f), 0.08f)
            .Cylinder(Palette.Coral, new(0, 0.2f, 0.62f), 0.1f, 0.12f, 12)
            .Puck(Palette.Gold, new(0, 0.08f, 0.66f), 0.26f, 0.06f, 0.02f, 16));
        foreach (int side in (int[])[-1, 1])
        {
            var lamp = body.Model("Lamp", m => m.Sphere(Palette.Gold.Glowing(), default, 0.06f, 10), new Vector3(side * 0.28f, 0.8f, -0.3f));
            lamp.Add(new ClipPlayer(Blink));
        }

        foreach (var (x, z) in (ValueTuple<float, float>[])[(0.44f, 0.36f), (-0.44f, 0.36f), (0.44f, -0.36f), (-0.44f, -0.36f)])
        {
            // One radius sets the axle's height, the mesh and the rolling, so the tyre touches the
            // ground at y = 0. A round of radius 2.8 makes 2.8 / 0.17, about 16.5 turns of a
            // wheel.
            var wheel = cart.Model("Wheel", Wheel, new Vector3(x, WheelRadius, z));
            wheel.Add(new RotateWheelOnDistance { radius = WheelRadius });
        }
    }

    private static void Wheel(MeshBuilder m)
    {
        using (m.Along(Vector3.Left * 0.05f, Vector3.Right))
        {
            m.Puck(Palette.Ink, default, WheelRadius, 0.1f, 0.03f, 18);
            foreach (int _ in m.Around(3))
            {
                // Centred at 0.45 of the radius and 0.9 of it long, a spoke runs from the hub to
                // 0.153, just inside the rim at 0.17.
                m.Box(Palette.Gold, new(0, 0.1f, WheelRadius * 0.45f), new(0.05f, 0.02f, WheelRadius * 0.9f));
            }
        }
    }
}
