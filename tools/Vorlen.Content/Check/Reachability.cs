using System.Text.RegularExpressions;
using Vorlen.Data.Models;

namespace Vorlen.Content.Check;

/// <summary>
/// What a player starting a new game can reach: a fixed point over every way the game hands out
/// clues (clue holders, screen and riddle openings, transitions, riddle rewards, reactions,
/// additional clues, crafting, the story milestones the game finds itself) and every way it opens
/// screens, riddles and locations. Every riddle counts as solved once it can be opened; exclusions
/// are ignored, so the result is what can be reached at best.
/// </summary>
public sealed partial class Reachability
{
    /// <summary>Clues that the riddle presenters find themselves, by riddle id.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> RiddlePresenterClues = new Dictionary<string, string[]>
    {
        ["riddle.alexcomputer"] =
        [
            "clue.alex.computer.password.complete", "clue.alexcomputer.article_1", "clue.alexcomputer.mabel",
            "clue.alex.computer.mabel_message.watched",
        ],
        ["riddle.directorcomputer"] =
            ["clue.director.computer.password.completed", "clue.director.computer.email"],
        ["riddle.jessphonepassword"] =
            ["clue.jessroom.phone.anon.watched", "clue.jessroom.phone.alex.watched", "clue.jessroom.phone.miranda.watched"],
        ["riddle.woods.anna_computer"] = ["clue.woods.anna_computer.secret"],
        ["riddle.youngs.kens_phone"] = ["clue.youngs.kens_phone.sim.placed"],
        ["riddle.office.phone"] = ["clue.office.phone.anon.read"],
        ["riddle.witch.experiment"] = ["clue.witch.experiment.ricinine"],
    };

    public const string CutPicture = "clue.teacher.picture.cutted";
    public const string CutPictureFull = "clue.teacher.picture.cutted.full";
    public const string AccuseOpened = "clue.accuse.opened";
    public const string CriminalFound = "clue.common.criminal.found";

    private readonly CheckContext _c;
    private readonly bool _assumePending;
    private readonly Dictionary<string, ClueEntity> _clues = new(StringComparer.Ordinal);

