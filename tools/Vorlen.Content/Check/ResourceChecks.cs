/*
 * Compares the resource names in the content records with the files on disk and reports mismatches
 * to the CheckContext. Run walks the record lists in turn, joins a fixed folder prefix to the name
 * a record gives, and asks the ResourceIndex in c.Resources whether that file exists. It then
 * calls PathSafety, which judges the bare names and the strings in layout files by
 * LeavesTheFolder, and SvgTexts, which searches the SVG files. Nothing is kept between calls: the
 * findings go to the context alone.
 */
using Vorlen.Data.Models;

namespace Vorlen.Content.Check;

/// <summary>Every picture, layout, effect, font and sound that a present record names is on disk.</summary>
public static class ResourceChecks
{
    public const string GameFont = "Fonts/b52 SDF";

    public static void Run(CheckContext c)
    {
        var r = c.Resources;
        foreach (var s in c.Screens)
        {
            var folder = "Sprites/Screens/" + CheckContext.PictureFolder(s.Location) + "/";
            if (!r.PictureExists(folder + s.Id)) c.Error(s.Id, "the screen picture " + folder + s.Id + " is missing");
            // State pictures share the folder of their screen's own picture. A state without a
            // path has no picture of its own to look for, so it is passed over.
            foreach (var st in s.AdditionalStates.Where(st => CheckContext.HasText(st.Path)))
                if (!r.PictureExists(folder + st.Path)) c.Error(s.Id, "the state picture " + folder + st.Path + " is missing");
            foreach (var effect in s.CustomEffects ?? [])
                Effect(c, s.Id, effect);
            Sound(c, s.Id, "AmbienceSound", s.AmbienceSound);
            foreach (var t in s.Transitions)
                foreach (var sound in t.RandomOnMoveSound ?? [])
                    Sound(c, s.Id, "transition sound", sound);
        }

        // An icon is required when at least one of these three flags is set. The sound loop below
        // has no such filter, because a clue of any kind may name a FindSound.
        foreach (var x in c.Clues.Where(x => x.IsItem || x.IsClue || x.IsPhoto))
        {
            foreach (var key in new[] { x.Id }.Concat(x.AlternativeItemAmountIcons ?? []))
                if (!r.PictureExists("Sprites/Data/Clues/" + key))
                    c.Error(x.Id, "the clue icon Sprites/Data/Clues/" + key + " is missing");
        }
        foreach (var x in c.Clues) Sound(c, x.Id, "FindSound", x.FindSound);

        foreach (var riddle in c.Riddles)
        {
            // A missing name is an error, while a name whose layout is not on disk is a warning.
            // The name appears twice in the path: a Prefab "x" is looked up as
            // Prefabs/Riddles/x/x.json.
            if (!CheckContext.HasText(riddle.Prefab))
                c.Error(riddle.Id, "the riddle names no layout (Prefab)");
            else if (!r.LayoutExists("Prefabs/Riddles/" + riddle.Prefab + "/" + riddle.Prefab))
                c.Warning(riddle.Id, "layout missing: Prefabs/Riddles/" + riddle.Prefab + "/" + riddle.Prefab);
        }

        foreach (var reaction in c.Reactions)
        {
            Sound(c, reaction.Id, "SoundOnOpen", reaction.SoundOnOpen);
            // CustomPrefab is looked up on disk only under this flag, so a name left in a record
            // that does not use it is not reported as missing.
            if (!reaction.UseCustomPrefab) continue;
            if (!CheckContext.HasText(reaction.CustomPrefab))
                c.Error(reaction.Id, "the reaction uses a special view but names none (CustomPrefab)");
            else if (!r.LayoutExists("Prefabs/Reactions/" + reaction.CustomPrefab))
                c.Error(reaction.Id, "the reaction view Prefabs/Reactions/" + reaction.CustomPrefab + " is missing");
        }

        foreach (var l in c.Locations.Where(l => CheckContext.HasText(l.DefaultEffect)))
            Effect(c, l.Name, l.DefaultEffect!);

        foreach (var s in c.Suspects)
        {
            // Names are counted without their extension, so a.svg and a.png together count as one.
            // A missing folder gives 0, and both 3 and 5 pictures are errors.
            var count = r.PictureCount("Sprites/Suspects/" + s.Id);
            if (count != 4) c.Error(s.Id, "the avatar folder Sprites/Suspects/" + s.Id + " holds " + count + " pictures, not 4");
        }

        foreach (var reward in c.Rewards)
            if (!r.PictureExists("Sprites/Rewards/" + reward.Id))
                c.Error(reward.Id, "the reward icon Sprites/Rewards/" + reward.Id + " is missing");

        if (!r.FontExists(GameFont)) c.Error("fonts", "the game font " + GameFont + " is missing");
        // The names are judged again without their prefix, because joining can hide a bad start:
        // "/x" becomes "ScreenEffects//x", which no longer begins with a slash.
        PathSafety(c);
        SvgTexts(c);
    }

