/*
 * Photographs one small radio stage under a series of screen effects. Take opens an empty scene,
 * renders the first track and has Stage build the ground, radio, sculpture, button and camera. The
 * effects then run in turn on that same stage, so each fade is reversed before the next picture is
 * prepared.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The radio's button and sculpture, then the same view through the glitch, the fades and a material.</summary>
public sealed class RadioShots : IShotGroup
{
    public string Name => "radio";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, "EmptyScene");
        Music.Radio[0].Render();
        var camera = Construction.Build(Stage);
        game.Seconds(10.1f);
        photographer.Take("spectrum");

        GlitchEffect.PlayGlitchEffect(0.5f);
        game.Seconds(0.25f);
        photographer.Take("glitch");

        var fade = camera.Add<CameraFade>();
        fade.FadeOut(2);
        game.Seconds(1.4f);
        photographer.Take("camera-fade");

        // Reversed before the screen's own fade starts, so that the next picture shows one
        // darkening and not two on top of each other.
        fade.FadeIn(0);
        ScreenFade.Out(2);
        game.Seconds(1.4f);
        photographer.Take("screen-fade");

        ScreenFade.In(0);
        camera.Add(new CameraRenderTexture { Mat = new Material { Shading = Shading.Unlit, Color = Palette.Mint } });
        game.Frames(1);
        photographer.Take("through-material");
    }

    /// <summary>
    /// Returns the camera's entity and not the ground's, because Take adds the fade and the render
    /// texture to what it gets back.
    /// </summary>
    private static Entity Stage()
    {
        var ground = new Entity("Stage").Model("Ground", m => m.Disc(Palette.Sand, Vector3.Zero, 300));
        ground.Add<Atmosphere>();
        var radio = Radio.ForFair(ground);
        SpectrumSculpture.Place(ground, radio.audio, Vector3.Zero);
        new Entity("Hud").ScreenCanvas(0).RadioButton(radio).At(Anchor.TopRight, 24, 24);

        var camera = new Entity("Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { Order = 1 }).Transform.SetPose(new Vector3(2.5f, 2.6f, -7), Quaternion.Euler(-2, -20, 0));
        return camera;
    }
}
