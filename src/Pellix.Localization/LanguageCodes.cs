/*
 * Maps enumerator names and cultures to LanguageCode through two static tables, built once when
 * the type is first used and only read afterwards. FromName is an exact lookup in the first table.
 * FromCulture looks up the culture's ISO code in the second, after trying to settle the Chinese
 * script from the culture's full name. Input that matches nothing gives Unknown, so callers must
 * expect that value; only a null culture throws.
 */
using System.Globalization;

namespace Pellix.Localization;

/// <summary>Conversions between <see cref="LanguageCode"/> and the names and cultures a host reports.</summary>
public static class LanguageCodes
{
    /// <summary>
    /// Two enumerators sharing one value would yield the same name twice, and ToDictionary would
    /// then throw during type initialisation.
    /// </summary>
    private static readonly Dictionary<string, LanguageCode> ByName =
        Enum.GetValues<LanguageCode>().ToDictionary(code => code.ToString(), StringComparer.Ordinal);

    /// <summary>
    /// Several codes may share a language (nb, nn and no all give Norwegian), so the table cannot
    /// be inverted. A repeated key would silently overwrite the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, LanguageCode> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = LanguageCode.Afrikaans, ["ar"] = LanguageCode.Arabic, ["eu"] = LanguageCode.Basque,
        ["be"] = LanguageCode.Belarusian, ["bg"] = LanguageCode.Bulgarian, ["ca"] = LanguageCode.Catalan,
        ["zh"] = LanguageCode.Chinese, ["cs"] = LanguageCode.Czech, ["da"] = LanguageCode.Danish,
        ["nl"] = LanguageCode.Dutch, ["en"] = LanguageCode.English, ["et"] = LanguageCode.Estonian,
        ["fo"] = LanguageCode.Faroese, ["fi"] = LanguageCode.Finnish, ["fr"] = LanguageCode.French,
        ["de"] = LanguageCode.German, ["el"] = LanguageCode.Greek, ["he"] = LanguageCode.Hebrew,
        ["hu"] = LanguageCode.Hungarian, ["is"] = LanguageCode.Icelandic, ["id"] = LanguageCode.Indonesian,
        ["it"] = LanguageCode.Italian, ["ja"] = LanguageCode.Japanese, ["ko"] = LanguageCode.Korean,
        ["lv"] = LanguageCode.Latvian, ["lt"] = LanguageCode.Lithuanian, ["nb"] = LanguageCode.Norwegian,
        ["nn"] = LanguageCode.Norwegian, ["no"] = LanguageCode.Norwegian, ["pl"] = LanguageCode.Polish,
        ["pt"] = LanguageCode.Portuguese, ["ro"] = LanguageCode.Romanian, ["ru"] = LanguageCode.Russian,
        ["sr"] = LanguageCode.SerboCroatian, ["hr"] = LanguageCode.SerboCroatian, ["bs"] = LanguageCode.SerboCroatian,
        ["sk"] = LanguageCode.Slovak, ["sl"] = LanguageCode.Slovenian, ["es"] = LanguageCode.Spanish,
        ["sv"] = LanguageCode.Swedish, ["th"] = LanguageCode.Thai, ["tr"] = LanguageCode.Turkish,
        ["uk"] = LanguageCode.Ukrainian, ["vi"] = LanguageCode.Vietnamese,
    };

    /// <summary>
    /// The language whose enumerator name is exactly <paramref name="name"/> ("Russian");
    /// <see cref="LanguageCode.Unknown"/> for anything else, numbers included.
    /// </summary>
    public static LanguageCode FromName(string? name) =>
        name != null && ByName.TryGetValue(name, out var code) ? code : LanguageCode.Unknown;

    /// <summary>The language of a culture; Chinese is split by script where the culture says which.</summary>
    public static LanguageCode FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        string iso = culture.TwoLetterISOLanguageName;
        // The ISO code is "zh" for either script, so only the full name can tell them apart:
        // "zh-TW" gives ChineseTraditional, "zh-CN" ChineseSimplified, and plain "zh" falls
        // through to the table's Chinese.
        if (iso == "zh")
        {
            string name = culture.Name;
            if (name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase))
                return LanguageCode.ChineseTraditional;
            if (name.Contains("Hans", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-CN", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-SG", StringComparison.OrdinalIgnoreCase))
                return LanguageCode.ChineseSimplified;
        }

        // The invariant culture reports "iv", which has no entry, and so ends as Unknown.
        return ByIsoCode.TryGetValue(iso, out var code) ? code : LanguageCode.Unknown;
    }
}
