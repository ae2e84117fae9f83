/*
 * Builds a scene in which the camera stands still and a long mesh of rings slides past it in a
 * short loop. Register hands Build to the scene list under Name; Build sets the clip, the ship
 * sound and a timeline to play as soon as they are enabled. When the timeline ends after 3.5
 * seconds, it calls the loader, which has been given the loading screen.
 */
namespace Lumarra.Content;

/// <summary>The jump from the fair to a ship race: rings of light rush past, and the loading screen follows.</summary>
public sealed class TunnelScene : IContentModule
{
    public const string Name = "Tunnel";

    private const float Duration = 3.5f;
    private const float RingGap = 2.5f;

    private static readonly Color[] Colors = [Palette.Cyan, Palette.Violet, Palette.Coral, Palette.Gold];

    public void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        Recording.AfterFair();
        var root = new Entity("Tunnel");
        root.Model("Rings", Rings, material: Materials.Unlit);
        // Four colours at a gap of 2.5 make a shift of 10 units, after which each ring lies where
        // one of its own colour was, so the jump back to zero does not show.
        var rush = new Clip("Rush", 0.3f, Wrap.Loop).Move("Rings", (0, Vector3.Zero), (0.3f, Vector3.Back * RingGap * Colors.Length, Ease.Linear));
        root.Add(new ClipPlayer(rush) { PlayOnEnable = true });

        var view = new Entity("View") { Tag = Camera.MainTag };
        view.Add(new Camera { FieldOfView = 85, Backdrop = Backdrop.Color, Background = Palette.Ink, Fog = false });
        view.Add(new RadialBlur { Intensity = 0.25f });
        view.Add<SoundListener>();
        view.Add(new SoundSource { Clip = Sounds.ShipLoop, Loop = true, PlayOnEnable = true });
        view.Add(new TeleportingForce { AnchorPortal = root.Transform, vibrationOffset = Vector3.Up * 0.08f, vibrationDuration = 0.05f });

        var loader = new Entity("Loader").Add(new TeleportingLoader { progressLoading = LoadingScreen.Build(new Entity("Loading screen")) });
        root.Add(new Timeline { PlayOnEnable = true, Duration = Duration }).Sound(0, Sounds.Teleport).Finished.Add(loader.ShowLoader);
    }

    private static void Rings(MeshBuilder m)
    {
        for (int i = 0; i < 96; i++)
        {
            using (m.Along(Vector3.Forward * i * RingGap, Vector3.Forward))
            {
                m.Torus(Colors[i % Colors.Length], default, 5, 0.3f, sides: 20, tubeSides: 4);
                // The first yaw repeats every four rings too (0, 15, 30, 45 degrees), as the loop
                // of the clip needs.
                foreach (int streak in m.Around(6, firstYaw: i % Colors.Length * 15))
                {
                    m.Rod(Palette.White, new(0, 0, 7), new(0, 3, 7), 0.04f, sides: 3);
                }
            }
        }
    }
}
