/*
 * Answers with a settable language, so a test picks the player's language.
 */
using Pellix.Localization.Interfaces;

namespace Pellix.Localization.Tests;

internal sealed class FixedLanguage(LanguageCode language) : ILanguageProvider
{
    public LanguageCode Language { get; set; } = language;

    public LanguageCode GetLanguage() => Language;
}
