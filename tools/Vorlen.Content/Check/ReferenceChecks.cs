/*
 * Checks that the records of a compiled case fit together: ids are unique, named ids exist, grids
 * have the right size, and some rules across records hold. Run first builds one id set per kind
 * with Unique, then walks the records and sends each named id through Ref, which accepts it, notes
 * it as pending or reports it. The JSON text is then read on its own by EmittedReferences. The
 * pending list is judged last, because it depends on the names Ref has gathered in PendingNamed by
 * then.
 */
using Newtonsoft.Json;
using Vorlen.Data.Models;

namespace Vorlen.Content.Check;

/// <summary>Every id a record names exists; ids are unique; areas have the grid's size; "$ref" follows its "$id".</summary>
public static class ReferenceChecks
{
    /// <summary>
    /// The id sets must be complete before the first Ref call, or a record naming one that stands
    /// later in the case would be reported as naming a missing id.
    /// </summary>
    public static void Run(CheckContext c)
    {
        var clues = Unique(c, "clue", c.Clues.Select(x => x.Id));
        var screens = Unique(c, "screen", c.Screens.Select(x => x.Id));
        var riddles = Unique(c, "riddle", c.Riddles.Select(x => x.Id));
        var reactions = Unique(c, "reaction", c.Reactions.Select(x => x.Id));
        // The set is dropped because no field is checked against hint ids; the call is made for
        // its findings on missing and repeated ids. Rewards and products are treated the same way.
        Unique(c, "hint", c.Hints.Select(x => x.Id));
        var suspects = Unique(c, "suspect", c.Suspects.Select(x => x.Id));
        var locations = Unique(c, "location", c.Locations.Select(x => x.Name));
        Unique(c, "reward", c.Rewards.Select(x => x.Id));
        Unique(c, "product", c.Purchases.Select(x => x.CatalogId));

        // These local functions fix the context, the id set and the kind for Ref, so a field is
        // checked against the right kind by choosing the right function. Passing a riddle id to
        // Clue would report it as missing.
        void Clue(string? owner, string field, string? id) => Ref(c, owner, field, id, clues, "clue");
        void Clues(string? owner, string field, IEnumerable<string>? ids)
        {
            // A null list counts as empty, so optional list fields can be passed as they are.
            foreach (var id in ids ?? []) Clue(owner, field, id);
        }
        void Reaction(string? owner, string field, string? id) => Ref(c, owner, field, id, reactions, "reaction");
        void Riddle(string? owner, string field, string? id) => Ref(c, owner, field, id, riddles, "riddle");
        void Screen(string? owner, string field, string? id) => Ref(c, owner, field, id, screens, "screen");
        void Location(string? owner, string field, string? id) => Ref(c, owner, field, id, locations, "location");

        foreach (var s in c.Screens)
        {
            Location(s.Id, "Location", s.Location);
            // Ref lets an empty id pass, so a field that must be filled needs its own test like
            // this one.
            if (!CheckContext.HasText(s.Location)) c.Error(s.Id, "the screen has no Location");
            Clues(s.Id, "RemoveOnExit", s.RemoveOnExit);
            Clue(s.Id, "ClueOnOpen", s.ClueOnOpen);
            // OfType also drops null entries, so the body can use each transition without a null
            // test.
            foreach (var t in s.Transitions.OfType<ScreenTransitionEntity>())
            {
                var owner = s.Id;
                if (!CheckContext.HasText(t.ScreenId)) c.Error(owner, "a transition has no ScreenId");
                Screen(owner, "transition ScreenId", t.ScreenId);
                Clues(owner, "transition NeededClueIds", t.NeededClueIds);
                // Excluded ids matter to ConflictChecks too: a misspelled one matches no needed
                // clue, so two transitions meant to shut each other out would be reported as a
                // clash.
                Clues(owner, "transition ExcludeClueIds", t.ExcludeClueIds);
                Clues(owner, "transition CluesOnTransition", t.CluesOnTransition);
                Clue(owner, "transition NeedSelectedItem", t.NeedSelectedItem);
                Area(c, owner, "transition to " + t.ScreenId, t.Area);
            }
            foreach (var h in s.AreaClueHolders.OfType<AreaClueHolderEntity>())
            {
                // A holder without a clue passes a null id, which Ref accepts, so no finding is
                // made for it here.
                Clue(s.Id, "clue holder", h.Clue?.Id);
                Clues(s.Id, "clue holder NeededClueIds", h.NeededClueIds);
                Area(c, s.Id, "clue holder of " + h.Clue?.Id, h.Area);
            }
            // The screen holds whole riddle records, but only the id is compared: it must also be
            // in the case's own riddle list.
            foreach (var r in s.Riddles) Riddle(s.Id, "Riddles", r.Id);
            foreach (var r in s.Reactions) Reaction(s.Id, "Reactions", r.Id);
            foreach (var st in s.AdditionalStates.OfType<ScreenAdditionalState>())
            {
                if (!CheckContext.HasText(st.Path)) c.Error(s.Id, "an alternative state has no Path");
                Clues(s.Id, "state NeededClueIds", st.NeededClueIds);
                Clues(s.Id, "state ExcludeClues", st.ExcludeClues);
            }
        }

        // Screens are grouped by location, and the second of a group carries the error. With three
        // start screens in one location there is still one error, naming the first two.
        foreach (var group in c.Screens.Where(s => s.StartLocation).GroupBy(s => s.Location).Where(g => g.Count() > 1))
            c.Error(group.Skip(1).First().Id, "a second start screen of " + group.Key + " (the first is " + group.First().Id + ")");
        // Each entry pairs a riddle or reaction id with the id of the screen listing it, so one
        // grouping serves both kinds.
        foreach (var (kind, ids) in new[]
                 {
                     ("riddle", c.Screens.SelectMany(s => s.Riddles.Select(r => (r.Id, s.Id)))),
                     ("reaction", c.Screens.SelectMany(s => s.Reactions.Select(r => (r.Id, s.Id)))),
                 })
        {
            // Listings are counted rather than distinct screens, so an id listed twice on one
            // screen is reported too, with that screen named twice.
            foreach (var group in ids.GroupBy(p => p.Item1).Where(g => g.Count() > 1))
                c.Error(group.Key, "the " + kind + " stands on several screens: " + string.Join(", ", group.Select(p => p.Item2)));
        }

        // Only the existence of the named records is tested here; whether a clue can ever be found
        // is judged by Reachability.
        foreach (var x in c.Clues)
        {
            Clues(x.Id, "NeededClueIds", x.NeededClueIds);
            Reaction(x.Id, "FindReactionId", x.FindReactionId);
            Clue(x.Id, "AdditionalClue", x.AdditionalClue);
            Clues(x.Id, "AdditionalClues", x.AdditionalClues);
            Clues(x.Id, "CluesForRemove", x.CluesForRemove);
            Reaction(x.Id, "ReactionOnWrongUse", x.ReactionOnWrongUse);
            Riddle(x.Id, "ShowRiddle", x.ShowRiddle);
            Clue(x.Id, "NeededSelectedItemId", x.NeededSelectedItemId);
        }

        foreach (var r in c.Riddles)
        {
            Clues(r.Id, "RewardClueIds", r.RewardClueIds);
            Reaction(r.Id, "OnOpenReactionId", r.OnOpenReactionId);
            Screen(r.Id, "MoveScreenOnComplete", r.MoveScreenOnComplete);
            Clues(r.Id, "ExcludedClues", r.ExcludedClues);
            Clue(r.Id, "NeedSelectedClueId", r.NeedSelectedClueId);
            Clue(r.Id, "NeedUnselectedClueId", r.NeedUnselectedClueId);
            Clue(r.Id, "ClueOnOpen", r.ClueOnOpen);
            Clues(r.Id, "NeededClueIds", r.NeededClueIds);
            // A riddle has an area of its own, held to the same grid size as those of transitions
            // and clue holders.
            Area(c, r.Id, "area", r.Area);
        }

        foreach (var r in c.Reactions)
        {
            Clues(r.Id, "ExcludeClues", r.ExcludeClues);
            Clues(r.Id, "ExcludeAllClues", r.ExcludeAllClues);
            Clues(r.Id, "NeededClues", r.NeededClues);
            Clue(r.Id, "NeedSelectedItem", r.NeedSelectedItem);
            Clue(r.Id, "NeedUnselectedItem", r.NeedUnselectedItem);
            Clue(r.Id, "OnShowClueId", r.OnShowClueId);
            Reaction(r.Id, "NextReaction", r.NextReaction);
            Area(c, r.Id, "area", r.Area);
        }

        foreach (var h in c.Hints)
        {
            Screen(h.Id, "Screen", h.Screen);
            // Each list entry is checked on its own, so one hint can give several findings, all
            // under the hint's id.
            foreach (var id in h.MandatoryScreens) Screen(h.Id, "MandatoryScreens", id);
            foreach (var id in h.ExcludeScreens ?? []) Screen(h.Id, "ExcludeScreens", id);
            foreach (var id in h.Locations ?? []) Location(h.Id, "Locations", id);
            Clues(h.Id, "NeededClues", h.NeededClues);
            Clues(h.Id, "ExcludeClues", h.ExcludeClues);
            Clues(h.Id, "ExcludeAllClues", h.ExcludeAllClues);
            Riddle(h.Id, "RequireOpenedRiddle", h.RequireOpenedRiddle);
            // Called after the reference checks because it tests something else: which fields must
            // be filled, not whether the ids in them exist.
            HintShape(c, h);
        }

        foreach (var s in c.Suspects)
        {
            // Suspects hold clue records rather than ids, so the id is taken from each; a null
            // list counts as empty.
            foreach (var x in s.Clues ?? []) Clue(s.Id, "Clues", x.Id);
            foreach (var x in s.PhotoClues ?? []) Clue(s.Id, "PhotoClues", x.Id);
            Clues(s.Id, "Motives", s.Motives);
            // a photo of fewer pieces than the portrait has would count as complete too soon
            if (s.PhotoClues is { Count: > 0 and not 4 })
                c.Error(s.Id, "the photo lists " + s.PhotoClues.Count + " of its 4 pieces (one per portrait part)");
        }
        // A case with no suspects yet is let through; once there is one, both zero murderers and
        // two are errors.
        if (c.Suspects.Any() && c.Suspects.Count(s => s.IsMurderer) != 1)
            c.Error("suspects", "exactly one suspect must be the murderer, not " + c.Suspects.Count(s => s.IsMurderer));
        // The accusation opens once every motive is proven; with no motive at all it would open at the first find.
        if (c.Suspects.Any(s => s.IsMurderer) && c.Suspects.All(s => s.Motives is not { Length: > 0 }))
            c.Error("suspects", "no suspect has a motive, so the accusation would open at the very first find");

        foreach (var l in c.Locations) Clues(l.Name, "NeededClueIds", l.NeededClueIds);

        foreach (var r in c.Rewards)
        {
            // The reward's type decides what kind of id CustomId holds, so the same text may be
            // valid for one type and missing for another. For types not listed here CustomId is
            // not checked.
            switch (r.Type)
            {
                case RewardType.FindClue: Clue(r.Id, "CustomId", r.CustomId); break;
                case RewardType.OpenLocation: Location(r.Id, "CustomId", r.CustomId); break;
                case RewardType.SuspectPhoto or RewardType.Motives: Ref(c, r.Id, "CustomId", r.CustomId, suspects, "suspect"); break;
            }
        }

        foreach (var rule in c.CraftRules)
        {
            // The rule's text form serves as the record name in the findings, so that both
            // ingredients and the result are reported under one label.
            var owner = "craft " + rule;
            Clue(owner, "SelectedClueId", rule.SelectedClueId);
            Clue(owner, "ShownClueId", rule.ShownClueId);
            Clue(owner, "ResultClueId", rule.ResultClueId);
            // A step takes a unit of each ingredient's group: one record, or two of one group,
            // would be taken twice from the same stock.
            var selected = c.Clues.FirstOrDefault(x => x.Id == rule.SelectedClueId);
            // Either lookup gives null when the clue does not exist. The group test then stays
            // silent, and the missing id has already gone through Ref.
            var shown = c.Clues.FirstOrDefault(x => x.Id == rule.ShownClueId);
            // The else keeps one mistake to one error, since a record combined with itself would
            // share its group as well. An empty group is not a shared one, so two clues without a
            // group may be combined.
            if (CheckContext.HasText(rule.SelectedClueId) && rule.SelectedClueId == rule.ShownClueId)
                c.Error(owner, "both ingredients are " + rule.SelectedClueId + ": a rule combines two different records");
            else if (CheckContext.HasText(selected?.Group) && selected!.Group == shown?.Group)
                c.Error(owner, "both ingredients are of the group " + selected.Group + ": a rule combines two different stocks");
        }

        // The two advert entries are looked up by kind; without them showing an advert fails.
        foreach (var kind in new[] { PurchaseType.Ad, PurchaseType.IncomingCallAd })
        {
            // A case with no purchases at all is let through; otherwise each missing kind gives
            // its own error.
            if (c.Purchases.Any() && c.Purchases.All(p => p.Type != kind))
                c.Error("purchases", "no shop entry of type " + kind);
        }

        EmittedReferences(c);

        // Joins the six kinds that Ref looks up, because a pending id does not say which kind it
        // will be.
        var written = clues.Concat(screens).Concat(riddles).Concat(reactions).Concat(suspects).Concat(locations).ToHashSet(StringComparer.Ordinal);
        // Sorted so the findings come in the same order on each run. An id already written is an
        // error, one that nothing names is a warning, and the rest are summed up in the single
        // warning below.
        foreach (var id in c.Case.Pending.Order(StringComparer.Ordinal))
        {
            if (written.Contains(id)) c.Error(id, "the id is written now: remove it from pending");
            else if (!c.PendingNamed.Contains(id)) c.Warning(id, "pending, but nothing names it");
        }
        if (c.PendingNamed.Count > 0)
            c.Warning("pending", c.PendingNamed.Count + " ids named but not written yet (later chapters): " +
                                 string.Join(", ", c.PendingNamed.Order(StringComparer.Ordinal)));
    }

