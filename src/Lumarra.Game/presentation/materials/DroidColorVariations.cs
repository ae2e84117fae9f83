using DroidPart = Lumarra.DiffuseColorBlock.DroidPart;

namespace Lumarra;

/// <summary>The colour schemes of each type of robot.</summary>
public sealed class DroidColorVariations : Asset
{
    public const string AssetName = "DroidColorVariations";

    public List<ColorVariation> colorVariations = [];

    public static DroidColorVariations Instance => Assets.Load<DroidColorVariations>(AssetName);

    public List<ColorVariation> GetColorList(string droidType, int colorIndex) => GetColorList(droidType, out _, colorIndex);

    /// <summary>The type's scheme of that number, counting from 1; when it has none such, all its schemes.</summary>
    public List<ColorVariation> GetColorList(string droidType, out bool filtered, int colorIndex)
    {
        var schemes = colorVariations.FindAll(scheme => scheme.droidType == droidType);
        filtered = colorIndex >= 1 && colorIndex <= schemes.Count;
        return filtered ? [schemes[colorIndex - 1]] : schemes;
    }

    /// <summary>The primary and secondary colours of a head and of a body.</summary>
    public sealed record ColorVariation
    {
        public string droidType = "";
        public Color hp_Color = Color.White;
        public Color hs_Color = Color.White;
        public Color bp_Color = Color.White;
        public Color bs_Color = Color.White;

        public Color GetOverrideMainColor(DroidPart droidPart, Color? color = null) => Pick(droidPart, hp_Color, bp_Color, color);

        public Color GetOverrideSecondaryColor(DroidPart droidPart, Color? color = null) => Pick(droidPart, hs_Color, bs_Color, color);

        private static Color Pick(DroidPart part, Color head, Color body, Color? otherwise) => part switch
        {
            DroidPart.Head or DroidPart.Wheels => head,
            DroidPart.Body or DroidPart.Light => body,
            _ => otherwise ?? Color.White,
        };
    }
}
