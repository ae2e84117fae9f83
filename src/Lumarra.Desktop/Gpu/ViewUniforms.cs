using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumarra.Desktop;

/// <summary>What every shader knows of the view. It mirrors the block in Shaders/common/view.glsl, which explains each member.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToNearShadow;
    public Matrix4x4 WorldToFarShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Clouds;
    public Vector4 Haze;
    public Vector4 ShadowScales;
    public LampVectors Lamps;

    /// <summary>For passes that only place vertices.</summary>
    public ViewUniforms(Matrix4x4 worldToClip) => (WorldToClip, Eye.W, Haze.W) = (worldToClip, Time.Now, 1);

    public ViewUniforms(View view, bool blooms)
    {
        var (sky, near, far) = (view.Atmosphere, view.Shadows[0], view.Shadows[1]);
        (WorldToClip, WorldToNearShadow, WorldToFarShadow) = (view.WorldToClip, near.WorldToClip, far.WorldToClip);
        Eye = new Vector4(view.Camera.Transform.Position, Time.Now);
        ToSun = new Vector4(view.Sun.Direction, sky.Night);
        SunLight = Energy(view.Sun.Color) with { W = sky.ShadowStrength };
        SkyLight = Energy(sky.SkyLight);
        GroundLight = Energy(sky.GroundLight);
        (Zenith, Horizon, Clouds) = (sky.Zenith.Vector, sky.Horizon.Vector, sky.CloudColor.WithAlpha(sky.Clouds).Vector);

        // Without a picture that can hold more than white, a bright glow would only lose its hue.
        var glow = blooms ? 1.5f : 1.12f;
        Haze = new Vector4(view.Haze.Start, 1 / MathF.Max(view.Haze.End - view.Haze.Start, 1e-3f), view.Lights.Length, glow);
        ShadowScales = new Vector4(near.PixelSize, far.PixelSize, 1f / Math.Max(Graphics.Quality.ShadowMapSize, 1), 0);
        for (var i = 0; i < view.Lights.Length; i++)
        {
            var light = view.Lights[i];
            var edge = light.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2)) : -3;
            Lamps[i * 3] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            Lamps[(i * 3) + 1] = Energy(light.Color) * light.Strength(sky);
            Lamps[(i * 3) + 2] = new Vector4(light.Transform.Forward, edge);
        }
    }

    // Lights add up as squares, which is near enough to the screen's gamma and far cheaper.
    private static Vector4 Energy(Color color) => color.Vector * color.Vector;

    [InlineArray(3 * View.MaxLights)]
    public struct LampVectors
    {
        private Vector4 first;
    }
}