    public HashSet<string> Held { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Screens { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Riddles { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Reactions { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Locations { get; } = new(StringComparer.Ordinal);

    /// <param name="assumePending">True: every pending id counts as held from the start, as it will
    /// once the chapters still to come hand it out.</param>
    public Reachability(CheckContext context, bool assumePending = false)
    {
        _c = context;
        foreach (var x in _c.Clues) _clues.TryAdd(x.Id, x);
        _assumePending = assumePending;
        if (assumePending)
            foreach (var id in _c.Case.Pending) Held.Add(id);
        Solve();
    }

    public static void Run(CheckContext c)
    {
        var reach = new Reachability(c);
        var atBest = c.Case.Pending.Count > 0 ? new Reachability(c, assumePending: true) : reach;
        foreach (var x in c.Clues.Where(x => !reach.Held.Contains(x.Id)))
            Unreachable(c, x.Id, x.NeededClueIds, atBest.Held.Contains(x.Id), "the clue cannot be reached from a new game");
        foreach (var s in c.Screens.Where(s => !reach.Screens.Contains(s.Id)))
            Unreachable(c, s.Id, [], atBest.Screens.Contains(s.Id), "the screen cannot be reached from a new game");
        foreach (var r in c.Riddles.Where(r => !reach.Riddles.Contains(r.Id)))
            Unreachable(c, r.Id, r.NeededClueIds, atBest.Riddles.Contains(r.Id), "the riddle cannot be opened in a game started anew");
        foreach (var l in c.Locations.Where(l => !reach.Locations.Contains(l.Name ?? "")))
            Unreachable(c, l.Name, l.NeededClueIds, atBest.Locations.Contains(l.Name ?? ""), "the location cannot be opened from a new game");
        // A place the player can open must have somewhere to arrive: until its chapter is written,
        // the clue that opens it stays pending.
        foreach (var l in c.Locations.Where(l => !l.FakeLocation && reach.Locations.Contains(l.Name ?? "")))
        {
            if (!c.Screens.Any(s => s.StartLocation && s.Location == l.Name))
                c.Error(l.Name, "the location can be opened from a new game but has no start screen");
        }
    }

    /// <summary>
    /// While chapters are still to come, a record that waits for a pending id, a case-wide record
    /// (which a chapter must hand out), or one a player reaches once the pending ids are handed out
    /// (a chapter whose way in a chapter still to come opens) is reported as waiting rather than as
    /// an error.
    /// </summary>
    private static void Unreachable(CheckContext c, string? id, IEnumerable<string> needed, bool reachedOncePendingArrive, string message)
    {
        var waiting = needed.Where(c.Case.Pending.Contains).ToList();
        if (waiting.Count > 0)
            c.Warning(id, message + " yet: it waits for " + string.Join(", ", waiting) + " (pending)");
        else if (c.Case.Pending.Count > 0 && c.IsCaseWide(id))
            c.Warning(id, message + " yet: a chapter still to come must give it");
        else if (reachedOncePendingArrive)
            c.Warning(id, message + " yet: it is reached once the pending ids are handed out");
        else
            c.Error(id, message);
    }

    private bool AllHeld(IEnumerable<string>? ids) => (ids ?? []).All(Held.Contains);

    private bool Selectable(string? item) => !CheckContext.HasText(item) || Held.Contains(item!);

    private void Solve()
    {
        var layoutClues = LayoutClues();
        var changed = true;
        bool Add(HashSet<string> set, string? id)
        {
            if (!CheckContext.HasText(id) || !set.Add(id!)) return false;
            changed = true;
            return true;
        }
        void Find(string? id)
        {
            if (id == null || !_clues.TryGetValue(id, out var x) || Held.Contains(id)) return;
            if (AllHeld(x.NeededClueIds) && Selectable(x.NeededSelectedItemId)) Add(Held, id);
        }

        var first = _c.Screens.FirstOrDefault();
        if (first != null) Add(Screens, first.Id);

        while (changed)
        {
            changed = false;
            foreach (var l in _c.Locations.Where(l => !l.FakeLocation && AllHeld(l.NeededClueIds)))
            {
                if (!Add(Locations, l.Name)) continue;
                var start = _c.Screens.FirstOrDefault(s => s.StartLocation && s.Location == l.Name)
                            ?? _c.Screens.FirstOrDefault(s => s.Location == l.Name);
                Add(Screens, start?.Id);
            }

            foreach (var s in _c.Screens.Where(s => Screens.Contains(s.Id)).ToList())
            {
                Add(Locations, _c.Locations.FirstOrDefault(l => l.FakeLocation && l.Name == s.Location)?.Name);
                Find(s.ClueOnOpen);
                foreach (var h in s.AreaClueHolders.Where(h => AllHeld(h.NeededClueIds))) Find(h.Clue?.Id);
                foreach (var t in s.Transitions.Where(t => AllHeld(t.NeededClueIds) && Selectable(t.NeedSelectedItem)))
                {
                    Add(Screens, t.ScreenId);
                    foreach (var id in t.CluesOnTransition) Find(id);
                }
                foreach (var r in s.Riddles.Where(r => AllHeld(r.NeededClueIds) && Selectable(r.NeedSelectedClueId)))
                    Add(Riddles, r.Id);
                foreach (var r in s.Reactions.Where(r => AllHeld(r.NeededClues) && Selectable(r.NeedSelectedItem)))
                    Add(Reactions, r.Id);
            }

            foreach (var x in _c.Clues.Where(x => Held.Contains(x.Id)).ToList())
            {
                Find(x.AdditionalClue);
                foreach (var id in x.AdditionalClues) Find(id);
                Add(Reactions, x.FindReactionId);
                if (x.IsItem) Add(Reactions, x.ReactionOnWrongUse);
                if (_c.Riddles.Any(r => r.Id == x.ShowRiddle)) Add(Riddles, x.ShowRiddle);
            }

            foreach (var r in _c.Riddles.Where(r => Riddles.Contains(r.Id)).ToList())
            {
                Find(r.ClueOnOpen);
                foreach (var id in r.RewardClueIds ?? []) Find(id);
                Add(Reactions, r.OnOpenReactionId);
                Add(Screens, r.MoveScreenOnComplete);
                foreach (var id in RiddlePresenterClues.GetValueOrDefault(r.Id) ?? []) Find(id);
                foreach (var id in layoutClues.GetValueOrDefault(r.Id) ?? []) Find(id);
            }

            foreach (var r in _c.Reactions.Where(r => Reactions.Contains(r.Id)).ToList())
            {
                Find(r.OnShowClueId);
                Add(Reactions, r.NextReaction);
            }

            // A clue that waits for a pending id is handed out by the chapter that brings it.
            if (_assumePending)
                foreach (var x in _c.Clues.Where(x => x.NeededClueIds.Any(_c.Case.Pending.Contains)))
                    Find(x.Id);

            foreach (var rule in _c.CraftRules.Where(rule => Held.Contains(rule.SelectedClueId ?? "") && Held.Contains(rule.ShownClueId ?? "")))
                Find(rule.ResultClueId);

            // Story milestones the game finds itself.
            if (Held.Contains(CutPicture))
            {
                Find(CutPictureFull);
                if (_c.Suspects.Any(s => s.IsMurderer)) Find(CriminalFound);
            }
            var motives = _c.Suspects.SelectMany(s => s.Motives ?? []).ToList();
            if (motives.Count > 0 && AllHeld(motives)) Find(AccuseOpened);
        }
    }

    /// <summary>Clue ids that a riddle's layout names (sub-views that find a clue when shown, search results).</summary>
    private Dictionary<string, HashSet<string>> LayoutClues()
    {
        var result = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var r in _c.Riddles.Where(r => CheckContext.HasText(r.Prefab)))
        {
            var path = "Prefabs/Riddles/" + r.Prefab + "/" + r.Prefab + ".json";
            var file = Path.Combine(_c.Resources.Root, path.Replace('/', Path.DirectorySeparatorChar));
            if (!File.Exists(file)) continue;
            var ids = new HashSet<string>(StringComparer.Ordinal);
            foreach (Match m in Quoted().Matches(File.ReadAllText(file)))
                if (_clues.ContainsKey(m.Groups[1].Value)) ids.Add(m.Groups[1].Value);
            result[r.Id] = ids;
        }
        return result;
    }

    [GeneratedRegex("\"([^\"\\\\]+)\"")]
    private static partial Regex Quoted();
}
