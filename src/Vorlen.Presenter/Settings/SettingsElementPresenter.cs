/*
 * Ties each kind of settings switch to one player setting through a single shared routine, Bind. A
 * press goes to the settings manager and then asks for a save; the switches are not redrawn by the
 * press itself but when the manager's stream for that kind emits. That keeps several switches of
 * one kind in step, whoever changed the setting.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Settings;

namespace Vorlen.Presenter.Settings;

/// <summary>
/// The four on/off switches. Every switch of a kind shows the record's value and follows the
/// kind's stream; a press flips the value through the settings manager and saves.
/// </summary>
public sealed class SettingsElementPresenter : ISettingsElementPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    private readonly ISettingsManager _settingsManager;
    private readonly ISaveStream _saveStream;

    public SettingsElementPresenter(
        IPlayerData playerData,
        ISettingsManager settingsManager,
        ISaveStream saveStream,
        IReadOnlyList<ISettingsElementView> views)
    {
        _playerData = playerData;
        _settingsManager = settingsManager;
        _saveStream = saveStream;

        Bind(views, SettingsElementType.Sound, () => _playerData.Sound, _settingsManager.SetSound, _settingsManager.SoundStream);
        Bind(views, SettingsElementType.Music, () => _playerData.Music, _settingsManager.SetMusic, _settingsManager.MusicStream);
        Bind(views, SettingsElementType.PersonalizedAds, () => _playerData.PersonalizedAds,
            _settingsManager.SetPersonalizedAds, _settingsManager.PersonalizedAdsStream);
        Bind(views, SettingsElementType.Notifications, () => _playerData.AndroidNotification,
            _settingsManager.SetNotification, _settingsManager.NotificationStream);
    }

    /// <summary>
    /// The value is passed as a function, not a bool, so each press negates the setting as it
    /// stands at that moment: with Sound true, the press calls SetSound(false), and the next one
    /// SetSound(true).
    /// </summary>
    private void Bind(
        IReadOnlyList<ISettingsElementView> allViews, SettingsElementType type,
        Func<bool> current, Action<bool> set, IObservable<bool> stream)
    {
        var views = allViews.Where(view => view.Type == type).ToList();
        // A kind with no switch in the layout is skipped whole, with no subscription left behind.
        if (views.Count == 0)
            return;
        foreach (var view in views)
            view.SetActive(current());
        views.Subscribe(_ =>
        {
            set(!current());
            // Comes after the set call, so a save triggered here finds the new value.
            _saveStream.OnNext();
        }).AddTo(_subscriptions);
        stream.Subscribe(value =>
        {
            foreach (var view in views)
                view.SetActive(value);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
