using System.Globalization;
using Newtonsoft.Json;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Save;

/// <summary>
/// Makes a record just read from the store fit the content the game has now: lines that name a
/// clue, screen, riddle, reaction, location or suspect the content no longer has are dropped, and
/// numbers outside what the game can hold are brought into range. Every change is one log line
/// naming the key and the value; the save system keeps the stored text beside the record whenever
/// anything changed, so what a mend drops is never lost.
/// </summary>
public sealed class PlayerDataMender
{
    /// <summary>The longest play time a record may hold; beyond it the clock's arithmetic would overflow.</summary>
    public static readonly TimeSpan MaxPlayTime = TimeSpan.FromDays(3650);

    private readonly IGameData _content;
    private readonly ILog _log;

    public PlayerDataMender(IGameData content, ILog log)
    {
        _content = content;
        _log = log;
    }

    /// <summary>Mends the record in place; returns how many changes were made (each one logged).</summary>
    public int Mend(IPlayerData record, string storedText)
    {
        var changes = ReportRepeatedKeys(storedText);
        if (record is IPlayerDataClueWriter writer)
            changes += MendClues(record, writer);

        var screens = Ids(_content.Screens.Select(s => s.Id));
        var riddles = Ids(_content.Riddles.Select(r => r.Id).Concat(_content.Screens.SelectMany(s => s.Riddles.Select(r => r.Id))));
        var reactions = Ids(_content.Reactions.Select(r => r.Id).Concat(_content.Screens.SelectMany(s => s.Reactions.Select(r => r.Id))));
        var locations = Ids(_content.Locations.Select(l => l.Name));
        var suspects = Ids(_content.Suspects.Select(s => s.Id));

        changes += KeepKnown("CompletedRiddles", record.CompletedRiddles, riddles, "riddle");
        changes += KeepKnown("UsedReactions", record.UsedReactions, reactions, "reaction");
        changes += KeepKnown("OpenedLocations", record.OpenedLocations, locations, "location");
        changes += KeepKnown("OpenedSuspects", record.OpenedSuspects, suspects, "suspect");
        if (record.CurrentScreenId != null && !screens.Contains(record.CurrentScreenId))
        {
            Dropped("CurrentScreenId", record.CurrentScreenId, "no such screen");
            record.CurrentScreenId = null;
            changes++;
        }
        if (record.LastOpenedScreen != null && !screens.Contains(record.LastOpenedScreen))
        {
            Dropped("LastOpenedScreen", record.LastOpenedScreen, "no such screen");
            record.LastOpenedScreen = null;
            changes++;
        }

        changes += MendNumbers(record);
        return changes;
    }

    private int MendClues(IPlayerData record, IPlayerDataClueWriter writer)
    {
        var maxAmounts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var clue in _content.Clues)
            maxAmounts.TryAdd(clue.Id, Math.Max(1, clue.MaxAmount));

        var changes = 0;
        foreach (var (key, collected, lines) in new[] { ("_clues", false, record.Clues), ("_collectedClues", true, record.CollectedClues) })
        {
            changes += writer.RemoveClueLines(collected, h =>
            {
                if (h?.ClueId is { } id && maxAmounts.ContainsKey(id))
                    return false;
                Dropped(key, h == null ? "null" : h.ClueId ?? "null", h == null ? "an empty line" : "no such clue");
                return true;
            });

            // A held line of nothing is what the game removes itself; a second held line of a clue is never read.
            if (!collected)
            {
                var seen = new HashSet<string>(StringComparer.Ordinal);
                changes += writer.RemoveClueLines(false, h =>
                {
                    if (h!.Amount <= 0)
                    {
                        Dropped(key, h.ClueId, "held with amount " + h.Amount.ToString(CultureInfo.InvariantCulture));
                        return true;
                    }
                    if (seen.Add(h.ClueId))
                        return false;
                    Dropped(key, h.ClueId, "a second held line of the same clue");
                    return true;
                });
            }

            foreach (var line in lines)
            {
                var max = maxAmounts[line.ClueId];
                var amount = Math.Clamp(line.Amount, 0, max);
                if (amount == line.Amount)
                    continue;
                _log.Error($"Save: {key} '{line.ClueId}' had amount {line.Amount}; set to {amount} (0 to {max})");
                line.Amount = amount;
                changes++;
            }
        }
        return changes;
    }

    private int MendNumbers(IPlayerData record)
    {
        var changes = 0;
        int Clamp(string key, int value, int min, int max)
        {
            var mended = Math.Clamp(value, min, max);
            if (mended != value)
            {
                _log.Error($"Save: {key} was {value}; set to {mended}");
                changes++;
            }
            return mended;
        }

        record.Money = Clamp("Money", record.Money, 0, int.MaxValue);
        record.SessionNumber = Clamp("SessionNumber", record.SessionNumber, 1, int.MaxValue - 1);
        record.SelectMurdererAttempt = Clamp("SelectMurdererAttempt", record.SelectMurdererAttempt, 0, int.MaxValue - 1);
        record.PurchaseAmount = Clamp("PurchaseAmount", record.PurchaseAmount, 0, int.MaxValue - 1);
        record.DailyRewardDay = Clamp("DailyRewardDay", record.DailyRewardDay, 0, int.MaxValue - 1);
        record.CurrentNotificationText = Clamp("CurrentNotificationText", record.CurrentNotificationText, 0, int.MaxValue - 1);
        record.LastMigration = Clamp("LastMigration", record.LastMigration, 0, int.MaxValue);

        var playTime = record.PlayTime < TimeSpan.Zero ? TimeSpan.Zero : record.PlayTime > MaxPlayTime ? MaxPlayTime : record.PlayTime;
        if (playTime != record.PlayTime)
        {
            _log.Error($"Save: PlayTime was {record.PlayTime}; set to {playTime}");
            record.PlayTime = playTime;
            changes++;
        }

        foreach (var (name, value) in record.ActionCounter.Where(p => p.Value < 0).ToList())
        {
            _log.Error($"Save: ActionCounter '{name}' was {value}; set to 0");
            record.ActionCounter[name] = 0;
            changes++;
        }
        return changes;
    }

    private int KeepKnown(string key, List<string> ids, HashSet<string> known, string kind) =>
        ids.RemoveAll(id =>
        {
            if (id != null && known.Contains(id))
                return false;
            Dropped(key, id ?? "null", "no such " + kind);
            return true;
        });

    private void Dropped(string key, string id, string why) =>
        _log.Error($"Save: dropped {key} entry '{id}': {why} in the game's content");

    private static HashSet<string> Ids(IEnumerable<string?> ids) => new(ids.OfType<string>(), StringComparer.Ordinal);

    /// <summary>A key written twice in one object reads as its last value; say so, since the first is lost from the record.</summary>
    private int ReportRepeatedKeys(string text)
    {
        var changes = 0;
        var open = new Stack<HashSet<string>>();
        using var reader = new JsonTextReader(new StringReader(text)) { MaxDepth = null };
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonToken.StartObject:
                        open.Push(new HashSet<string>(StringComparer.Ordinal));
                        break;
                    case JsonToken.EndObject:
                        open.Pop();
                        break;
                    case JsonToken.PropertyName when open.Count > 0 && !open.Peek().Add((string)reader.Value!):
                        _log.Error($"Save: the key '{reader.Path}' is written more than once; its last value was used");
                        changes++;
                        break;
                }
            }
        }
        catch (JsonReaderException)
        {
            // A damaged text is the reader's to report; the keys before the damage were looked at.
        }
        return changes;
    }
}
