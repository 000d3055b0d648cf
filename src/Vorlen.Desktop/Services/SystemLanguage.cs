/*
 * Turns a culture or locale name into one of the game's language names. Current hands the name of
 * the current UI culture to FromCultureName, which strips it to hyphen-separated parts, settles
 * Chinese by a script or region part, and looks the first part up in a fixed table otherwise. A
 * name that cannot be placed gives Unknown rather than an exception.
 */
using System.Globalization;

namespace Vorlen.Desktop.Services;

/// <summary>Maps the operating system's culture to the game's language names ("English", "Russian", ...).</summary>
public static class SystemLanguage
{
    public const string Unknown = "Unknown";

    /// <summary>
    /// Keys are compared without regard to case, and several codes may share one name: "no", "nb"
    /// and "nn" all give Norwegian.
    /// </summary>
    private static readonly Dictionary<string, string> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian",
        ["bg"] = "Bulgarian", ["ca"] = "Catalan", ["zh"] = "Chinese", ["cs"] = "Czech",
        ["da"] = "Danish", ["nl"] = "Dutch", ["en"] = "English", ["et"] = "Estonian",
        ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French", ["de"] = "German",
        ["el"] = "Greek", ["he"] = "Hebrew", ["iw"] = "Hebrew", ["hu"] = "Hungarian",
        ["is"] = "Icelandic", ["id"] = "Indonesian", ["in"] = "Indonesian", ["it"] = "Italian",
        ["ja"] = "Japanese", ["ko"] = "Korean", ["lv"] = "Latvian", ["lt"] = "Lithuanian",
        ["no"] = "Norwegian", ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["pl"] = "Polish",
        ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sr"] = "SerboCroatian",
        ["hr"] = "SerboCroatian", ["bs"] = "SerboCroatian", ["sh"] = "SerboCroatian", ["sk"] = "Slovak",
        ["sl"] = "Slovenian", ["es"] = "Spanish", ["sv"] = "Swedish", ["th"] = "Thai",
        ["tr"] = "Turkish", ["uk"] = "Ukrainian", ["vi"] = "Vietnamese",
    };

    /// <summary>The language of the current user interface culture.</summary>
    public static string Current() => FromCultureName(CultureInfo.CurrentUICulture.Name);

    /// <summary>
    /// Accepts .NET culture names ("ru-RU", "zh-Hant-TW") and POSIX locale names ("uk_UA.UTF-8", "pt_BR@euro").
    /// Anything unrecognised, including the invariant culture and "C"/"POSIX", is "Unknown".
    /// </summary>
    public static string FromCultureName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return Unknown;
        string n = name.Trim();
        // "uk_UA.UTF-8" is cut to "uk_UA" and then becomes "uk-UA", so POSIX and .NET names split
        // alike.
        int cut = n.IndexOfAny(['.', '@']);
        if (cut >= 0) n = n[..cut];
        n = n.Replace('_', '-');
        string[] parts = n.Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return Unknown;
        string lang = parts[0];

        if (lang.Equals("zh", StringComparison.OrdinalIgnoreCase) && parts.Length > 1)
        {
            // The first telling part decides: "zh-Hant-CN" is Traditional because HANT comes
            // before CN. With no telling part the loop falls through to the table's plain
            // "Chinese".
            foreach (string p in parts.Skip(1))
            {
                switch (p.ToUpperInvariant())
                {
                    case "HANS": case "CN": case "SG": return "ChineseSimplified";
                    case "HANT": case "TW": case "HK": case "MO": return "ChineseTraditional";
                }
            }
        }

        return ByIsoCode.TryGetValue(lang, out string? result) ? result : Unknown;
    }
}
