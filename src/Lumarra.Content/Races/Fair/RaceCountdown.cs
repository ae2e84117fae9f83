/*
 * Builds the hidden countdown as one timeline with a camera of its own. The grid camera shows for
 * the first 2.4 seconds, then the numbers follow a second apart over the player's view, and "GO!"
 * calls the start action at 5.4 seconds. The caller gets the timeline to play and the rig to aim.
 */
namespace Lumarra.Content;

/// <summary>A look at the grid and at the keys, and then three, two, one.</summary>
internal static class RaceCountdown
{
    private const float FirstBeat = 2.4f;
    private const int Beats = 3;

    private static readonly Clip Pop = new Clip("Pop").Scale("", (0, new Vector3(1.7f)), (0.3f, Vector3.One, Ease.OutBack));

    public static (Timeline Timeline, CameraRig Rig) Build(Entity parent, Camera playerCamera, Action start)
    {
        var root = parent.Child("Countdown").Hidden();
        var view = root.Child("Grid camera");
        view.Tag = Camera.MainTag;
        // Leaves out the map's layer, or the plan and the markers would show in the picture.
        view.Add(new Camera { FieldOfView = 50, Mask = LayerMask.All.Without(MapMarkers.Layer) });
        var rig = view.Add(new CameraRig { Offset = new Vector3(-3, 2.4f, 17), LookOffset = Vector3.Up * 1.4f });
        var cut = view.Add<GameObjectEventHandler>();
        // The cameras swap as the view itself goes on and off, so the player's camera comes back
        // when the view is hidden.
        cut.enableEvents.Add(() => playerCamera.Enabled = false);
        cut.disableEvents.Add(() => playerCamera.Enabled = true);

        var canvas = root.Child("Numbers").ScreenCanvas(Theme.HudOrder + 2).PassThrough();
        var timeline = root.Add<Timeline>().Show(view, 0, FirstBeat).Show(Keys(canvas), 0, FirstBeat + Beats);
        for (int i = 0; i < Beats; i++)
        {
            // Gives 3 at 2.4 seconds, 2 at 3.4 and 1 at 4.4.
            Beat(canvas.Text($"{Beats - i}", Huge(Theme.Gold)), FirstBeat + i, Sounds.Countdown);
        }

        Beat(canvas.Label("GO!", Huge(Theme.Good)), FirstBeat + Beats, Sounds.Go);
        return (timeline.At(FirstBeat + Beats, start), rig);

        void Beat(UniversalText label, float time, SoundClip sound)
        {
            label.Centered().Shadowed().Size(700, 230).At(Anchor.Center, 0, 90).Hidden();
            // The label starts hidden, so it is the timeline showing it that sets off the pop.
            label.Entity.Add(new ClipPlayer(Pop) { PlayOnEnable = true });
            // Ends 0.05 seconds before the next beat, so two numbers never overlap.
            timeline.Show(label.Entity, time, time + 0.95f).Sound(time, sound);
        }
    }

    private static TextStyle Huge(Color color) => TextStyle.Display with { Size = 150, Color = color };

    private static Entity Keys(Entity canvas)
    {
        var card = canvas.GlassPanel().AsRow(8).Pad(new Insets(18, 10)).At(Anchor.Bottom, 0, 70);
        card.Label("Drive");
        card.KeyCaps("W", "A", "D");
        card.Box().Size(16, 1);
        card.Label("Sprint", TextStyle.Strong).Tint(Theme.Gold);
        card.KeyCap("Shift");
        return card;
    }
}
