namespace Vorlen.Presenter.Interfaces.Settings;

/// <summary>Binds the settings switches to the player's settings.</summary>
public interface ISettingsElementPresenter
{
}
