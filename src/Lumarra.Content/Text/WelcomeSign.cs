using static Lumarra.Localization;

namespace Lumarra.Content;

/// <summary>
/// The fair's greeting, painted in each language: a sign over the sign-in page and a banner on the front gate, which take the
/// picture that its key's translation names, and a mat before the gate, which takes the texture of its language's folder.
/// </summary>
public static class WelcomeSign
{
    public const string PictureKey = "picture.welcome";
    public const string MatTexture = "welcome";
    public const float Width = 600, Height = 100;

    // The folders of the languages that have pictures of their own; the others read the English one.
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
            Assets.Register($"textures/{folder}/{MatTexture}", () => Paint(language, density: 1));
        }
    }

    public static string SpriteName(Languages language) => "pictures/welcome/" + language;

    /// <summary>Hangs a banner across the gate's arch, with the greeting of the player's language on both of its faces.</summary>
    public static void Hang(Entity gate, float width)
    {
        float height = width * Height / Width;

        // Before the arch's face, on the side of those who arrive.
        var banner = gate.Child("Welcome banner", new Vector3(0, 9.6f, 2.1f));
        banner.Model("Board", m => m.RoundedBox(Palette.DeepTeal, default, new(width - 0.3f, height - 0.3f, 0.06f), 0.04f));
        foreach (float turn in (float[])[0, 180])
        {
            var face = banner.Child("Face");
            face.Transform.LocalEuler = new Vector3(0, turn, 0);
            var canvas = face.WorldCanvas(Width, Height, width, new Vector3(0, 0, -0.05f));
            canvas.Picture(null, Width, Height, radius: 0).Entity.Add(new UIImageLocalizer { key = PictureKey });
        }
    }

    /// <summary>Lays a mat on the paving before the gate, on the side of those who arrive, that greets them as they walk in.</summary>
    public static Entity LayMat(Entity gate, float width)
    {
        var material = new Material { Name = "Welcome mat", Shading = Shading.Unlit, Texture = Paint(Languages.English, density: 1) };
        var mat = gate.Model("Welcome mat", Mesh.Quad, new Vector3(0, 0.03f, 6), material);
        mat.Transform.LocalEuler = new Vector3(90, 180, 0);
        mat.Transform.LocalScale = new Vector3(width, width * Height / Width, 1);
        mat.Add(new TextureLocalizer { textureName = MatTexture, material = material.Name });
        return mat;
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
