namespace Lumarra.Engine;

/// <summary>How a surface gets its colour. The name is that of the host's shader file.</summary>
public sealed class Shading : Asset
{
    /// <summary>The least <see cref="MaxDetail"/> at which an <see cref="Outline"/> is drawn.</summary>
    public const int OutlineDetail = 250;

    private static int count;

    public Shading(string name) => Name = name;

    /// <summary>Sun, sky light, lamps, shadows, gloss and glow.</summary>
    public static Shading Lit { get; } = new("lit");

    /// <summary>The colour as it is, plus emission.</summary>
    public static Shading Unlit { get; } = new("unlit");

    /// <summary>Level rippling water that mirrors the sky. It needs no texture coordinates.</summary>
    public static Shading Water { get; } = new("water");

    /// <summary>Bright rims and drifting scan lines; best with additive blending.</summary>
    public static Shading Hologram { get; } = new("hologram");

    /// <summary>
    /// An unlit light that blinks, by "_Multiplier", "_TimeOnDuration", "_TimeOffDuration", "_BlinkingTimeOffsScale" (delay along u)
    /// and "_NoiseAmount".
    /// </summary>
    public static Shading Blink { get; } = new("blink");

    /// <summary>A faint honeycomb that brightens near "_target" (to "_target4") while "_Activate_Target" (to "…_4") is 1.</summary>
    public static Shading ForceField { get; } = new("forcefield");

    /// <summary>A picture as an old film shows it: in sepia, with grain, a faint flicker and darkened corners.</summary>
    public static Shading Film { get; } = new("film");

    /// <summary>An unlit picture that appears block by block as "_PixelIndex" goes from 0 to 1.</summary>
    public static Shading Reveal { get; } = new("reveal");

    /// <summary>
    /// <see cref="Lit"/>, mirroring the cube map "_Cube" (<see cref="CubeMap.Sky"/> when none is set) tinted by "_ReflectColor",
    /// whose alpha says how much is mirrored.
    /// </summary>
    public static Shading Reflective { get; } = new("reflective");

    /// <summary><see cref="Lit"/>, with a dark line round the shape.</summary>
    public static Shading Outlined { get; } = new("lit")
    {
        Outline = new Material { Name = "Outline", Shading = new("outline"), Color = Color.Black, TwoSided = true },
    };

    /// <summary>What meshes of this shading are drawn with a second time.</summary>
    public Material? Outline { get; init; }

    public int MaxDetail { get; set; } = OutlineDetail;

    internal int Id { get; } = count++;
}
