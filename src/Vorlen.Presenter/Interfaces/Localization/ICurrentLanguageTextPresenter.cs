namespace Vorlen.Presenter.Interfaces.Localization;

/// <summary>Writes the name of the current language into every language label.</summary>
public interface ICurrentLanguageTextPresenter
{
}
