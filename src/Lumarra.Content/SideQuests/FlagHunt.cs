namespace Lumarra.Content;

/// <summary>The twelve flags and their poles. The story shows the flags one by one and keeps the count.</summary>
public static class FlagHunt
{
    private static readonly Vector3 Masthead = new(0, 5.3f, 0);

    private static readonly Mesh Mast = Mesh.Build("Flag pole", m => m
        .Puck(Palette.Slate, default, 0.4f, 0.25f, 0.08f, 10)
        .Cone(Palette.White, default, 0.08f, 6, 0.05f, 6)
        .Sphere(Palette.Gold.Glossy(), Vector3.Up * 6.1f, 0.14f, 6));

    private static readonly Clip Raise = new Clip(FlagPole.RaiseClip)
        .Show("Cloth", (0, true))
        .Move("Cloth", (0, Vector3.Up * 1.2f), (2, Masthead, Ease.InOutSine));

    private static readonly Clip Lower = new Clip(FlagPole.LowerClip, 0.1f).Show("Cloth", (0, false));

    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        List<Entity> flags = [];
        var look = new CharacterLook(Builds.Usher, Hats.Cap, Palette.White, Palette.Coral);
        story.flagsNpc = fair.Need<Cast>().Add(new FlagsNPC { saveKey = "Pennant" }, "flagsNpc", "Pennant", Spots.FlagsNpc, look);
        foreach (var (i, pavilion) in Spots.FlagPavilions.Index())
        {
            var cloth = Mesh.Build("Flag", m => Cloth(m, i));
            var flag = PickUps.Place(fair, new Flag { flagId = pavilion.NameKey }, cloth, Spots.Flags[i], Icons.Flag, $"{pavilion.NameKey} Flag");
            flag.found.Add(story.OnFlagCollected);
            flags.Add(flag.Entity);
            Pole(fair.Add("Flag pole", Spots.FlagPoles[i]), pavilion.NameKey, cloth).hoisted.Add(story.OnFlagHoisted);
        }

        story.flags = [.. flags];
    }

    private static FlagPole Pole(Entity root, string id, Mesh cloth)
    {
        PickUps.Near(root.Model("Mast", Mast));

        // The mast stands in the robot's way and the camera's, as a lamp post does.
        root.SolidColumn(default, 0.12f, 6.1f);
        PickUps.Near(root.Model("Cloth", cloth, Masthead)).Hidden();
        var pole = root.Add(new FlagPole
        {
            flagId = id,
            anim = root.Add(new ClipPlayer(Lower, Raise) { PlayOnEnable = false }),
            coll = root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 2, Size = new Vector3(3, 4, 3) }),
            minimapMarker = root.OnMap(Icons.Flag, Palette.Leaf),
            circleMarker = PickUps.AddHalo(root).Named("CircleGreenMarker"),
        });
        pole.hoisted.Add(_ => Audio.Play(Sounds.Fanfare));

        // While the pole waits for its flag, a tap on its marker in the full map takes the robot to the pole.
        (pole.minimapMarker.mapName, pole.minimapMarker.canTeleport, pole.minimapMarker.teleportAction) = (id, true, pole.MoveToPole);

        // Names the pavilion whose flag the pole takes: a plate hung on the mast, turned to whoever looks.
        var holder = root.Child("Sign", Vector3.Up * 2.6f);
        holder.Add<billboard>();
        holder.Add(new EnableDisableByCameraDistance { Distance = 40 });
        // The holder looks the camera's way, as a page is read; the plate stands on the mast's near side.
        var sign = holder.WorldCanvas(420, 64, 4);
        sign.Transform.LocalPosition = Vector3.Forward * -0.15f;
        var plate = sign.GlassPanel().AsRow().Pad(new Insets(14, 6)).At(Anchor.Center);
        plate.Icon(Icons.Flag, 30, Palette.Leaf);
        pole.detailText = plate.Text("", TextStyle.Strong);
        pole.DeActivate();
        return pole;
    }

    private static void Cloth(MeshBuilder m, int index)
    {
        Color field = Palette.Festive[index % Palette.Festive.Count], emblem = index < Palette.Festive.Count ? Palette.White : Palette.Navy;
        Vector2[] swallowTail = [new(0, -0.5f), new(1.6f, -0.5f), new(1.25f, 0), new(1.6f, 0.5f), new(0, 0.5f)];
        m.Plate(field, default, swallowTail, 0.03f).Rod(Palette.White, Vector3.Down * 0.9f, Vector3.Up * 0.6f, 0.04f, 6);
        m.Plate(emblem, Vector3.Right * 0.6f, Outlines.Star(0.32f, 0.15f, 4 + index % 4), 0.05f);
    }
}
