using System.Reactive.Subjects;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Data.Player;

/// <summary>
/// Writes a switch into the record, then tells its stream. The streams keep nothing: a new
/// subscriber hears only later changes. Saving is left to the systems that listen.
/// </summary>
public sealed class SettingsManager : ISettingsManager
{
    private readonly IPlayerData _playerData;
    private readonly Subject<bool> _sound = new();
    private readonly Subject<bool> _music = new();
    private readonly Subject<bool> _personalizedAds = new();
    private readonly Subject<bool> _notification = new();

    public SettingsManager(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public IObservable<bool> SoundStream => _sound;
    public IObservable<bool> MusicStream => _music;
    public IObservable<bool> PersonalizedAdsStream => _personalizedAds;
    public IObservable<bool> NotificationStream => _notification;

    public void SetSound(bool status)
    {
        _playerData.Sound = status;
        _sound.OnNext(status);
    }

    public void SetMusic(bool status)
    {
        _playerData.Music = status;
        _music.OnNext(status);
    }

    public void SetPersonalizedAds(bool status)
    {
        _playerData.PersonalizedAds = status;
        _personalizedAds.OnNext(status);
    }

    public void SetNotification(bool status)
    {
        _playerData.AndroidNotification = status;
        _notification.OnNext(status);
    }
}
