using Vorlen.Data.Interfaces;
using Vorlen.Data.Interfaces.Models;
using SettingsRecord = Vorlen.Data.GameSettings.GameSettings;

namespace Vorlen.Data.Models;

/// <summary>
/// The root content record. Its lists are created here and filled in place when the content
/// file is read; nothing replaces them afterwards.
/// </summary>
public class GameData : IGameData
{
    public IGameSettings GameSettings { get; set; } = new SettingsRecord();
    public List<IScreenEntity> Screens { get; } = new();
    public List<IClueEntity> Clues { get; } = new();
    public List<IRiddleEntity> Riddles { get; } = new();
    public List<IReactionEntity> Reactions { get; } = new();
    public List<IHintEntity> Hints { get; } = new();
    public List<IPurchaseEntity> Purchases { get; } = new();
    public List<IRewardEntity> Rewards { get; } = new();
    public List<ISuspectEntity> Suspects { get; } = new();
    public List<ILocationEntity> Locations { get; } = new();
    public List<ICraftRule> CraftRules { get; } = new();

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

/// <summary>Makes the empty root record that the content loader fills.</summary>
public class GameDataFactory : IGameDataFactory
{
    public IGameData Create() => new GameData();
}

/// <summary>Converts tap areas between a flat mask (as some tools store them) and the grid.</summary>
public class ClickMatrixConverter : IClickMatrixConverter
{
    private const int CellCount = Constants.ClickAreaWidth * Constants.ClickAreaHeight;

    public bool[,] To2DArray(bool[] array)
    {
        if (array.Length != CellCount) throw new ArgumentException();
        var grid = new bool[Constants.ClickAreaWidth, Constants.ClickAreaHeight];
        for (var i = 0; i < CellCount; i++)
            grid[i % Constants.ClickAreaWidth, i / Constants.ClickAreaWidth] = array[i];
        return grid;
    }

    public bool[] ToArray(bool[,] array)
    {
        if (array.GetLength(0) != Constants.ClickAreaWidth || array.GetLength(1) != Constants.ClickAreaHeight)
            throw new ArgumentException();
        var flat = new bool[CellCount];
        for (var i = 0; i < CellCount; i++)
            flat[i] = array[i % Constants.ClickAreaWidth, i / Constants.ClickAreaWidth];
        return flat;
    }
}
