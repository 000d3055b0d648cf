/*
 * Holds the two dictionaries, English and Russian, against what the content reads. RequiredKeys
 * derives the keys that the records and the game's code demand; Run reports those that are
 * missing, then keys present in one language alone, then orphans. To find orphans it adds to the
 * required keys the optional ones, the declared free texts and the quoted strings of the layout
 * files. LayoutKeys goes the other way and looks up the keys that localized widgets name. A new
 * kind of text therefore needs its key pattern here, or its entries are reported as orphans.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vorlen.Data.Models;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.StandIns;
using Vorlen.Presenter.Save;

namespace Vorlen.Content.Check;

/// <summary>
/// Every text a record needs is in both dictionaries, and every key of the dictionaries is one
/// that something reads: a record's key pattern, a free text the source declares (menus and the
/// like), or a key that a layout names.
/// </summary>
public static partial class TextChecks
{
    /// <summary>The keys the records need (key → the record that forms it), in record order.</summary>
    public static List<(string Key, string Owner)> RequiredKeys(CheckContext c)
    {
        var keys = new List<(string, string)>();
        // A key may be added more than once with different owners. The list keeps them all, and
        // Run reports a missing key for the first owner.
        void Need(string key, string owner) => keys.Add((key, owner));

        foreach (var x in c.Clues)
        {
            // The name and the text under the bare Id are decided separately: an item without
            // Description needs "x.name" alone, while a clue needs both "x.name" and "x".
            if (x.IsItem || x.IsClue || x.IsPhoto || x.IsFake) Need(x.Id + ".name", x.Id);
            if (x.IsClue || x.Description) Need(x.Id, x.Id);
        }
        foreach (var r in c.Reactions)
            if (CheckContext.HasText(r.TextKey)) Need(r.TextKey!, r.Id);
        foreach (var h in c.Hints)
        {
            if (CheckContext.HasText(h.TextKey)) Need(h.TextKey!, h.Id);
            var locations = h.Locations ?? [];
            // The key depends on how many locations there are: a single "a" needs "a.name", while
            // "a" and "b" need the keys "a" and "b" themselves. An empty list needs none.
            if (locations.Count == 1) Need(locations[0] + ".name", h.Id);
            else foreach (var l in locations) Need(l, h.Id);
        }
        foreach (var s in c.Suspects)
            foreach (var suffix in SuspectSuffixes) Need(s.Id + suffix, s.Id);
        foreach (var r in c.Rewards)
        {
            Need(r.Id, r.Id);
            Need(r.Id + ".description", r.Id);
        }
        foreach (var p in c.Purchases)
        {
            if (!CheckContext.HasText(p.CatalogId)) continue;
            Need(p.CatalogId + ".text", p.CatalogId!);
            // The store's purchase sheet names a pack sold in the store.
            if (p.Type == PurchaseType.Consumable) Need(p.CatalogId + ".name", p.CatalogId!);
        }

        // No record owns these keys, so each is reported under its own name.
        foreach (var key in GameKeys) Need(key, key);
        // These two keys are demanded only while the record that uses them is present, so content
        // without it need not carry the text.
        if (c.Riddles.Any(r => r.Id == "riddle.einstein")) Need("einstein.maintext", "riddle.einstein");
        if (c.Suspects.Any(s => s.Id == "suspect.alex")) Need("suspect.alex.clues_list.begin", "suspect.alex");
        return keys;
    }

    /// <summary>Texts the game's own code reads by a fixed key, whatever the case.</summary>
    public static readonly string[] GameKeys =
    [
        "suspect.stranger.name", "suspect.default.name", "suspect.default.inform",
        "suspect.evidence.small.0", "suspect.evidence.small.1",
        "murderer.wrong", "murderer.wrong.fem", "accuse.note.1", "accuse.note.2",
        "mainmenu.clues.template", "mainmenu.motives.template",
        "shop.unavailable", "settings.language",
        "incomingcall.popup.inapp.text_1", "incomingcall.popup.inapp.text_2",
        "incomingcall.popup.inapp.text_3", "incomingcall.popup.inapp.text_4",
        "notification.title.1", "notification.title.2", "notification.title.3",
        "notification.text.1", "notification.text.2", "notification.text.3",
        "facebook.share.title", "facebook.share.description",
        SaveFailureNoticePresenter.NoticeKey, .. SaveFailureReasons.All,
        .. StandInAdvertOverlay.TextKeys,
    ];

    public static readonly string[] SuspectSuffixes = [".name", ".occupation", ".description", ".inform", ".accuse"];

    /// <summary>Keys a record may carry beyond what it needs (a clue's name and description of any kind).</summary>
    private static IEnumerable<string> OptionalKeys(CheckContext c) =>
        c.Clues.SelectMany(x => new[] { x.Id, x.Id + ".name" })
            .Concat(c.Locations.SelectMany(l => new[] { l.Name ?? "", l.Name + ".name" }))
            .Concat(c.Suspects.Select(s => s.Id + ".clues_list.begin"));

    public static void Run(CheckContext c)
    {
        var english = c.Case.English;
        var russian = c.Case.Russian;
        var required = RequiredKeys(c);
        // Holds the required keys already looked at, whether or not they were missing. It stops a
        // shared key from being reported twice and keeps required keys out of the next loop.
        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, owner) in required)
        {
            if (!reported.Add(key)) continue;
            var missing = new List<string>();
            if (!english.ContainsKey(key)) missing.Add("English");
            if (!russian.ContainsKey(key)) missing.Add("Russian");
            if (missing.Count > 0)
                c.Error(owner, "the text '" + key + "' is missing in " + string.Join(" and ", missing));
        }

        // What remains comes from at least one dictionary, so it can be missing in one language at
        // most, and the else is enough.
        foreach (var key in english.Keys.Union(russian.Keys).Where(k => !reported.Contains(k)))
        {
            if (!english.ContainsKey(key)) c.Error(key, "the text '" + key + "' is missing in English");
            else if (!russian.ContainsKey(key)) c.Error(key, "the text '" + key + "' is missing in Russian");
        }

        var used = new HashSet<string>(required.Select(r => r.Key), StringComparer.Ordinal);
        used.UnionWith(OptionalKeys(c));
        used.UnionWith(c.Case.FreeTextKeys);
        // Any quoted string in a layout counts as a use, even a member name, because a layout may
        // name a key in other places than a localized text widget.
        foreach (var (_, text) in c.Resources.JsonFilesUnder("Prefabs").Concat(c.Resources.JsonFilesUnder("Layouts")))
            foreach (Match m in QuotedText().Matches(text))
                used.Add(m.Groups[1].Value);

        // This is independent of the language tests above: an unread key that stands in one
        // dictionary alone gets two errors.
        foreach (var key in english.Keys.Union(russian.Keys).Where(k => !used.Contains(k)))
            c.Error(key, "the text '" + key + "' is read by nothing (orphan key)");

        LayoutKeys(c);
    }

    public const string LocalizedTextType = "LocalizedText";
    public const string LocalizedTextKeyField = "LocalizationId";

    /// <summary>Every key a localized text widget of a layout names is in both dictionaries.</summary>
    private static void LayoutKeys(CheckContext c)
    {
        foreach (var (file, text) in c.Resources.JsonFilesUnder("Layouts").Concat(c.Resources.JsonFilesUnder("Prefabs")))
        {
            JToken root;
            try
            {
                // Comments are allowed in a layout. One that cannot be parsed is reported and
                // skipped, so the remaining files are still checked.
                root = JToken.Parse(text, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
            }
            catch (JsonReaderException e)
            {
                c.ErrorIn(Relative(c, file), "(layout)", "the layout cannot be read: " + e.Message);
                continue;
            }
            // The path finds components lists at any depth, so widgets of nested children are
            // covered without walking the tree by hand.
            foreach (var component in root.SelectTokens("$..components[*]").OfType<JObject>())
            {
                if ((string?)component["type"] != LocalizedTextType) continue;
                var key = (string?)component[LocalizedTextKeyField];
                // A widget without a key names no text, so there is nothing to look up.
                if (string.IsNullOrEmpty(key)) continue;
                var missing = new[] { ("English", c.Case.English), ("Russian", c.Case.Russian) }
                    .Where(d => !d.Item2.ContainsKey(key)).Select(d => d.Item1).ToList();
                if (missing.Count > 0)
                    c.ErrorIn(Relative(c, file), key, "a localized text of the layout names this key, missing in " + string.Join(" and ", missing));
            }
        }
    }

    private static string Relative(CheckContext c, string file) =>
        Path.GetRelativePath(c.Resources.Root, file).Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>
    /// Takes the raw text between the quotes without decoding escapes, so a key written with an
    /// escape in a layout does not equal its plain form.
    /// </summary>
    [GeneratedRegex("\"((?:[^\"\\\\]|\\\\.)*)\"")]
    private static partial Regex QuotedText();
}