    private static HashSet<string> Unique(CheckContext c, string kind, IEnumerable<string?> ids)
    {
        // Ordinal comparison makes ids case-sensitive: "Clue.a" and "clue.a" are two ids.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var id in ids)
        {
            // A record without an id cannot be named, so the finding goes under the plural of the
            // kind, such as "clues". It is not added to the set, so several such records are not
            // taken for duplicates.
            if (!CheckContext.HasText(id)) c.Error(kind + "s", "a " + kind + " has no id");
            else if (!seen.Add(id!)) c.Error(id, "the " + kind + " id is used twice");
        }
        // The set holds each id once even after a duplicate, so references to a repeated id still
        // resolve and only the repeat is reported.
        return seen;
    }

    private static void Ref(CheckContext c, string? owner, string field, string? id, HashSet<string> known, string kind)
    {
        // The known ids are tried before the pending ones, so a name that resolves is not counted
        // as still to come.
        if (!CheckContext.HasText(id) || known.Contains(id!)) return;
        // The pending list carries no kinds, so a pending id is accepted in whichever field names
        // it.
        if (c.Case.Pending.Contains(id!)) c.PendingNamed.Add(id!);
        else c.Error(owner, field + " names the " + kind + " '" + id + "', which does not exist");
    }

    private static void Area(CheckContext c, string owner, string what, bool[,] area)
    {
        // The first dimension is the width and the second the height, matching the [x, y] indexing
        // in FirstSharedCell. A grid with the two swapped fails unless it is square.
        if (area.GetLength(0) != Constants.ClickAreaWidth || area.GetLength(1) != Constants.ClickAreaHeight)
            c.Error(owner, what + ": the area is " + area.GetLength(0) + " x " + area.GetLength(1) + ", not " + Constants.ClickAreaWidth + " x " + Constants.ClickAreaHeight);
    }

