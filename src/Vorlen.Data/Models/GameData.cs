using Newtonsoft.Json;
using Vorlen.Data.Interfaces.Models;
using SettingsRecord = Vorlen.Data.GameSettings.GameSettings;

namespace Vorlen.Data.Models;

/// <summary>
/// The root content record. Its lists are created here and filled in place when the content
/// file is read; nothing outside replaces them (the private setters only let the reader report a
/// key that holds no list instead of skipping it).
/// </summary>
public class GameData : IGameData
{
    public IGameSettings GameSettings { get; set; } = new SettingsRecord();
    [JsonProperty] public List<IScreenEntity> Screens { get; private set; } = new();
    [JsonProperty] public List<IClueEntity> Clues { get; private set; } = new();
    [JsonProperty] public List<IRiddleEntity> Riddles { get; private set; } = new();
    [JsonProperty] public List<IReactionEntity> Reactions { get; private set; } = new();
    [JsonProperty] public List<IHintEntity> Hints { get; private set; } = new();
    [JsonProperty] public List<IPurchaseEntity> Purchases { get; private set; } = new();
    [JsonProperty] public List<IRewardEntity> Rewards { get; private set; } = new();
    [JsonProperty] public List<ISuspectEntity> Suspects { get; private set; } = new();
    [JsonProperty] public List<ILocationEntity> Locations { get; private set; } = new();
    [JsonProperty] public List<ICraftRule> CraftRules { get; private set; } = new();

    IReadOnlyList<IScreenEntity> IGameData.Screens => Screens;
    IReadOnlyList<IClueEntity> IGameData.Clues => Clues;
    IReadOnlyList<IRiddleEntity> IGameData.Riddles => Riddles;
    IReadOnlyList<IReactionEntity> IGameData.Reactions => Reactions;
    IReadOnlyList<IHintEntity> IGameData.Hints => Hints;
    IReadOnlyList<IPurchaseEntity> IGameData.Purchases => Purchases;
    IReadOnlyList<IRewardEntity> IGameData.Rewards => Rewards;
    IReadOnlyList<ISuspectEntity> IGameData.Suspects => Suspects;
    IReadOnlyList<ILocationEntity> IGameData.Locations => Locations;
    IReadOnlyList<ICraftRule> IGameData.CraftRules => CraftRules;
}
