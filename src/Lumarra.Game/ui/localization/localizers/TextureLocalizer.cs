/*
 * Loads the current language's version of a texture and sets it on the mesh renderer's materials
 * of the configured name, on enabling and at each language change through Localizer.
 */
namespace Lumarra;

/// <summary>Gives a material the texture "textures/LANGUAGE/NAME". Everything that shares the material changes with it.</summary>
public sealed class TextureLocalizer : Localizer
{
    public string textureName = "";
    [MaterialName(typeof(MeshRenderer))]
    public string material = "";
    public string textureKey = "_MainTex";

    private static string Folder => Localization.CurrentLanguage switch
    {
        Localization.Languages.Arabic => "Arabic",
        Localization.Languages.Urdu => "Urdu",
        Localization.Languages.Hindi => "Hindi",
        Localization.Languages.Filipino => "filipino",
        _ => "English",
    };

    /// <summary>
    /// Ignores code and goes by Localization.CurrentLanguage, so that must already be switched when
    /// the event arrives.
    /// </summary>
    public override void OnLanguageChanged(LanguageCode code)
    {
        var texture = Assets.TryLoad<Texture>($"textures/{Folder}/{textureName}");
        foreach (var shared in Require<MeshRenderer>().Materials)
        {
            if (shared.Name == material)
            {
                shared.Values.Set(textureKey, texture);
            }
        }
    }
}
