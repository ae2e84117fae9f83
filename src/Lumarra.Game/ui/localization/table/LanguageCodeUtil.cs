/*
 * Translates between LanguageCode values and English names through one table that both directions
 * read. Going to a name is a lookup by key that steps back through the enum for variants; going to
 * a code is a scan over the values. The trip is not always reversible: a variant without a name of
 * its own comes back as its base code, and "unknown" comes back as English. Translation uses the
 * second direction to read the headers of its table.
 */
using static Lumarra.LanguageCode;

namespace Lumarra;

/// <summary>Language codes to English names and back.</summary>
public static class LanguageCodeUtil
{
    // These names go to the server as they stand, misspellings included. A variant without one takes its base code's.
    private static readonly Dictionary<LanguageCode, string> names = new()
    {
        [N] = "null",
        [AA] = "Afar",
        [AB] = "Abkhazian",
        [AF] = "Afrikaans",
        [AM] = "Amharic",
        [AR] = "Arabic",
        [AS] = "Assamese",
        [AY] = "Aymara",
        [AZ] = "Azerbaijani",
        [BA] = "Bashkir",
        [BE] = "Byelorussian",
        [BG] = "Bulgarian",
        [BH] = "Bihari",
        [BI] = "Bislama",
        [BN] = "Bengali",
        [BO] = "Tibetan",
        [BR] = "Breton",
        [CA] = "Catalan",
        [CO] = "Corsican",
        [CS] = "Czech",
        [CY] = "Welch",
        [DA] = "Danish",
        [DE] = "German",
        [DZ] = "Bhutani",
        [EL] = "Greek",
        [EN] = "English",
        [EO] = "Esperanto",
        [ES] = "Spanish",
        [ET] = "Estonian",
        [EU] = "Basque",
        [FA] = "Persian",
        [FI] = "Finnish",
        [FJ] = "Fiji",
        [FO] = "Faeroese",
        [FR] = "French",
        [FY] = "Frisian",
        [GA] = "Irish",
        [GD] = "Scots Gaelic",
        [GL] = "Galician",
        [GN] = "Guarani",
        [GU] = "Gujarati",
        [HA] = "Hausa",
        [HI] = "Hindi",
        [HE] = "Hebrew",
        [HR] = "Croatian",
        [HU] = "Hungarian",
        [HY] = "Armenian",
        [IA] = "Interlingua",
        [ID] = "Indonesian",
        [IE] = "Interlingue",
        [IK] = "Inupiak",
        [IN] = "former Indonesian",
        [IS] = "Icelandic",
        [IT] = "Italian",
        [IT_CH] = "Italian (Switzerland)",
        [IU] = "Inuktitut (Eskimo)",
        [IW] = "DEPRECATED: former Hebrew",
        [JA] = "Japanese",
        [JI] = "DEPRECATED: former Yiddish",
        [JW] = "Javanese",
        [KA] = "Georgian",
        [KK] = "Kazakh",
        [KL] = "Greenlandic",
        [KM] = "Cambodian",
        [KN] = "Kannada",
        [KO] = "Korean",
        [KS] = "Kashmiri",
        [KU] = "Kurdish",
        [KY] = "Kirghiz",
        [LA] = "Latin",
        [LN] = "Lingala",
        [LO] = "Laothian",
        [LT] = "Lithuanian",
        [LV] = "Latvian, Lettish",
        [MG] = "Malagasy",
        [MI] = "Maori",
        [MK] = "Macedonian",
        [ML] = "Malayalam",
        [MN] = "Mongolian",
        [MO] = "Moldavian",
        [MR] = "Marathi",
        [MS] = "Malay",
        [MT] = "Maltese",
        [MY] = "Burmese",
        [NA] = "Nauru",
        [NE] = "Nepali",
        [NL] = "Dutch (Standard)",
        [NL_BE] = "Dutch (Belgium)",
        [NO] = "Norwegian",
        [OC] = "Occitan",
        [OM] = "(Afan) Oromo",
        [OR] = "Oriya",
        [PA] = "Punjabi",
        [PL] = "Polish",
        [PS] = "Pashto, Pushto",
        [PT] = "Portuguese",
        [PT_BR] = "BRazilian PT",
        [QU] = "Quechua",
        [RM] = "Rhaeto-Romance",
        [RN] = "Kirundi",
        [RO] = "Romanian",
        [RO_MO] = "Romanian (Republic of Moldova)",
        [RU] = "Russian",
        [RU_MO] = "Russian (Republic of Moldova)",
        [RW] = "Kinyarwanda",
        [SA] = "Sanskrit",
        [SD] = "Sindhi",
        [SG] = "Sangro",
        [SH] = "Serbo-Croatian",
        [SI] = "Singhalese",
        [SK] = "Slovak",
        [SL] = "Slovenian",
        [SM] = "Samoan",
        [SN] = "Shona",
        [SO] = "Somali",
        [SQ] = "Albanian",
        [SR] = "Serbian",
        [SS] = "Siswati",
        [ST] = "Sesotho",
        [SU] = "Sudanese",
        [SV] = "Swedish",
        [SV_FI] = "Swedish (finland)",
        [SW] = "Swahili",
        [TA] = "Tamil",
        [TE] = "Tegulu",
        [TG] = "Tajik",
        [TH] = "Thai",
        [TI] = "Tigrinya",
        [TK] = "Turkmen",
        [TL] = "Tagalog",
        [TN] = "Setswana",
        [TO] = "Tonga",
        [TR] = "Turkish",
        [TS] = "Tsonga",
        [TT] = "Tatar",
        [TW] = "Twi",
        [UG] = "Uigur",
        [UK] = "Ukrainian",
        [UR] = "Urdu",
        [UZ] = "Uzbek",
        [VI] = "Vietnamese",
        [VO] = "Volapuk",
        [WO] = "Wolof",
        [XH] = "Xhosa",
        [YI] = "Yiddish",
        [YO] = "Yoruba",
        [ZA] = "Zhuang",
        [ZH] = "Chinese",
        [ZU] = "Zulu",
    };

    /// <summary>
    /// The answer depends on the numeric order of LanguageCode. A code with its own entry, such as
    /// IT_CH, is found at once and gives "Italian (Switzerland)"; a variant two places after its
    /// named base steps back twice and takes the base's name. A new enum member without an entry
    /// takes the name of the nearest named code before it, so a new base language needs its own
    /// entry here.
    /// </summary>
    public static string ToLanguageString(this LanguageCode code)
    {
        // Undefined values must not reach the loop: a number past the end of the enum would count
        // down to the last named language and take its name.
        if (!Enum.IsDefined(code))
        {
            return "unknown";
        }

        // Variants directly follow their base code.
        while (!names.ContainsKey(code))
        {
            code--;
        }

        // The loop ends only on a code that the table holds, so this lookup cannot miss.
        return names[code];
    }

    /// <summary>The base code of a name, or English for a name that no code has.</summary>
    public static LanguageCode ToLanguageCode(string name)
    {
        // Each name stands once in the table, so the order of the scan does not affect the result.
        // A variant with its own name returns itself, not its base: "Portuguese" gives PT and
        // "BRazilian PT" gives PT_BR.
        foreach (var (code, known) in names)
        {
            // The comparison is ordinal and exact, so case, spaces and the table's own spelling
            // count: "Welch" finds CY, while "Welsh" falls through to English.
            if (known == name)
            {
                return code;
            }
        }
        Log.Error(" not able to find language " + name);
        // The caller gets EN both for "English" and for a name not found; only the log line tells
        // the two apart.
        return EN;
    }
}
