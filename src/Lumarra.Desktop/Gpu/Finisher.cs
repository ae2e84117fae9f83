/*
 * Turns a view's off-screen picture into what is seen at its destination, with bloom, glare, blur,
 * glitch and vignette on the way. The caller asks EffectsOf which effects are at work, draws the
 * scene, and hands the same flags to Finish. Bloom and glare are first drawn into small scratch
 * surfaces and bound to texture units of their own, then one covering shader combines them with
 * the picture. Read puts a shader in use, so uniforms are set after it and before the painter
 * covers the surface.
 */
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>Puts a camera's off-screen picture in its place, through the camera's full-screen effects.</summary>
internal sealed class Finisher(GL gl, ShaderLibrary shaders, DeviceMemory memory, PassPainter painter)
{
    private const int BloomLevels = 4;
    /// <summary>
    /// Bloom levels take scratch uses 1 to 4. Glare has the size of the first level, so it needs a
    /// use of its own to keep both results until the finishing shader reads them.
    /// </summary>
    private const int GlareUse = BloomLevels + 1;

    public static Features EffectsOf(View view)
    {
        var camera = view.Camera;
        var bright = camera.Target is null && Graphics.Quality.LightEffects;
        var glares = Strength<SunShafts>(camera) + Strength<SunFlare>(camera) > 0 && camera.Backdrop == Backdrop.Sky;
        // An Hdr camera blooms even into a target or at low quality. Glare has no such exception,
        // and is dropped once the source's z falls to 0.
        return ((bright || camera.Hdr) && view.Atmosphere.Bloom > 0 ? Features.Bloom : 0)
            | (bright && glares && GlareSource(view).Z > 0 ? Features.Glare : 0)
            | (Strength<RadialBlur>(camera) > 0 ? Features.Blur : 0)
            | (Strength<Glitch>(camera) > 0 ? Features.Glitch : 0)
            | (Strength<Vignette>(camera) > 0 ? Features.Vignette : 0);
    }

    /// <param name="view">What was drawn.</param>
    /// <param name="effects">Those that are at work.</param>
    /// <param name="picture">The surface in whose lower left corner it was drawn.</param>
    /// <param name="size">Its pixels there.</param>
    /// <param name="destination">Where it belongs.</param>
    public void Finish(View view, Features effects, Surface picture, Vector2 size, Region destination)
    {
        var camera = view.Camera;
        // The first two are the share of the surface that was drawn, the others the middle of the
        // last drawn pixel: 800 of 1000 pixels give 0.8 and 0.7995.
        var used = new Vector4(size / picture.Size, (size.X - 0.5f) / picture.Size.X, (size.Y - 0.5f) / picture.Size.Y);
        if (effects.HasFlag(Features.Bloom))
        {
            Bloom(picture, used).BindTexture(ShaderProgram.BloomUnit);
        }

        if (effects.HasFlag(Features.Glare))
        {
            Glare(view, picture, used).BindTexture(ShaderProgram.GlareUnit);
        }

        var blurCenter = ScreenEffect.On<RadialBlur>(camera)?.Center ?? default;
        var corners = ScreenEffect.On<Vignette>(camera)?.Color ?? default;
        var leastAlpha = camera.Backdrop == Backdrop.Sky ? 1 : 0;
        // Comes after bloom and glare, since each of them puts its own shader in use and binds its
        // own main texture.
        var program = Read("passes/finish", picture, used, effects);
        program.Set("amounts", new Vector4(view.Atmosphere.Bloom, Strength<Glitch>(camera), Time.Real, leastAlpha));
        program.Set("blur", new Vector4(blurCenter, Strength<RadialBlur>(camera), 0));
        program.Set("vignette", corners.WithAlpha(Strength<Vignette>(camera)).Vector);
        // The bloom and glare passes left their small surfaces bound, so the destination must be
        // entered again.
        destination.Enter(gl);
        // Without a backdrop the picture is transparent where nothing was drawn, and blending
        // keeps what the destination already holds there.
        painter.Cover(blend: camera.Backdrop == Backdrop.None);
    }

    private static float Strength<T>(Camera camera)
        where T : ScreenEffect => ScreenEffect.On<T>(camera)?.Intensity ?? 0;

    /// <summary>Where the sun is in the viewport; z is how squarely the camera faces it.</summary>
    private static Vector3 GlareSource(View view)
    {
        var eye = view.Camera.Transform;
        var source = ScreenEffect.On<SunShafts>(view.Camera)?.Source;
        var direction = source.Exists ? (source.Position - eye.Position).Normalized : view.Sun.Direction;
        // A dot product of 0.45 or less gives 0, 0.6 gives 0.45, and about 0.78 or more gives 1,
        // so the glare fades in as the camera turns.
        var facing = Maths.Clamp01((Vector3.Dot(eye.Forward, direction) - 0.45f) * 3);
        return view.Camera.WorldToViewport(eye.Position + (direction * 1000)) with { Z = facing };
    }

    // What is brighter than white is halved again and again, and the halves are added back on the way up.
    private Surface Bloom(Surface picture, Vector4 used)
    {
        for (var level = 0; level < BloomLevels; level++)
        {
            var target = Level(level);
            var program = level == 0 ? Read("passes/bloom", picture, used) : Read("passes/bloom", Level(level - 1), Vector4.One);
            // The offset is one pixel of the source at each level: a quarter of a target pixel
            // when shrinking by four, half of one when shrinking by two.
            program.Set("taps", new Vector4(new Vector2(level == 0 ? 0.25f : 0.5f) / target.Size, level == 0 ? 1.05f : 0, 1));
            target.Enter();
            painter.Cover(blend: false);
        }

        // Runs from the smallest level up, reading one level while blending into the next larger,
        // so no surface is read and written at once.
        for (var level = BloomLevels - 1; level > 0; level--)
        {
            Read("passes/bloom", Level(level), Vector4.One).Set("taps", new Vector4(new Vector2(0.75f) / Level(level).Size, 0, 0.8f));
            Level(level - 1).Enter();
            painter.Cover(blend: true);
        }

        return Level(0);

        // Divides by 4, 8, 16 and 32: a surface 1920 wide gives 480, 240, 120 and 60. Asking again
        // for a level must yield the surface already drawn.
        Surface Level(int level) => Shrunk(picture, 4 << level, level + 1);
    }

    private Surface Glare(View view, Surface picture, Vector4 used)
    {
        var target = Shrunk(picture, 4, GlareUse);
        var source = GlareSource(view);
        var program = Read("passes/glare", picture, used);
        program.Set("source", new Vector4(source.X, source.Y, view.Camera.Aspect, 0));
        program.Set("amounts", new Vector4(Strength<SunShafts>(view.Camera), Strength<SunFlare>(view.Camera), 0, 0) * source.Z);
        program.Set("tint", view.Sun.Color.Vector);
        target.Enter();
        painter.Cover(blend: false);
        return target;
    }

    /// <summary>
    /// Sizes follow the whole surface rather than its drawn part, and stay at least one pixel when
    /// the division gives 0.
    /// </summary>
    private Surface Shrunk(Surface picture, int by, int use) =>
        memory.Scratch(new SurfaceFormat(Math.Max(1, picture.Format.Width / by), Math.Max(1, picture.Format.Height / by), Wide: true), use);

    private ShaderProgram Read(string shader, Surface source, Vector4 used, Features features = Features.None)
    {
        var program = shaders.Use(shader, features);
        program.Set("used", used);
        source.BindTexture(ShaderProgram.MainUnit);
        return program;
    }
}
