/*
 * Forwards each value from the music, sound and personalised-adverts streams to the save stream as
 * a bare save request, ignoring the value itself. The wiring is done in the constructor and lasts
 * until Dispose, so an instance has to be created and kept for these settings to be saved.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Save;

namespace Vorlen.Logic.Systems.Save;

/// <summary>Saves after music, sound or personalised adverts are switched (notifications save themselves).</summary>
public sealed class SettingsSavingSystem : ISettingsSavingSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public SettingsSavingSystem(ISettingsManager settingsManager, ISaveStream saveStream)
    {
        settingsManager.MusicStream.Subscribe(_ => saveStream.OnNext()).AddTo(_subscriptions);
        settingsManager.SoundStream.Subscribe(_ => saveStream.OnNext()).AddTo(_subscriptions);
        settingsManager.PersonalizedAdsStream.Subscribe(_ => saveStream.OnNext()).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
