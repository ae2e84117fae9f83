/*
 * Colours a robot's renderers from a scheme chosen by robot type and number, with per-material
 * colours as the fallback. ApplyValues fetches the schemes, settles the number, then hands each
 * slot's overrides to the MaterialStack of the same material name. ColorVariations, FilteredColor
 * and colorIndex together decide what Scheme returns, so they must be set before it is read.
 */
namespace Lumarra;

/// <summary>Paints a robot in one of its type's colour schemes.</summary>
public sealed class DiffuseColorBlock : MaterialBlock<DiffuseColorBlock>
{
    public MaterialStack[] materialStacks = [];
    public List<DroidColorVariations.ColorVariation> ColorVariations = [];
    public string droidType = "";
    public bool FilteredColor;

    /// <summary>Counts from 1. One that names no scheme is replaced by a random one at start.</summary>
    public byte colorIndex;

    public enum DroidPart
    {
        None,
        Head,
        Body,
        Light,
        Wheels,
    }

    /// <summary>
    /// A filtered list holds just the requested scheme, so its index is 0 whatever colorIndex says.
    /// Otherwise the number indexes the full list, and 0 or a number past the end gives null.
    /// </summary>
    private DroidColorVariations.ColorVariation? Scheme =>
        FilteredColor ? ColorVariations[0] : ColorVariations.ElementAtOrDefault(colorIndex - 1);

    public void ApplyValues(bool getColorsAndIndex)
    {
        ColorVariations = DroidColorVariations.Instance.GetColorList(droidType, out FilteredColor, colorIndex);
        if (getColorsAndIndex && !FilteredColor)
        {
            // The lower clamp of 2 keeps the range from being empty when the type has no schemes;
            // Scheme is then null and the stacks use their own colours. The upper clamp keeps the
            // result within a byte.
            colorIndex = (byte)Rng.Range(1, Math.Clamp(ColorVariations.Count + 1, 2, byte.MaxValue));
        }

        var scheme = Scheme;
        foreach (var renderer in OwnRenderers())
        {
            for (int slot = 0; slot < renderer.Materials.Length; slot++)
            {
                string name = renderer.Materials[slot].Name;
                // Slots whose material has no stack keep their values.
                Array.Find(materialStacks, stack => stack.materialName == name)?.Apply(renderer.OverridesAt(slot), scheme);
            }
        }
    }

    protected override void OnStart() => ApplyValues(getColorsAndIndex: true);

    /// <summary>The colours for one material, unless a scheme has some for its part.</summary>
    public sealed class MaterialStack
    {
        public string materialName = "";
        public DroidPart droidPart;
        public Color mainColor = Color.White;
        public Color secondaryColor = Color.White;
        public Color reflectionColor = new(1, 1, 1, 0.5f);
        public Texture? reflectionCubemap;

        internal void Apply(MaterialValues values, DroidColorVariations.ColorVariation? scheme)
        {
            values.Color = scheme?.GetOverrideMainColor(droidPart, mainColor) ?? mainColor;
            values.SecondaryColor = scheme?.GetOverrideSecondaryColor(droidPart, secondaryColor) ?? secondaryColor;
            values.Set("_ReflectColor", reflectionColor);
            if (reflectionCubemap is not null)
            {
                values.Set("_Cube", reflectionCubemap);
            }
        }
    }
}