    /// <summary>
    /// The game's picture renderer has no fonts, so the words of an SVG's &lt;text&gt; never appear:
    /// a picture's words belong to the toolkit's text over it, from the dictionaries.
    /// </summary>
    private static void SvgTexts(CheckContext c)
    {
        foreach (var (file, text) in c.Resources.SvgFilesUnder(""))
        {
            var count = SvgText.Count(text);
            if (count > 0)
                c.WarningIn(Path.GetRelativePath(c.Resources.Root, file).Replace('\\', '/'), "(picture)",
                    count + " <text> element(s) draw nothing in the game: put the words over the picture as the toolkit's text");
        }
    }

    /// <summary>
    /// The optional prefix lets "&lt;svg:text x=" match as well as "&lt;text&gt;". The character
    /// required after the word keeps "&lt;textPath&gt;" out, and a closing "&lt;/text&gt;" does not
    /// match, so an element counts once.
    /// </summary>
    private static readonly System.Text.RegularExpressions.Regex SvgText = new("<(?:[A-Za-z_][\\w.-]*:)?text[\\s>/]");

    /// <summary>
    /// A resource path never leaves the resource folder: the game refuses such a path at load, and
    /// the check names it here, in the content and in every layout.
    /// </summary>
    private static void PathSafety(CheckContext c)
    {
        foreach (var s in c.Screens)
        {
            // A screen's Id is itself part of its picture path, so it is judged like the other
            // names.
            Safe(c, s.Id, s.Id);
            foreach (var st in s.AdditionalStates) Safe(c, s.Id, st.Path);
            foreach (var effect in s.CustomEffects ?? []) Safe(c, s.Id, effect);
        }
        foreach (var x in c.Clues)
            foreach (var key in new[] { x.Id }.Concat(x.AlternativeItemAmountIcons ?? []))
                Safe(c, x.Id, key);
        foreach (var riddle in c.Riddles) Safe(c, riddle.Id, riddle.Prefab);
        foreach (var reaction in c.Reactions) Safe(c, reaction.Id, reaction.CustomPrefab);
        foreach (var l in c.Locations) Safe(c, l.Name, l.DefaultEffect);

        foreach (var folder in new[] { "Layouts", "Prefabs", "ScreenEffects" })
        {
            foreach (var (file, text) in c.Resources.JsonFilesUnder(folder))
            {
                // The values are tested whatever member they belong to, since the pattern looks at
                // the text and not at the structure of the layout.
                foreach (System.Text.RegularExpressions.Match m in QuotedValue.Matches(text))
                {
                    var value = System.Text.RegularExpressions.Regex.Unescape(m.Groups[1].Value);
                    if (LeavesTheFolder(value))
                        c.ErrorIn(Path.GetRelativePath(c.Resources.Root, file).Replace('\\', '/'), "(layout)",
                            "the path '" + value.Replace("\0", "\\0") + "' leaves the resource folder");
                }
            }
        }
    }

    /// <summary>
    /// The leading colon picks the values and leaves the member names out. An escaped character is
    /// consumed as a pair, so \" inside a value does not end it.
    /// </summary>
    private static readonly System.Text.RegularExpressions.Regex QuotedValue = new(":\\s*\"((?:[^\"\\\\]|\\\\.)*)\"");

    private static void Safe(CheckContext c, string? owner, string? path)
    {
        // A null name is no path and passes. In the message a NUL is written as \0, so that it can
        // be seen.
        if (path != null && LeavesTheFolder(path))
            c.Error(owner, "the resource path '" + path.Replace("\0", "\\0") + "' leaves the resource folder");
    }

    /// <summary>The paths the game's resource loader refuses: "..", absolute paths, drive letters, backslashes, NUL.</summary>
    public static bool LeavesTheFolder(string path) =>
        path.Contains('\0') || path.Contains('\\') || path.StartsWith('/') || Path.IsPathRooted(path)
        || (path.Length >= 2 && char.IsAsciiLetter(path[0]) && path[1] == ':')
        || path.Split('/').Any(segment => segment == "..");

    private static void Effect(CheckContext c, string? owner, string effect)
    {
        if (!c.Resources.LayoutExists("ScreenEffects/" + effect))
            c.Error(owner, "the screen effect ScreenEffects/" + effect + " is missing");
    }

    private static void Sound(CheckContext c, string? owner, string field, SoundType sound)
    {
        // SoundType.None stands for no sound and needs no file. Otherwise the text of the value is
        // the file name, so renaming a SoundType member means renaming its .wav too.
        if (sound != SoundType.None && !c.Resources.SoundExists("Sounds/" + sound))
            c.Error(owner, field + ": the sound Sounds/" + sound + ".wav is missing");
    }
}
