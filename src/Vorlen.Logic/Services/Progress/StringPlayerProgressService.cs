/*
 * Turns the player record into progress figures by dividing what the player has by what the
 * content holds. Totals come from the clue repository and the game data, and the player's side is
 * read on each call. Clue and overall progress first turn the player's clue lines into clue
 * entities, because the flags that decide what counts are on the entity. The percent methods share
 * one rounding step, while GetGameProgress also gives out the raw fraction.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Progress;

namespace Vorlen.Logic.Services.Progress;

/// <summary>
/// The progress figures of the menus. Percentages are single-precision fractions times 100 rounded
/// to the nearest whole number, halves to the even neighbour (12.5 gives 12, 13.5 gives 14).
/// </summary>
public sealed class StringPlayerProgressService : IStringPlayerProgressService
{
    private const string PercentFormat = "{0}%";

    private readonly IClueRepository _clueRepository;
    private readonly IGameData _gameData;
    private readonly IPlayerData _playerData;

    public StringPlayerProgressService(
        IClueRepository clueRepository, IGameDataRepository gameDataRepository, IPlayerData playerData)
    {
        _clueRepository = clueRepository;
        _gameData = gameDataRepository.GetGameData();
        _playerData = playerData;
    }

    public string GetClueProgressPercent()
    {
        // Both sides filter on IsClue alone, so photos and items without that flag stay out, and
        // fakes that carry it count.
        var all = _clueRepository.GetAllClues().Count(c => c.IsClue);
        var held = Records(_playerData.Clues).Count(c => c.IsClue);
        return Percent((float)held / all);
    }

    public string GetRewardsProgressPercent() =>
        Percent((float)_playerData.Rewards.Count / _gameData.Rewards.Count);

    public string GetGameProgressPercent() => Percent(GetGameProgress());

    public float GetGameProgress()
    {
        // Unlike the clue percentage, this reads CollectedClues rather than Clues. Rewards weigh
        // the same as clues: 3 collected and 1 reward, out of 6 clues and 2 rewards, give 4 / 8 =
        // 0.5.
        var progressClues = _clueRepository.GetAllClues().Count(IsProgressItem);
        var collected = Records(_playerData.CollectedClues).Count(IsProgressItem);
        return (float)(collected + _playerData.Rewards.Count) / (progressClues + _gameData.Rewards.Count);
    }

    /// <summary>
    /// A clue with several of the flags still counts once.
    /// </summary>
    private static bool IsProgressItem(IClueEntity clue) => (clue.IsClue || clue.IsPhoto || clue.IsItem) && !clue.IsFake;

    private IEnumerable<IClueEntity> Records(IEnumerable<IClueHolder> holders) =>
        holders.Select(h => _clueRepository.GetClue(h.ClueId));

    private static string Percent(float fraction)
    {
        // The cast drops any extra precision of the product, so halves are judged on the
        // single-precision value.
        var percent = (float)(fraction * 100f);
        return string.Format(PercentFormat, (int)MathF.Round(percent, MidpointRounding.ToEven));
    }
}
