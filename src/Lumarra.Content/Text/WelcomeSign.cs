using static Lumarra.Localization;

namespace Lumarra.Content;

/// <summary>
/// The fair's greeting, painted in each language: a sign over the sign-in page, which takes the picture that its key's
/// translation names, and banners on the front gate, whose material takes the picture of the language's folder.
/// </summary>
public static class WelcomeSign
{
    public const string PictureKey = "picture.welcome";
    public const string TextureName = "welcome";
    public const string MaterialName = "Welcome banner";
    public const float Width = 600, Height = 100;

    /// <summary>The folders of pictures that differ by language; the others share the English one.</summary>
    private static readonly (string Folder, Languages Language)[] Folders =
        [("English", Languages.English), ("Arabic", Languages.Arabic), ("Urdu", Languages.Urdu), ("Hindi", Languages.Hindi), ("filipino", Languages.Filipino)];

    public static void Register()
    {
        foreach (var language in Enum.GetValues<Languages>())
        {
            Assets.Register(SpriteName(language), () => new Sprite(Paint(language, density: 2)) { Density = 2 });
        }

        foreach (var (folder, language) in Folders)
        {
            Assets.Register($"textures/{folder}/{TextureName}", () => Paint(language, density: 2));
        }
    }

    public static string SpriteName(Languages language) => "pictures/welcome/" + language;

    /// <summary>Hangs a banner across the gate's arch, facing those who arrive.</summary>
    public static void Hang(Entity gate, float width)
    {
        var banner = gate.Card("Welcome banner", Cards.Upright, new Material { Name = MaterialName }, 1, new Vector3(0, 9.6f, 1.6f));
        banner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.PI);
        banner.Transform.LocalScale = new Vector3(width, width * Height / Width, 1);
        banner.Entity.Add(new TextureLocalizer { textureName = TextureName, material = MaterialName });
    }

    private static Texture Paint(Languages language, float density) => Sketch.Texture(Width, Height, art =>
    {
        art.Box(0, 0, Width, Height, Palette.DeepTeal, radius: 20).Box(6, 6, Width - 12, Height - 12, Palette.Gold, radius: 15, stroke: 3);
        foreach (float x in (float[])[34, Width - 34])
        {
            art.Star(x, Height / 2, 15, Palette.Coral, points: 8, inner: 0.5f);
        }

        var (text, family) = Written(language);
        art.Words(text, Width / 2, Height / 2, 40, Color.White, family, maxWidth: Width - 130);
    }, density);

    // Drawn glyph after glyph, as the labels are, so the script is prepared the same way.
    private static (string Text, string Family) Written(Languages language)
    {
        string text = GetString("Welcome to the world fair", "Welcome sign", language) ?? "";
        return language switch
        {
            Languages.Arabic or Languages.Urdu => (Utils.ToArabic(text), "Noto Naskh Arabic"),
            Languages.Hindi => (UniversalText.HindiFixer(text), "Noto Sans Devanagari"),
            Languages.Chinese => (text, "Noto Sans CJK SC"),
            _ => (text, "Noto Sans"),
        };
    }
}
