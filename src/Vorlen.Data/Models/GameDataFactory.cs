using Newtonsoft.Json;
using Vorlen.Data.Interfaces;
using Vorlen.Data.Interfaces.Models;
using SettingsRecord = Vorlen.Data.GameSettings.GameSettings;

namespace Vorlen.Data.Models;

/// <summary>Makes the empty root record that the content loader fills.</summary>
public class GameDataFactory : IGameDataFactory
{
    public IGameData Create() => new GameData();
}
