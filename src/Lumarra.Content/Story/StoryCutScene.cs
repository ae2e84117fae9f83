using ZV.SceneImposter;

namespace Lumarra.Content;

internal static class StoryCutScene
{
    /// <summary>The child that a cut scene's clip flies.</summary>
    public const string Camera = "Camera";

    /// <summary>An inactive cut scene at the world's origin, so that its clip can use the plan's places.</summary>
    public static Entity CutScene(this FairContext fair, Clip clip)
    {
        var root = fair.World.Child(clip.Name).Hidden();
        var view = root.Child(Camera).Hidden();
        view.Tag = Engine.Camera.MainTag;
        var cutScene = root.Add(new GenericCutScene { animation = root.Add(new ClipPlayer(clip)), camera = view.Add<Engine.Camera>() });
        var orbit = fair.Need<PlayerController>().playerCamera;
        cutScene.camera!.Mask = orbit.camera.Mask;

        // The player's camera rides along, so that the far scenery is pictured from where the cut scene looks, and is held
        // still meanwhile; it goes back behind the robot just before the picture fades back to it.
        view.Add(new PullCamera { camera = orbit.camera });
        cutScene.onStart.Add(() => orbit.Pause = true);
        view.Add(new Timeline { PlayOnEnable = true, Duration = clip.Length }).At(MathF.Max(0, clip.Length - 0.1f), () =>
        {
            orbit.Pause = false;
            orbit.JumpToOrbit();
            SceneImposter.instance.Live?.Teleport();
        });

        var hud = fair.Need<FairHud>().Canvas.GetOrAdd<UiGroup>();
        cutScene.onStart.Add(() => hud.Alpha = 0);
        cutScene.onEnd.Add(() => hud.Alpha = 1);
        return root;
    }
}
