namespace Vorlen.Presenter.Interfaces.Localization;

/// <summary>Shows the name of the current language.</summary>
public interface ICurrentLanguageView
{
    void SetText(string text);
}
