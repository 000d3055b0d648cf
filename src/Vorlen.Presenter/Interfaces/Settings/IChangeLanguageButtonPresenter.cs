namespace Vorlen.Presenter.Interfaces.Settings;

/// <summary>Binds the language chooser's buttons.</summary>
public interface IChangeLanguageButtonPresenter
{
}
