namespace Lumarra.Server;

/// <summary>The action log names a language in English, while the snapshot has to give its code.</summary>
internal static class LanguageNames
{
    /// <summary>The code of one of the game's languages. Any other name gives an empty text, with which the game keeps its own.</summary>
    public static string CodeOf(string name) => name switch
    {
        "English" => "EN",
        "Arabic" => "AR",
        "Urdu" => "UR",
        "Hindi" => "HI",
        "Tagalog" => "TL",
        "Russian" => "RU",
        "Spanish" => "ES",
        "Chinese" => "ZH",
        "French" => "FR",
        _ => "",
    };
}
