/*
 * Defines the chase camera's template and the Lens helper, with which the hangar's hall and the
 * race's openings make their cameras too. Callers change the lens's settings afterwards where they
 * need others.
 */
using ZV.Race;

namespace Lumarra.Content;

internal static class RaceCameras
{
    /// <summary>
    /// The swings shrink from 2 to 1.5 to 1 degrees and end at zero, so the view settles level
    /// after 0.35 seconds.
    /// </summary>
    private static readonly Clip Shake = new Clip(RacerCamera.ShakeClip)
        .Tilt("Eye", (0, Vector3.Zero), (0.05f, new(2, 0, 3)), (0.13f, new(-1.5f, 0, -2.5f)), (0.22f, new(1, 0, 1.5f)),
            (0.35f, Vector3.Zero));

    public static readonly Template Chase = new("Ships/RacerCamera", root =>
    {
        // The name must match the one in Shake, which moves this child and leaves the root alone.
        var eye = root.Lens("Eye").Entity;
        (eye.Transform.LocalPosition, eye.Transform.LocalEuler) = (new(0, 8.5f, -17), new(10, 0, 0));
        eye.Add(new RadialBlur { Intensity = 0 });
        eye.Add(new Vignette { Intensity = 0 });
        eye.Add<SunShafts>();
        root.Add<SoundListener>();
        root.Add(new ClipPlayer(Shake) { PlayOnEnable = false });
        root.Add(new RacerCamera { normalFOV = 66, turboFOV = 80, CameraTilt = 0.1f });
    });

    /// <summary>A camera that sees as far as the stars, and not the minimap's symbols.</summary>
    public static Camera Lens(this Entity parent, string name)
    {
        var eye = parent.Child(name);
        eye.Tag = Camera.MainTag;
        return eye.Add(new Camera { Near = 2, Far = 26000, ShadowDistance = 420, Mask = LayerMask.All.Without(RaceLayers.Map) });
    }
}
