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
        cutScene.camera!.Mask = fair.Need<PlayerController>().playerCamera.Require<Engine.Camera>().Mask;

        var hud = fair.Need<FairHud>().Canvas.GetOrAdd<UiGroup>();
        cutScene.onStart.Add(() => hud.Alpha = 0);
        cutScene.onEnd.Add(() => hud.Alpha = 1);
        return root;
    }
}
