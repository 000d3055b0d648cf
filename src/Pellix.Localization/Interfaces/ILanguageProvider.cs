namespace Pellix.Localization.Interfaces;

/// <summary>Supplies the language whose dictionary should be used.</summary>
public interface ILanguageProvider
{
    LanguageCode GetLanguage();
}
