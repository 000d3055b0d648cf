using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Hints;

namespace Vorlen.Logic.Services.Hints;

/// <summary>
/// Chooses the hint that fits best. The hints are ordered once, by priority (lower first), equal
/// priorities in content order; a hint must pass its filters (button kind, not used unless it
/// repeats, its clue, riddle and screen conditions), and among those that do, the open riddle's
/// hints come first, then those preferred on this screen, about this screen, of this location,
/// and otherwise the first of all.
/// </summary>
public sealed class HintService : IHintService
{
    public const string ListSeparator = "\r\n\r\n";
    public const string PrefixSeparator = ": ";
    public const string LocationNameSuffix = ".name";

    private readonly IReadOnlyList<IHintEntity> _hints;
    private readonly IPlayerData _playerData;
    private readonly IClueService _clueService;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly ILocalizationManager _localizationManager;

    public HintService(
        IGameDataRepository gameDataRepository,
        IPlayerData playerData,
        IClueService clueService,
        IOpenedScreenContainer openedScreenContainer,
        IOpenedRiddleContainer openedRiddleContainer,
        ILocalizationManager localizationManager)
    {
        // OrderBy is a stable sort: equal priorities keep their content order.
        _hints = gameDataRepository.GetGameData().Hints.OrderBy(h => h.Priority).ToList();
        _playerData = playerData;
        _clueService = clueService;
        _openedScreenContainer = openedScreenContainer;
        _openedRiddleContainer = openedRiddleContainer;
        _localizationManager = localizationManager;
    }

    public IHintEntity? GetNextHint(bool photo)
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        var candidates = _hints.Where(h => h.Photo == photo)
            .Where(h => h.Repeat || !_playerData.UsedHints.Contains(h.Id))
            .Where(PassesClueConditions)
            .Where(PassesRiddleCondition)
            .Where(h => screen == null || !Contains(h.ExcludeScreens, screen.Id))
            .ToList();

        var riddle = _openedRiddleContainer.OpenedRiddle.Value;
        if (riddle != null)
        {
            var completed = _playerData.CompletedRiddles.Contains(riddle.Id);
            var ofRiddle = candidates.FirstOrDefault(h =>
                h.RequireOpenedRiddle == riddle.Id && (!completed || h.IgnoreCompletedRiddleBlock));
            if (ofRiddle != null)
                return ofRiddle;
        }

        if (screen != null)
        {
            var chosen = candidates.FirstOrDefault(h => h.MandatoryScreens.Contains(screen.Id))
                         ?? candidates.FirstOrDefault(h => h.Screen == screen.Id)
                         ?? candidates.FirstOrDefault(h => Contains(h.Locations, screen.Location));
            if (chosen != null)
                return chosen;
        }

        return candidates.FirstOrDefault();
    }

    public string GetLocalizedHint(IHintEntity hint)
    {
        var text = string.IsNullOrEmpty(hint.TextKey) ? "" : _localizationManager.Get(hint.TextKey);
        var prefix = GetPrefixKey(hint);
        // A hint without a location (the checker refuses one) reads as its bare text.
        return prefix == null ? text : _localizationManager.Get(prefix) + PrefixSeparator + text;
    }

    public string GetUsedHintsList()
    {
        if (_playerData.UsedHints.Count == 0)
            return "";
        var texts = _playerData.UsedHints
            .Select(id => _hints.FirstOrDefault(h => h.Id == id))
            .OfType<IHintEntity>()
            .Select(GetLocalizedHint);
        return string.Join(ListSeparator, texts);
    }

    /// <summary>
    /// One location: its name text (".name"); several: the bare location-name key of the current
    /// location when listed, else of the first; none: no prefix.
    /// </summary>
    private string? GetPrefixKey(IHintEntity hint)
    {
        var locations = hint.Locations;
        if (locations == null || locations.Count == 0)
            return null;
        if (locations.Count == 1)
            return locations[0] + LocationNameSuffix;
        var current = _openedScreenContainer.CurrentScreen.Value?.Location;
        return current != null && locations.Contains(current) ? current : locations[0];
    }

    private bool PassesClueConditions(IHintEntity hint)
    {
        if (hint.ExcludeClues != null && hint.ExcludeClues.Any(_clueService.IsFound))
            return false;
        if (hint.ExcludeAllClues is { Count: > 0 } all && all.All(_clueService.IsFound))
            return false;
        return hint.NeededClues.All(_clueService.IsFound);
    }

    private bool PassesRiddleCondition(IHintEntity hint) =>
        string.IsNullOrEmpty(hint.RequireOpenedRiddle)
        || !_playerData.CompletedRiddles.Contains(hint.RequireOpenedRiddle)
        || hint.IgnoreCompletedRiddleBlock;

    private static bool Contains(IReadOnlyList<string>? list, string? id) => id != null && list != null && list.Contains(id);
}
