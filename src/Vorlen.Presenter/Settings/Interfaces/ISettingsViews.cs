using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Settings;

/// <summary>The kinds of on/off switches of the settings page.</summary>
public enum SettingsElementType
{
    None = 0,
    Sound = 1,
    Music = 2,
    PersonalizedAds = 3,
    Notifications = 4,
}

/// <summary>One on/off switch of the settings page.</summary>
public interface ISettingsElementView : IButtonHolder
{
    SettingsElementType Type { get; }

    /// <summary>Shows the on icon (true) or the off icon.</summary>
    void SetActive(bool active);
}

/// <summary>The previous or next button of the language chooser.</summary>
public interface IChangeLanguageButton : IButtonHolder
{
    bool IsNext { get; }
}

/// <summary>Binds the settings switches to the player's settings.</summary>
public interface ISettingsElementPresenter
{
}

/// <summary>Binds the language chooser's buttons.</summary>
public interface IChangeLanguageButtonPresenter
{
}
