using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Presenter.Clues;

/// <summary>
/// What the case notebook holds, read straight from the player record so that a record saved
/// before the notebook existed fills it too: every clue proper and photo ever found (the
/// record's collected clues) and every reaction with a text ever shown (the record's used
/// reactions, kept in the order first shown). A clue stands just after the text that told of
/// its find, so the two read together; a clue whose find told nothing stands with the oldest.
/// Each entry belongs to the location whose screen holds it: a reaction or a clue holder on a
/// screen, a riddle's reward, and from there the find texts, chained texts and further clues
/// they lead to. A line that no screen claims (a wrong-use answer, say) goes with the entry
/// read before it.
/// </summary>
public sealed class CaseNotebook
{
    private readonly Dictionary<string, IClueEntity> _clues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReactionEntity> _reactions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _locations = new(StringComparer.Ordinal);
    private readonly string _firstLocation;

    public CaseNotebook(IGameData gameData)
    {
        foreach (var clue in gameData.Clues)
            _clues.TryAdd(clue.Id, clue);
        foreach (var reaction in gameData.Reactions)
            _reactions.TryAdd(reaction.Id, reaction);
        _firstLocation = gameData.Locations.Count > 0 ? gameData.Locations[0].Name ?? "" : "";
        IndexLocations(gameData);
    }

    /// <summary>The location a clue or reaction id belongs to, or none when no screen leads to it.</summary>
    public string? LocationOf(string id) => _locations.GetValueOrDefault(id);

    /// <summary>The entries of the record, oldest first.</summary>
    public IReadOnlyList<CaseNotebookEntry> Entries(IPlayerData record)
    {
        var timeline = new List<(double Order, string Id, bool IsClue)>();
        var shown = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < record.UsedReactions.Count; i++)
        {
            var id = record.UsedReactions[i];
            shown.TryAdd(id, i);
            if (_reactions.TryGetValue(id, out var reaction) && !string.IsNullOrEmpty(reaction.TextKey))
                timeline.Add((i, id, false));
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var holder in record.CollectedClues)
        {
            if (!seen.Add(holder.ClueId) || !_clues.TryGetValue(holder.ClueId, out var clue) || !Belongs(clue))
                continue;
            var after = clue.FindReactionId != null && shown.TryGetValue(clue.FindReactionId, out var at) ? at + 0.5 : -1;
            timeline.Add((after, clue.Id, true));
        }

        var entries = new List<CaseNotebookEntry>(timeline.Count);
        string? previous = null;
        foreach (var (_, id, isClue) in timeline.OrderBy(t => t.Order))
        {
            var location = LocationOf(id) ?? previous ?? NextLocated(timeline, id) ?? _firstLocation;
            entries.Add(new CaseNotebookEntry(id, isClue, location));
            previous = location;
        }

        return entries;
    }

    /// <summary>A clue proper or a photo that the player can see; items live in the inventory instead.</summary>
    public static bool Belongs(IClueEntity clue) => (clue.IsClue || clue.IsPhoto) && !clue.IsFake;

    private string? NextLocated(List<(double Order, string Id, bool IsClue)> timeline, string id) =>
        timeline.OrderBy(t => t.Order).SkipWhile(t => t.Id != id).Select(t => LocationOf(t.Id)).FirstOrDefault(l => l != null);

    private void IndexLocations(IGameData gameData)
    {
        foreach (var screen in gameData.Screens)
        {
            foreach (var reaction in screen.Reactions)
                _locations.TryAdd(reaction.Id, screen.Location);
            foreach (var holder in screen.AreaClueHolders)
                _locations.TryAdd(holder.Clue.Id, screen.Location);
            foreach (var riddle in screen.Riddles)
            {
                foreach (var reward in riddle.RewardClueIds ?? [])
                    _locations.TryAdd(reward, screen.Location);
                if (!string.IsNullOrEmpty(riddle.ClueOnOpen))
                    _locations.TryAdd(riddle.ClueOnOpen, screen.Location);
            }
        }

        // what a located clue or reaction leads to belongs there too; a few rounds reach every chain
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var clue in gameData.Clues)
            {
                if (!_locations.TryGetValue(clue.Id, out var at))
                    continue;
                changed |= Claim(clue.FindReactionId, at);
                changed |= Claim(clue.AdditionalClue, at);
                foreach (var more in clue.AdditionalClues)
                    changed |= Claim(more, at);
            }

            foreach (var reaction in gameData.Reactions)
            {
                if (!_locations.TryGetValue(reaction.Id, out var at))
                    continue;
                changed |= Claim(reaction.NextReaction, at);
                changed |= Claim(reaction.OnShowClueId, at);
            }
        }
    }

    private bool Claim(string? id, string location) => !string.IsNullOrEmpty(id) && _locations.TryAdd(id, location);
}
