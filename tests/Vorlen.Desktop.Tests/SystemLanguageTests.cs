/*
 * Checks the language name derived from a culture string, whether written in the .NET form or as a
 * POSIX locale.
 */
using Vorlen.Desktop.Services;

namespace Vorlen.Desktop.Tests;

public class SystemLanguageTests
{
    /// <summary>
    /// Underscores, an encoding after a dot and a modifier after @ must not hide the language;
    /// empty, C, POSIX and unlisted codes all give Unknown.
    /// </summary>
    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("ru-RU", "Russian")]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("uk_UA.UTF-8", "Ukrainian")]
    [InlineData("be-BY", "Belarusian")]
    [InlineData("pt_BR@euro", "Portuguese")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("sr-Latn-RS", "SerboCroatian")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hant-TW", "ChineseTraditional")]
    [InlineData("zh", "Chinese")]
    [InlineData("iw-IL", "Hebrew")]
    [InlineData("", "Unknown")]
    [InlineData("C", "Unknown")]
    [InlineData("POSIX", "Unknown")]
    [InlineData("xx-YY", "Unknown")]
    public void Maps_cultures_to_language_names(string culture, string language)
    {
        Assert.Equal(language, SystemLanguage.FromCultureName(culture));
    }
}
