using System.Globalization;
using Pellix.Localization.Interfaces;

namespace Pellix.Localization;

/// <summary>Supplies the device's system language.</summary>
public sealed class DefaultLanguageProvider : ILanguageProvider
{
    private readonly Func<LanguageCode> _systemLanguage;

    /// <param name="systemLanguage">Reads the system language; absent, the current UI culture is used.</param>
    public DefaultLanguageProvider(Func<LanguageCode>? systemLanguage = null)
    {
        this._systemLanguage = systemLanguage ?? (() => LanguageCodes.FromCulture(CultureInfo.CurrentUICulture));
    }

    public LanguageCode GetLanguage() => _systemLanguage();
}
