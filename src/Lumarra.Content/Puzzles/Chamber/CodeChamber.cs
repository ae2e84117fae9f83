/*
 * Builds the vault with its door, the row of code plates, the HUD's slots and two notices, and
 * hands their parts to one MemoryChamber. The length of ChamberCode sets the number of both plates
 * and slots, so the wall and the HUD agree. After that the chamber's events drive the scene:
 * leaving hides the play button and the lock notice, claiming a digit shows the other notice, and
 * starting the puzzle opens the door. The stand is finished last, when everything is in place.
 */
namespace Lumarra.Content;

/// <summary>The vault under the dome, with the HUD's code slots. Provides the <see cref="MemoryChamber"/>.</summary>
public static class CodeChamber
{
    private const float PlateHeight = 4.75f;
    private const float PlateGap = 1.05f;

    public static void Build(FairContext fair)
    {
        var stand = new PuzzleStand(fair, "MemoryChamber", Spots.MemoryChamber);
        var chamber = fair.Provide(stand.Add(new MemoryChamber { cameraFlyTimeToFace = 2.5f, delayAfterDroidFaceAnimation = 1.5f }, ""));
        // The HUD has to be in the context before this runs, since the slots and notices are built
        // on its panels.
        var hud = fair.Need<FairHud>();
        hud.Ui.memoryChamber = chamber;
        chamber.animationOnEnter.Add(() => chamber.playButton.Active = true);
        // One chained assignment turns off both the button and the lock notice. Locked is still
        // unset at this point; Notices fills it below, and the lambda reads it only when the event
        // fires.
        chamber.animationOnExit.Add(() => chamber.playButton.Active = chamber.Locked!.Active = false);
        chamber.OnLocked.Add(PuzzleStand.Sound(Sounds.Error));

        Vault(stand.Root, chamber);
        Plates(stand.Root, chamber);
        Slots(hud, chamber);
        Notices(hud, chamber);
        stand.Finish();
    }

    private static void Vault(Entity root, MemoryChamber chamber)
    {
        PuzzleStand.Landmark(root.Model("Vault", m =>
        {
            m.Puck(Palette.Slate, new(0, 0, -1), 3, 0.16f, 0.06f, 32).Ring(Palette.Cyan.Glowing(), new(0, 0.18f, -1), 2.7f, 2.8f, 32);
            m.RoundedBox(Palette.White.Grounded(), new(0, 2.1f, -1), new(4.4f, 4.2f, 2.4f), 0.6f, 3);
            m.RoundedBox(Palette.DeepTeal, new(0, PlateHeight, -0.3f), new(4.7f, 1.4f, 0.7f), 0.25f);
            m.Dome(Palette.Teal.Glossy(), new(0, 4.1f, -1.3f), 1.2f, 2.2f).Sphere(Palette.Gold.Glowing(), new(0, 6.5f, -1.3f), 0.28f);
            // Inside this block up means the given direction, so the flat ring and disc stand
            // upright and face out of the vault. The disc's small step along up keeps it clear of
            // the ring's plane.
            using (m.Along(new(0, 2, 0.2f), Vector3.Forward))
            {
                m.Torus(Palette.Gold.Glossy(), default, 1.55f, 0.16f, 32).Disc(Palette.Cyan.Glowing(), Vector3.Up * 0.02f, 1.5f, 32);
            }
        }));
        root.SolidBlock(new Vector3(0, 0, -0.9f), new Vector3(4.4f, 5, 2.6f));

        var mount = root.Child("Door mount", new Vector3(0, 2, 0.24f));
        // The tilt is on the mount, not on the door, so the door's own y axis points out of the
        // vault. The clip can then spin the door about y without having to keep the tilt.
        mount.Transform.LocalEuler = new Vector3(90, 0, 0);
        var door = mount.Model("Door", m =>
        {
            m.Puck(Palette.Teal.Glossy(), default, 1.36f, 0.16f, 0.06f, 32).Torus(Palette.Silver.Glossy(), new(0, 0.3f, 0), 0.7f, 0.07f);
            m.Puck(Palette.Gold, default, 0.24f, 0.4f, 0.08f);
            foreach (int spoke in m.Around(6))
            {
                m.Capsule(Palette.Silver, new(0, 0.3f, 0), new(0, 0.3f, 0.9f), 0.06f, 8);
                m.Sphere(Palette.Gold, new(0, 0.16f, 1.16f), 0.08f, 8);
            }
        });
        PuzzleStand.Landmark(door);

        // The door turns by 170 degrees in 1.2 seconds, then shrinks away by second 2. The scale
        // key at 1.2 repeats full size on purpose: without it the shrinking would begin at once,
        // during the turn.
        var open = new Clip("Open")
            .Turn("", (0, Vector3.Zero), (1.2f, new Vector3(0, 170, 0), Ease.InOutSine))
            .Scale("", (0, Vector3.One), (1.2f, Vector3.One), (2, new Vector3(0.01f), Ease.InBack));
        var player = door.Add(new ClipPlayer(open));
        chamber.PuzzleStartEvent.Add(() => player.Play());
        chamber.PuzzleStartEvent.Add(PuzzleStand.Sound(Sounds.Door));
    }

