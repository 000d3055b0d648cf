using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Save;

namespace Vorlen.Logic.Systems.Save;

/// <summary>Saves after music, sound or personalised adverts are switched (notifications save themselves).</summary>
public sealed class SettingsSavingSystem : ISettingsSavingSystem
{
    public SettingsSavingSystem(ISettingsManager settingsManager, ISaveStream saveStream)
    {
        settingsManager.MusicStream.Subscribe(_ => saveStream.OnNext());
        settingsManager.SoundStream.Subscribe(_ => saveStream.OnNext());
        settingsManager.PersonalizedAdsStream.Subscribe(_ => saveStream.OnNext());
    }
}
