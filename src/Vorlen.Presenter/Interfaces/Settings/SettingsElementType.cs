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
