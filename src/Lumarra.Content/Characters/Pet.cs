namespace Lumarra.Content;

/// <summary>The little drone that keeps the player company, and the places that it likes to scan.</summary>
public static class Pet
{
    private static readonly Clip Flutter = new Clip("Flutter", 0.5f, Wrap.Loop)
        .Swing("Right wing", new(0, 0, 25), cycles: 2).Swing("Left wing", new(0, 0, -25), cycles: 2).Scale("Beam", (0, Vector3.Zero));

    private static readonly Clip Scan = new Clip("ScannerOpen", 1.2f, Wrap.Loop)
        .Swing("Right wing", new(0, 0, 25), cycles: 5).Swing("Left wing", new(0, 0, -25), cycles: 5)
        .Scale("Beam", (0, Vector3.One)).Swing("Beam", new(18, 0, 0));

    public static void Build(FairContext fair)
    {
        var pet = new Entity("Pet", fair.World);
        pet.Transform.Position = fair.Need<PlayerController>().Transform.Position + new Vector3(2, 3, 0);
        var model = pet.Model("Model", Mesh.Build("Pet", m => m
            .Sphere(Palette.White, default, 0.2f, 14)
            .Torus(Palette.Gold, default, 0.2f, 0.03f, 14)
            .Ellipsoid(Palette.Ink, new(0, 0.06f, 0.13f), new(0.13f, 0.08f, 0.07f), 10)
            .Mirrored(m => m.Sphere(Palette.Cyan.Glowing(), new(0.05f, 0.07f, 0.18f), 0.025f, 6))));
        model.Model("Right wing", Wing(1));
        model.Model("Left wing", Wing(-1));
        model.Model("Beam", Mesh.Build("Pet beam", m => m.Mirrored(m => m.Rod(Palette.Cyan.Glowing(), default, new(0.35f, -1, 1.2f), 0.012f))));
        model.Add(new ClipPlayer(Flutter, Scan) { PlayOnEnable = true });

        // As it catches up with the robot it can fly through the camera: then, or across the camera's line to the robot, it steps out
        // of the picture as a visitor does.
        pet.Child("Shy of camera", Vector3.Down * 0.25f).Add(new ShyOfCamera { model = model, height = 0.5f, girth = 0.5f, reach = 0.8f });
        pet.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        pet.Add(new Body { Mass = 0.4f, Drag = 2.5f, Freeze = Freeze.Rotation });
        fair.Provide(pet.Add(new PetNPC { npcName = "Pip", enableTalk = false, offset = new Vector3(1.6f, -1.4f, 2) }));

        foreach (var spot in Spots.QuestItems)
        {
            var place = spot.Mark("Pet attractor", fair.World);
            place.Transform.Position += Vector3.Up * 2;
            place.Add(new PetAttractor { distance = 14, inactivityTime = 90 });
        }
    }

    private static Mesh Wing(int side) =>
        Mesh.Build($"Pet wing {side}", m => m.Ellipsoid(Palette.Sky, new(side * 0.3f, 0.1f, -0.04f), new(0.17f, 0.02f, 0.08f), 8));
}
