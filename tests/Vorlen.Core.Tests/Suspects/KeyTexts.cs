using Pellix.Localization;
using Pellix.Localization.Interfaces;

namespace Vorlen.Core.Tests.Suspects;

/// <summary>Every text is "[key]" in English and "{key}" in Russian, so a test reads which key was used.</summary>
internal sealed class KeyTexts : ILocalizationManager
{
    public bool Russian { get; set; }
    public Dictionary<string, string> Overrides { get; } = new(StringComparer.Ordinal);

    public string Get(string localizationKey) =>
        Overrides.TryGetValue(localizationKey, out var text) ? text : Russian ? "{" + localizationKey + "}" : "[" + localizationKey + "]";

    public void ChangeLanguage(LanguageCode language) => Russian = language == LanguageCode.Russian;
}