    /// <summary>Each "$ref" of the written file names an "$id" that came before it; "$id"s are unique.</summary>
    private static void EmittedReferences(CheckContext c)
    {
        // The set grows in reading order, and that is the whole test: at the moment a "$ref" is
        // read, it holds only the "$id"s that stand before it.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        using var reader = new JsonTextReader(new StringReader(c.EmittedJson));
        string? property = null;
        while (reader.Read())
        {
            if (reader.TokenType == JsonToken.PropertyName)
            {
                property = (string)reader.Value!;
                // Skips the reset at the end of the loop, so the name is still known when its
                // value is read as the next token.
                continue;
            }
            // The "or" belongs to the pattern, so the string test applies to both names. Text that
            // merely contains "$ref" is not mistaken for a reference, because the property name
            // decides.
            if (reader.TokenType == JsonToken.String && property is "$id" or "$ref")
            {
                var value = (string)reader.Value!;
                if (property == "$id" && !ids.Add(value))
                    c.Error("GameData.json", "line " + reader.LineNumber + ": \"$id\" " + value + " is used twice");
                // A "$ref" whose "$id" is nowhere in the text gets this same message, since the
                // rest has not been read yet.
                if (property == "$ref" && !ids.Contains(value))
                    c.Error("GameData.json", "line " + reader.LineNumber + ": \"$ref\" " + value + " comes before its \"$id\"");
            }
            // Cleared after every token that is not a name, so the strings inside an array are not
            // taken as the value of the property before it.
            property = null;
        }
    }
    /// <summary>
    /// A hint reads as "location: text", so it names at least one location; a photo hint shows
    /// its screen, so it names one; and where the case pays coins, every hint has its price.
    /// </summary>
    private static void HintShape(CheckContext c, HintEntity h)
    {
        // A null list and an empty one are the same mistake here; whether the named locations
        // exist is checked in Run.
        if (h.Locations == null || h.Locations.Count == 0)
            c.Error(h.Id, "a hint names no location: its text would show without a place");
        if (h.Photo && string.IsNullOrEmpty(h.Screen))
            c.Error(h.Id, "a photo hint names no Screen to show");
        // A price of zero or below is reported only when some reward gives coins or some purchase
        // has Money above 0; in a case without coins, hints may go unpriced.
        if (h.Price <= 0 && CaseHasCoins(c))
            c.Error(h.Id, "a hint has no Price, but the case pays coins: it would be free");
    }

    /// <summary>Whether the player can earn or buy coins in this case.</summary>
    private static bool CaseHasCoins(CheckContext c) =>
        c.Rewards.Any(r => r.WithCoins) || c.Purchases.Any(p => p.Money > 0);
}