    private static void Plates(Entity root, MemoryChamber chamber)
    {
        var row = root.Child("Plates", new Vector3(0, PlateHeight, 0.08f));
        // The half turn makes the row run from left to right for someone facing the vault. It also
        // turns each plate's back, where the signs are placed, to the outside.
        row.Transform.LocalEuler = new Vector3(0, 180, 0);
        var back = Mesh.Build("Plate", m => m.RoundedBox(Palette.Ink, default, new(0.88f, 1.05f, 0.1f), 0.05f, 1));
        foreach (var (i, digit) in chamber.ChamberCode.Index())
        {
            // Centres the row whatever the code's length. With four digits the factors are -1.5,
            // -0.5, 0.5 and 1.5, which puts the plates at -1.575, -0.525, 0.525 and 1.575.
            var plate = row.Model("Plate", back, Vector3.Right * (i - (chamber.ChamberCode.Length - 1) / 2f) * PlateGap);
            // The digit and its question mark share one place on the plate and one index in the
            // two lists. At first only the question mark shows, so the two must be switched
            // together.
            chamber.digits.Add(Sign(plate, digit.ToString(), Palette.Lime).Hidden());
            chamber.digitsX.Add(Sign(plate, "?", Palette.Coral));
        }

        static Entity Sign(Entity plate, string text, Color color) =>
            plate.Child(text, Vector3.Back * 0.08f)
                .Add(new WorldText { Text = text, FontSize = 0.8f, Style = FontStyle.Bold, Color = color }).Entity;
    }

    private static void Slots(FairHud hud, MemoryChamber chamber)
    {
        var panel = chamber.collectCodePanel = hud.Status.GlassPanel().AsRow(8).Pad(new Insets(14, 8)).Snug().Named("Chamber code")
            .Hidden();
        panel.Icon(Icons.Key, 24, Theme.Gold);
        // Only the number of characters matters here; the digit itself is not written into the
        // slot.
        foreach (char _ in chamber.ChamberCode)
        {
            var slot = panel.Shape(Theme.Well, 8).Entity.Size(32, 38).Named("Slot");
            // The chamber is given the slot, not this text, so it can reach the text only as the
            // slot's child. Treat the name "unlocked" as part of that agreement.
            slot.Text("", TextStyle.Heading).Tint(Theme.Gold).Centered().Cover().Named("unlocked").Hidden();
            chamber.slots.Add(slot);
        }
    }

    private static void Notices(FairHud hud, MemoryChamber chamber)
    {
        var locked = chamber.Locked = hud.Prompts.GlassPanel().AsRow().Pad(new Insets(18, 10)).Named("Chamber locked").Hidden();
        locked.Icon(Icons.Lock, 24, Theme.Danger);
        locked.Label("chamber.locked");

        var found = chamber.claimCodeDigitUI = hud.Canvas.GlassPanel().AsColumn(0).Pad(new Insets(28, 14)).At(Anchor.Top, 0, 110);
        found.Named("Code digit").PassThrough().Hidden().Add<UiEntrance>();
        var notice = found.Add(new NotificationUI { text = found.Label("chamber.digit", TextStyle.Strong).Centered() });
        // This second, larger text is separate from the notice's own, so showing the notice does
        // not overwrite what the chamber writes here.
        chamber.claimCodeUI = found.Text("", TextStyle.Display).Tint(Theme.Gold).Centered();
        chamber.ClaimDigitEvent.Add(() => notice.Show("chamber.digit", 3));
        chamber.ClaimDigitEvent.Add(PuzzleStand.Sound(Sounds.Unlock));
    }
}
