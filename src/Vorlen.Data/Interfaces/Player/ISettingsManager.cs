namespace Vorlen.Data.Interfaces.Player;

/// <summary>The four on/off switches of the settings page, kept in the player record.</summary>
public interface ISettingsManager
{
    IObservable<bool> SoundStream { get; }
    IObservable<bool> MusicStream { get; }
    IObservable<bool> PersonalizedAdsStream { get; }
    IObservable<bool> NotificationStream { get; }

    void SetSound(bool status);
    void SetMusic(bool status);
    void SetPersonalizedAds(bool status);
    void SetNotification(bool status);
}
