/*
 * Builds the quiz's theatre and its animated host, and aims the player's view at them. The scenery
 * is one static model, and the lamps are a separate one because Celebrate recolours their renderer
 * with the state of the puzzle. Celebrate and Frame both use the stand's puzzle, so it must have
 * been added before Build runs. The host's parts are nested, head and arms in the body and mouth
 * in the head, so that a movement of the body carries them all.
 */
namespace Lumarra.Content;

/// <summary>A little stage with curtains, and the quiz's host on it.</summary>
public static class QuizStage
{
    private const float Floor = 0.5f;

    /// <summary>
    /// The clips address the parts by the names given in Host; renaming a part there means renaming
    /// it here and in Talk.
    /// </summary>
    private static readonly Clip Idle = new Clip("Idle", 3, Wrap.Loop).Bob("Body", Vector3.Up * 0.04f).Swing("Head", new(0, 8, 3));

    private static readonly Clip Talk = new Clip("Talk", 1.2f, Wrap.Loop)
        .Bob("Body", Vector3.Up * 0.03f, 2).Swing("Head", new(6, 0, 5), 2).Swing("Arms", new(18, 10, 0))
        .Bob("Mouth", Vector3.Up * 0.015f, 6);

    /// <summary>Gives the host.</summary>
    public static Entity Build(PuzzleStand stand)
    {
        PuzzleStand.Landmark(stand.Root.Model("Stage", Stage));
        stand.Root.SolidBlock(Vector3.Zero, new Vector3(5, 2, 2.6f));
        stand.Celebrate(stand.Root.Model("Lamps", Lamps), stand.Root.Child("Confetti", new Vector3(0, Floor, 1)));
        var middle = stand.Root.Child("Middle", new Vector3(0, 1.45f, 0));
        // Frame puts the camera behind this object's forward axis. The half turn points that axis
        // at the stage from the front, and the 4 degrees let the view look slightly down.
        middle.Transform.LocalEuler = new Vector3(4, 180, 0);
        // Height decides the distance here: 2.7 / 0.72 is 3.75, more than the 2.9 or so that the
        // width asks for. At a zoom of 40 degrees the camera stands about 5.15 metres away.
        stand.Frame(middle.Transform, 3.6f, 2.7f);
        return Host(stand.Root.Child("Host", new Vector3(0, Floor + 0.25f, 0.1f)));
    }

    private static Entity Host(Entity host)
    {
        var body = host.Model("Body", m => m
            .Ellipsoid(Palette.Violet.Glossy(), Vector3.Up * 0.45f, new(0.36f, 0.46f, 0.3f))
            .Ellipsoid(Palette.White, new(0, 0.5f, 0.13f), new(0.2f, 0.33f, 0.2f))
            .Plate(Palette.Gold, new(0, 0.76f, 0.3f), [new(-0.16f, 0.08f), new(0, 0.02f), new(0.16f, 0.08f), new(0.16f, -0.08f),
                new(0, -0.02f), new(-0.16f, -0.08f)], 0.05f));
        body.Model("Arms", m =>
        {
            foreach (int _ in m.BothSides())
            {
                m.Capsule(Palette.Violet, new(0.32f, 0, 0), new(0.58f, -0.14f, 0.18f), 0.065f);
                m.Sphere(Palette.White, new(0.66f, -0.1f, 0.26f), 0.1f);
            }
        }, Vector3.Up * 0.66f);
        var head = body.Model("Head", m => m
            .RoundedBox(Palette.White.Glossy(), Vector3.Up * 0.24f, new(0.7f, 0.5f, 0.52f), 0.17f)
            .RoundedBox(Palette.Ink, new(0, 0.24f, 0.22f), new(0.54f, 0.34f, 0.12f), 0.055f)
            .Ellipsoid(Palette.Cyan.Glowing(), new(-0.12f, 0.29f, 0.28f), new(0.045f, 0.06f, 0.02f))
            .Ellipsoid(Palette.Cyan.Glowing(), new(0.12f, 0.29f, 0.28f), new(0.045f, 0.06f, 0.02f))
            .Cylinder(Palette.Ink, Vector3.Up * 0.48f, 0.33f, 0.04f)
            .Cylinder(Palette.Ink, Vector3.Up * 0.5f, 0.21f, 0.32f)
            .Cylinder(Palette.Gold, Vector3.Up * 0.52f, 0.22f, 0.07f), Vector3.Up * 0.92f);
        head.Model("Mouth", m =>
            m.Tube(Palette.Cyan.Glowing(), Paths.Bow(new(-0.1f, 0.18f, 0.285f), new(0.1f, 0.18f, 0.285f), -0.04f), 0.013f));

        var graph = new StateGraph();
        var (idle, talk) = (graph.State(Idle), graph.State(Talk));
        // The "Talk" flag alone drives both transitions: the host talks while it is set and goes
        // back to idling once it is cleared.
        idle.To(talk).When("Talk");
        talk.To(idle).Unless("Talk");
        host.Add(new StateAnimator { Graph = graph });
        return host;
    }

    private static void Stage(MeshBuilder m)
    {
        m.RoundedBox(Palette.Wood, Vector3.Up * Floor / 2, new(5, Floor, 2.6f), 0.1f);
        m.Puck(Palette.Gold.Glossy(), new(0, Floor, 0.1f), 0.6f, 0.1f, 0.04f);
        m.RoundedBox(Palette.Violet, new(0, 3.4f, -0.7f), new(5.1f, 0.4f, 0.8f), 0.12f);
        // The curtain is 23 cylinders from x -2.31 to 2.31. They are 0.21 apart with a radius of
        // 0.15, so they overlap and leave no gaps. Even folds stand forward and lighter, odd ones
        // back and darker; testing for zero keeps this right for negative odd folds, whose
        // remainder is -1.
        for (int fold = -11; fold <= 11; fold++)
        {
            var cloth = Palette.Red.Darker(fold % 2 == 0 ? 0.05f : 0.25f).Glowing(0.25f);
            m.Cylinder(cloth, new(fold * 0.21f, Floor, fold % 2 == 0 ? -0.9f : -0.97f), 0.15f, 2.8f, sides: 8);
        }

        // The body is the same in both passes and names just the right-hand side; the mirroring
        // comes from BothSides.
        foreach (int _ in m.BothSides())
        {
            m.Cylinder(Palette.White.Grounded(), new(2.35f, Floor, -0.55f), 0.17f, 2.75f);
            m.Plate(Palette.Gold.Glowing(0.5f), new(1.45f, 2.25f, -0.7f), Outlines.Star(0.3f, 0.14f), 0.06f);
        }
    }

    private static void Lamps(MeshBuilder m)
    {
        for (int i = -6; i <= 6; i++)
        {
            // The upper row hangs in an arc, from 3.0 in the middle down to 2.568 at the ends,
            // where i is 6 or -6. The lower row runs straight along the front of the floor.
            m.Sphere(Color.White.Glowing(), new(i * 0.36f, 3.0f - 0.012f * i * i, -0.62f), 0.06f, 8);
            m.Sphere(Color.White.Glowing(), new(i * 0.36f, Floor, 1.15f), 0.06f, 8);
        }
    }
}
