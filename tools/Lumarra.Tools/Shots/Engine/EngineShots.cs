/*
 * Photographs one TestScene in a sequence where each step builds on the state left by the last.
 * The day cycle stands still, so the hour changes only where it is set here. The panel stays
 * hidden after the first two pictures, and the effects stay on the camera once added, so moving a
 * step changes the pictures that follow it.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The renderer's own test: one small scene at several hours and qualities, and through each effect.</summary>
public sealed class EngineShots : IShotGroup
{
    public string Name => "engine";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Empty(photographer.Options);
        var scene = Construction.Build(() => new TestScene());
        // Slightly longer than the 1.5 seconds a spray particle lives, so the fountain is full in
        // the first picture.
        game.Seconds(1.6f);
        photographer.Take("day");

        var usual = photographer.Quality;
        photographer.Quality = GraphicsQuality.Low;
        photographer.Take("low");
        // The photographer is passed in from outside, so its quality is put back for the pictures
        // that follow.
        photographer.Quality = usual;
        scene.Panel.SetActive(false);

        scene.Day.Hour = 17.2f;
        game.Frames(1);
        scene.Camera.Transform.LookAt(new Vector3(-20, 5, -12));
        photographer.Take("dusk");

        scene.Day.Hour = 22;
        scene.Camera.Transform.LookAt(new Vector3(0, 3, 0));
        game.Frames(1);
        photographer.Take("night");

        scene.Day.Hour = 12;
        scene.Camera.Entity.Add<RadialBlur>();
        scene.Camera.Entity.Add(new Glitch { Intensity = 0.4f });
        scene.Camera.Entity.Add(new Vignette { Intensity = 0.7f });
        game.Frames(1);
        AddSecondCameras();
        photographer.Take("effects");
        photographer.TakeFrom("aerial", new Vector3(40, 45, -70), Vector3.Zero);
    }

    /// <summary>A faded map in a corner of the screen, and a picture of the robot on a board in the scene.</summary>
    private static void AddSecondCameras()
    {
        // The viewport is in fractions of the screen: 0.74 + 0.24 leaves a margin of 0.02 at the
        // side.
        var map = new Entity("Map").Add(new Camera { Orthographic = true, OrthographicSize = 12, Order = 1 });
        (map.Viewport, map.Fade) = (new Rect(0.74f, 0.62f, 0.24f, 0.34f), Palette.Navy.WithAlpha(0.3f));
        // Pitched by 90 degrees, the camera looks straight down from a height of 30.
        map.Transform.SetPose(new Vector3(0, 30, 0), Quaternion.Euler(90, 0, 0));

        // A disabled camera draws only when Render is called, so the board shows a still of the
        // robot from that moment.
        var portrait = new Entity("Portrait").Add(new Camera { Target = new RenderTarget(256, 256), Enabled = false });
        portrait.Transform.Position = new Vector3(0, 2.2f, -2.5f);
        portrait.Render();
        var picture = new Material { Shading = Shading.Unlit, Texture = portrait.Target };
        new Entity("Board").Model("Picture", Mesh.Quad, new Vector3(-2.5f, 3.5f, 1), picture).Transform.LocalScale = new Vector3(2);
    }
}
