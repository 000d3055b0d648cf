/*
 * Turns a folder of YAML files into one CompiledCase: game records, English and Russian texts, and
 * findings about what is wrong in the source. Compile loads the files, fixes their order, compiles
 * them section by section, and runs the stored links last, when the records they look up exist.
 * Record and Fill set a record's properties by reflection, and Convert picks the reading by the
 * property's type, calling back into Record for nested records. Conversion helpers signal bad
 * input with FormatException; FillFields turns it into a finding for one field, and CompileFile
 * does so for a whole section. The fields _file and _owner hold the current place in the source,
 * so that a finding can name it.
 */
using System.Globalization;
using System.Reflection;
using Vorlen.Content.Check;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using YamlDotNet.Core;
using Constants = Vorlen.Data.Models.Constants;
using YamlDotNet.RepresentationModel;
using SettingsRecord = Vorlen.Data.GameSettings.GameSettings;

namespace Vorlen.Content.Build;

/// <summary>
/// Compiles the case source (content/case/*.yaml) into the records the game reads. A record is
/// written with its fields under their own names; a field in lower case holding "en" and "ru" is
/// a text of the record, stored in the dictionaries under the key the game forms for it; a tap
/// area is a list of cell rectangles [col, row, width, height]; a clue holder's Clue, a suspect's
/// clue lists and a screen's riddle or reaction given by id name records written elsewhere, which
/// the content file then shares by reference.
/// </summary>
public sealed class CaseCompiler
{
    public const string CaseFile = "case.yaml";

    private readonly CompiledCase _result = new();
    /// <summary>
    /// Work put off until the files are read. Convert and Shared add closures that hold a target
    /// and an id; Compile runs them once, in the order they were added, after the root lists are
    /// complete.
    /// </summary>
    private readonly List<Action> _links = new();

    // The root's riddles and reactions: those of the screens in screen order, then the ones of no screen.
    private readonly List<IRiddleEntity> _looseRiddles = new();
    private readonly List<IReactionEntity> _looseReactions = new();
    private readonly string _sourcePrefix;
    /// <summary>
    /// Load and CompileFile set this before they read anything, because Error and Remember take the
    /// file name from here and not from a parameter.
    /// </summary>
    private string _file = "";

    // The nearest record with an id around the one being read (a screen for its clue holders), for findings.
    private string? _owner;

    /// <summary>
    /// Private because an instance gathers state for a single run: a second run on it would add to
    /// the same result and repeat the links. Compile makes a new one per call.
    /// </summary>
    private CaseCompiler(string sourcePrefix)
    {
        this._sourcePrefix = sourcePrefix;
    }

    /// <summary>Compiles the case folder: case.yaml first, then the chapters it lists, then any other file by name.</summary>
    /// <param name="caseDirectory">The folder of the YAML files.</param>
    /// <param name="sourcePrefix">How findings name the folder (content/case).</param>
    public static CompiledCase Compile(string caseDirectory, string sourcePrefix = "content/case")
    {
        // Names are joined with a slash later, so "content/case/" is trimmed to "content/case" to
        // avoid a double slash in findings.
        var compiler = new CaseCompiler(sourcePrefix.TrimEnd('/'));
        var files = new List<string>();
        var documents = new Dictionary<string, YamlMappingNode>(StringComparer.Ordinal);
        // The file system promises no order, so the ordinal sort keeps the order of records and
        // findings the same on every machine.
        foreach (var path in Directory.EnumerateFiles(caseDirectory, "*.yaml").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            var root = compiler.Load(path, name);
            if (root != null) documents[name] = root;
        }

        if (documents.TryGetValue(CaseFile, out var caseRoot))
        {
            files.Add(CaseFile);
            foreach (var chapter in Sequence(Child(caseRoot, "chapters")))
            {
                var name = Scalar(chapter);
                if (name == null) continue;
                // A chapter that exists on disk but is not in the documents failed to load, and
                // Load has reported it already, so it is passed over here. A chapter listed twice
                // is compiled once, at its first place.
                if (!documents.ContainsKey(name) && !File.Exists(Path.Combine(caseDirectory, name)))
                    compiler._result.Findings.Add(new Finding(Severity.Error, compiler._sourcePrefix + "/" + CaseFile, "chapters",
                        "the chapter file '" + name + "' does not exist"));
                else if (documents.ContainsKey(name) && !files.Contains(name)) files.Add(name);
            }
        }
        // Files that case.yaml does not list still count, after the listed ones. Without a
        // case.yaml this line supplies the whole order. The test may read the list while it grows
        // because the keys are distinct.
        files.AddRange(documents.Keys.Where(k => !files.Contains(k)));

        foreach (var name in files) compiler.CompileFile(name, documents[name]);
        // Riddles and reactions written inside screens went straight into the root lists while
        // compiling, so adding the loose ones now puts them behind those. This has to come before
        // the links, which search these lists by id.
        compiler._result.GameData.Riddles.AddRange(compiler._looseRiddles);
        compiler._result.GameData.Reactions.AddRange(compiler._looseReactions);
        foreach (var link in compiler._links) link();
        return compiler._result;
    }

    /// <summary>
    /// Gives the file's root mapping, or null once a finding has told why there is none. Compile
    /// leaves a null out of the documents, so the other files are still compiled.
    /// </summary>
    private YamlMappingNode? Load(string path, string name)
    {
        _file = _sourcePrefix + "/" + name;
        try
        {
            var stream = new YamlStream();
            using (var reader = new StreamReader(path)) stream.Load(reader);
            // An empty file counts as one without sections, not as an error.
            if (stream.Documents.Count == 0) return new YamlMappingNode();
            if (stream.Documents[0].RootNode is YamlMappingNode map) return map;
            Error("(file)", "the file is not a mapping of sections");
        }
        catch (YamlException e)
        {
            Error("(file)", "line " + e.Start.Line + ": the YAML cannot be read: " + e.Message);
        }
        return null;
    }

    private void CompileFile(string name, YamlMappingNode root)
    {
        _file = _sourcePrefix + "/" + name;
        // Starts at null for each file, so a location does not carry over to the next one.
        // Sections are read in written order, so "location" has to stand above the "screens" it is
        // meant for.
        string? location = null;
        foreach (var (keyNode, value) in root.Children)
        {
            // A key that is not a plain value becomes an empty name and ends as an unknown
            // section.
            var key = keyNode is YamlScalarNode k ? k.Value ?? "" : "";
            try
            {
                // If the section throws, the assignment does not happen: the earlier location
                // stays in force and the next section is read. Records the section had added by
                // then remain.
                location = Section(key, keyNode, value, location);
            }
            catch (FormatException e)
            {
                Error(key, e.Message);
            }
        }
    }

    /// <summary>
    /// Compiles one top-level section into the result and returns the location for the sections
    /// after it: the new one after "location", otherwise the one passed in.
    /// </summary>
    private string? Section(string key, YamlNode keyNode, YamlNode value, string? location)
    {
        var data = _result.GameData;
        {
            switch (key)
            {
                case "location":
                    location = Scalar(value);
                    break;
                // Accepted without work here, since Compile has already used the list to order the
                // files.
                case "chapters":
                    break;
                case "GameSettings":
                    var settings = new SettingsRecord();
                    Fill(settings, value, "GameSettings");
                    // The record is replaced whole, not merged: a GameSettings section in a later
                    // file drops the values of an earlier one.
                    data.GameSettings = settings;
                    break;
                case "screens":
                    foreach (var node in Sequence(value))
                    {
                        var screen = Record<ScreenEntity>(node);
                        if (screen == null) continue;
                        // The file's location is a default. With "location: Office" above, a
                        // screen without a Location gets Office, while a screen that names its own
                        // keeps it.
                        if (string.IsNullOrEmpty(screen.Location) && location != null) screen.Location = location;
                        data.Screens.Add(screen);
                    }
                    break;
                case "clues":
                    AddAll<ClueEntity, IClueEntity>(value, data.Clues);
                    break;
                case "riddles":
                    AddAll<RiddleEntity, IRiddleEntity>(value, _looseRiddles);
                    break;
                case "reactions":
                    AddAll<ReactionEntity, IReactionEntity>(value, _looseReactions);
                    break;
                case "hints":
                    AddAll<HintEntity, IHintEntity>(value, data.Hints);
                    break;
                case "suspects":
                    AddAll<SuspectEntity, ISuspectEntity>(value, data.Suspects);
                    break;
                case "locations":
                    AddAll<LocationEntity, ILocationEntity>(value, data.Locations);
                    break;
                case "rewards":
                    AddAll<RewardEntity, IRewardEntity>(value, data.Rewards);
                    break;
                case "purchases":
                    AddAll<PurchaseEntity, IPurchaseEntity>(value, data.Purchases);
                    break;
                case "craftRules":
                    AddAll<CraftRule, ICraftRule>(value, data.CraftRules);
                    break;
                case "texts":
                    FreeTexts(value);
                    break;
                case "pending":
                    // Entries that are YAML nulls come back from Scalar as null and are dropped by
                    // OfType.
                    foreach (var id in Sequence(value).Select(Scalar).OfType<string>()) _result.Pending.Add(id);
                    break;
                default:
                    Error(key, "unknown section '" + key + "' (line " + keyNode.Start.Line + ")");
                    break;
            }
        }
        return location;
    }

    /// <summary>
    /// A node that is not a mapping is left out, with the finding made by Record. A record with a
    /// faulty field is still added, holding the fields that could be read.
    /// </summary>
    private void AddAll<TRecord, TInterface>(YamlNode node, List<TInterface> list)
        where TRecord : class, TInterface
    {
        foreach (var item in Sequence(node))
        {
            var record = Record<TRecord>(item);
            if (record != null) list.Add(record);
        }
    }

    private T? Record<T>(YamlNode node) where T : class
    {
        if (node is not YamlMappingNode)
        {
            Error(null, "line " + node.Start.Line + ": a " + typeof(T).Name + " must be a mapping of its fields");
            return null;
        }
        // A clue holder is built with a clue passed to its constructor, which its Clue field later
        // replaces. The detour through object is needed because the compiler allows no direct cast
        // from a concrete class to T.
        T record = typeof(T) == typeof(AreaClueHolderEntity)
            ? (T)(object)new AreaClueHolderEntity(new ClueEntity { Id = "" })
            : Activator.CreateInstance<T>();
        Fill(record, node, typeof(T).Name);
        return record;
    }

    private void Fill(object record, YamlNode node, string what)
    {
        if (node is not YamlMappingNode map)
        {
            Error(null, "line " + node.Start.Line + ": " + what + " must be a mapping of its fields");
            return;
        }
        var previousOwner = _owner;
        // Taken from the YAML before any field is read, so that a fault in a field above the Id is
        // also reported under it. A record without an id keeps the owner around it: a fault in a
        // clue holder names its screen.
        _owner = OwnId(map) ?? _owner;
        try
        {
            FillFields(record, map);
        }
        finally
        {
            // Restored even when a field throws, or later findings would name the nested record
            // instead of the one around it.
            _owner = previousOwner;
        }
    }

    /// <summary>
    /// Takes the first of the three keys that has a value, so Id wins over Name. A newly made
    /// scalar node finds the entry because YAML nodes compare by content and not by reference.
    /// </summary>
    private static string? OwnId(YamlMappingNode map) =>
        new[] { "Id", "Name", "CatalogId" }
            .Select(k => map.Children.TryGetValue(new YamlScalarNode(k), out var v) ? v as YamlScalarNode : null)
            .FirstOrDefault(v => v?.Value != null)?.Value;

    private void FillFields(object record, YamlMappingNode map)
    {
        var type = record.GetType();
        // Texts wait until the other fields are set, because their keys are formed from the
        // record's id. A "name" written above "Id: knife" is thus still stored under knife.name.
        var texts = new List<(string Field, YamlNode Value)>();
        foreach (var (keyNode, value) in map.Children)
        {
            var key = Scalar(keyNode) ?? "";
            if (key.Length > 0 && char.IsLower(key[0]))
            {
                texts.Add((key, value));
                continue;
            }
            // The name must match the property exactly, case included. A property without a setter
            // is refused like an unknown one.
            var property = type.GetProperty(key, BindingFlags.Public | BindingFlags.Instance);
            if (property == null || !property.CanWrite)
            {
                Error(_owner, "line " + keyNode.Start.Line + ": " + type.Name + " has no field '" + key + "'");
                continue;
            }
            try
            {
                var converted = Convert(record, property, value);
                // The marker means that Convert has stored a value itself and left a link to
                // finish it. Passing the marker to SetValue would fail on the property's type.
                if (converted is Deferred) continue;
                property.SetValue(record, converted);
            }
            catch (FormatException e)
            {
                Error(_owner, "line " + value.Start.Line + ": " + key + ": " + e.Message);
            }
        }

        var id = IdOf(record);
        _result.Remember(id, _file);
        // A TextKey given in the source wins; otherwise the id becomes the key. This must precede
        // the loop below, because the method TextKey reads the property to learn where the text
        // goes. Without a text the property is left alone.
        if (record is ReactionEntity reaction && texts.Any(t => t.Field == "text")) reaction.TextKey ??= reaction.Id;
        if (record is HintEntity hint && texts.Any(t => t.Field == "text")) hint.TextKey ??= hint.Id;
        foreach (var (field, value) in texts)
        {
            var textKey = TextKey(record, field);
            // Null means that this kind of record has no such text, as with a "title" on a clue.
            if (textKey == null)
                Error(id, "line " + value.Start.Line + ": " + type.Name + " has no text '" + field + "'");
            else
                Text(textKey, value, id);
            // A location's name is read both with and without the suffix (hints name one or several).
            if (record is LocationEntity { Name: { } location } && field == "name") Text(location, value, id);
        }
    }

    /// <summary>The dictionary key the game forms for a text of a record.</summary>
    private static string? TextKey(object record, string field) => (record, field) switch
    {
        (ClueEntity c, "name") => c.Id + ".name",
        (ClueEntity c, "text" or "description") => c.Id,
        (ReactionEntity r, "text") => r.TextKey,
        (HintEntity h, "text") => h.TextKey,
        (SuspectEntity s, "name" or "occupation" or "description" or "inform" or "accuse") => s.Id + "." + field,
        (RewardEntity r, "title") => r.Id,
        (RewardEntity r, "description") => r.Id + ".description",
        (PurchaseEntity p, "text") => p.CatalogId + ".text",
        (PurchaseEntity p, "name") => p.CatalogId + ".name",
        (LocationEntity l, "name") => l.Name + ".name",
        _ => null,
    };

    /// <summary>
    /// These texts belong to no record, so the key is used as written. It is registered before its
    /// texts are read and so counts even when they are faulty.
    /// </summary>
    private void FreeTexts(YamlNode node)
    {
        if (node is not YamlMappingNode map)
        {
            Error("texts", "texts must map each key to its en and ru texts");
            return;
        }
        foreach (var (keyNode, value) in map.Children)
        {
            var key = Scalar(keyNode) ?? "";
            _result.FreeTextKeys.Add(key);
            _result.Remember(key, _file);
            Text(key, value, key);
        }
    }

    /// <summary>
    /// Stores the wordings of one key in the dictionaries of their languages. Records and free
    /// texts both come through here, so a clash between the two is noticed as well. A language that
    /// is left out adds no finding here.
    /// </summary>
    private void Text(string key, YamlNode node, string? owner)
    {
        if (node is not YamlMappingNode map)
        {
            Error(owner, "line " + node.Start.Line + ": the text '" + key + "' must give en and ru");
            return;
        }
        foreach (var (langNode, value) in map.Children)
        {
            var language = Scalar(langNode);
            var dictionary = language switch
            {
                "en" => _result.English,
                "ru" => _result.Russian,
                _ => null,
            };
            if (dictionary == null)
            {
                Error(owner, "line " + langNode.Start.Line + ": the text '" + key + "' has the language '" + language + "'; only en and ru exist");
                continue;
            }
            // A YAML null is stored as an empty text, so the key still exists in that dictionary.
            var text = Scalar(value) ?? "";
            // Repeating the same wording is allowed. Different wording gives a finding, and the
            // later one is kept.
            if (dictionary.TryGetValue(key, out var known) && known != text)
                Error(owner, "the text '" + key + "' is written twice with different wording");
            dictionary[key] = text;
        }
    }

    /// <summary>A value whose record is filled in once every file is read (a reference by id).</summary>
    private sealed class Deferred
    {
        public static readonly Deferred Instance = new();
    }

    /// <summary>
    /// Chooses the conversion by the exact declared type of the property, so a property of a new
    /// type needs its own branch here; until then the throw at the end becomes a finding for that
    /// field. A YAML null is accepted for a string but refused for a bool or an int.
    /// </summary>
    private object? Convert(object record, PropertyInfo property, YamlNode value)
    {
        var type = property.PropertyType;
        var data = _result.GameData;
        if (type == typeof(string)) return Scalar(value);
        if (type == typeof(bool)) return Parse(value, s => bool.Parse(s));
        if (type == typeof(int)) return Parse(value, s => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));
        if (type.IsEnum) return EnumValue(type, value);
        if (type == typeof(List<string>)) return Strings(value).ToList();
        if (type == typeof(string[])) return Strings(value).ToArray();
        if (type == typeof(SoundType[])) return Sequence(value).Select(v => (SoundType)EnumValue(typeof(SoundType), v)).ToArray();
        if (type == typeof(bool[,])) return Area(value);
        if (type == typeof(IGameSettings))
        {
            var settings = new SettingsRecord();
            Fill(settings, value, "GameSettings");
            return settings;
        }
        if (type == typeof(IClueEntity))
        {
            var id = Scalar(value);
            // The cast requires that a writable property of type IClueEntity sits on a clue
            // holder; another record type with one would need its own handling.
            var holder = (AreaClueHolderEntity)record;
            // The clue may be written in a file not yet read, so the holder first gets a clue with
            // just the id. The link swaps in the full record, and if none is found this one stays.
            holder.Clue = new ClueEntity { Id = id ?? "" };
            _links.Add(() =>
            {
                if (FindClue(id) is { } clue) holder.Clue = clue;
            });
            return Deferred.Instance;
        }
        if (type == typeof(List<IClueEntity>))
        {
            var ids = Strings(value).ToList();
            // Returned empty and filled later through the link, which holds this same list object.
            // Ids keep their order, and an id without a record still gets a clue carrying that id,
            // so the list is as long as the source's.
            var list = new List<IClueEntity>();
            _links.Add(() => list.AddRange(ids.Select(id => FindClue(id) ?? new ClueEntity { Id = id })));
            return list;
        }
        if (type == typeof(List<IScreenTransitionEntity>))
            return Records<ScreenTransitionEntity, IScreenTransitionEntity>(value);
        if (type == typeof(List<IAreaClueHolderEntity>))
            return Records<AreaClueHolderEntity, IAreaClueHolderEntity>(value);
        if (type == typeof(List<IScreenAdditionalState>))
            return Records<ScreenAdditionalState, IScreenAdditionalState>(value);
        if (type == typeof(List<IRiddleEntity>))
            return Shared<RiddleEntity, IRiddleEntity>(value, data.Riddles);
        if (type == typeof(List<IReactionEntity>))
            return Shared<ReactionEntity, IReactionEntity>(value, data.Reactions);
        throw new FormatException("fields of type " + type.Name + " cannot be written in the case source");
    }

    /// <summary>
    /// When an id occurs twice, the first in compile order wins. The answer is complete only after
    /// the files are compiled, which is why it is called from links.
    /// </summary>
    private IClueEntity? FindClue(string? id) => _result.GameData.Clues.FirstOrDefault(c => c.Id == id);

    /// <summary>
    /// Unlike Shared, these records belong to their parent alone: they join no root list and cannot
    /// be given by id.
    /// </summary>
    private List<TInterface> Records<TRecord, TInterface>(YamlNode value) where TRecord : class, TInterface
    {
        var list = new List<TInterface>();
        foreach (var item in Sequence(value))
        {
            var record = Record<TRecord>(item);
            if (record != null) list.Add(record);
        }
        return list;
    }

    /// <summary>
    /// A screen's riddles or reactions: one written in full here also joins the root's list (the
    /// same record); one given by id names a record written elsewhere.
    /// </summary>
    private List<TInterface> Shared<TRecord, TInterface>(YamlNode value, List<TInterface> rootList)
        where TRecord : class, TInterface
        where TInterface : class, IIdHolder
    {
        var list = new List<TInterface>();
        foreach (var item in Sequence(value))
        {
            if (item is YamlScalarNode scalar)
            {
                var id = scalar.Value;
                var index = list.Count;
                // Holds the place so that the source's order survives. For [a, {Id: b}, c] the
                // list is null, b, null until the links fill positions 0 and 2, so nothing may
                // read its entries before then.
                list.Add(null!);
                _links.Add(() =>
                {
                    var found = rootList.FirstOrDefault(r => r.Id == id);
                    if (found == null)
                    {
                        Error(id, "the " + typeof(TRecord).Name + " '" + id + "' named by a screen is written nowhere");
                        // Fills the reserved place so that no null is left in the screen's list.
                        // The record is not added to the root list, so a second reference to the
                        // same id is reported too.
                        var stub = Activator.CreateInstance<TRecord>();
                        // TRecord is known here only as a class implementing TInterface, so the id
                        // is set by reflection. Each type passed to Shared therefore needs a
                        // public, writable Id.
                        typeof(TRecord).GetProperty("Id")!.SetValue(stub, id);
                        found = stub;
                    }
                    list[index] = found;
                });
                continue;
            }
            var record = Record<TRecord>(item);
            if (record == null) continue;
            list.Add(record);
            rootList.Add(record);
        }
        return list;
    }

    /// <summary>
    /// Marks the union of the rectangles, so they may overlap. One bad rectangle throws away the
    /// whole field, not just itself.
    /// </summary>
    private bool[,] Area(YamlNode value)
    {
        var area = Constants.EmptyArea();
        foreach (var rect in Sequence(value))
        {
            var numbers = Sequence(rect).Select(n => Parse(n, s => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture))).ToArray();
            if (numbers.Length != 4)
                throw new FormatException("an area rectangle is [col, row, width, height], not " + numbers.Length + " numbers");
            var (col, row, width, height) = (numbers[0], numbers[1], numbers[2], numbers[3]);
            // The sum may equal the grid's size, because the last column covered is col + width -
            // 1. Checking first keeps the loops below inside the array.
            if (col < 0 || row < 0 || width < 1 || height < 1
                || col + width > Constants.ClickAreaWidth || row + height > Constants.ClickAreaHeight)
                throw new FormatException("the area rectangle [" + string.Join(", ", numbers) + "] leaves the " + Constants.ClickAreaWidth + " x " + Constants.ClickAreaHeight + " grid");
            // The column is the first index: [3, 1, 2, 2] sets (3,1), (3,2), (4,1) and (4,2).
            for (var x = col; x < col + width; x++)
                for (var y = row; y < row + height; y++)
                    area[x, y] = true;
        }
        return area;
    }

    private static object EnumValue(Type type, YamlNode node)
    {
        var text = Scalar(node) ?? "";
        // Numbers are accepted when the enum defines them. IsDefined is given an int, so the
        // enum's underlying type has to be int.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined(type, number))
            return Enum.ToObject(type, number);
        // TryParse also takes undefined numbers and comma-separated names, so IsDefined is needed
        // to refuse a result that is no member of the enum.
        if (Enum.TryParse(type, text, ignoreCase: false, out var named) && Enum.IsDefined(type, named!))
            return named!;
        throw new FormatException("'" + text + "' is not a " + type.Name);
    }

    private static T Parse<T>(YamlNode node, Func<string, T> parse)
    {
        // Thrown outside the try, so that this message is not reworded by the catch below.
        var text = Scalar(node) ?? throw new FormatException("a value is needed");
        try
        {
            return parse(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // Overflow is folded into FormatException because the callers catch just that:
            // 3000000000 for an int field becomes a finding instead of ending the compile.
            throw new FormatException("'" + text + "' is not a " + typeof(T).Name);
        }
    }

    /// <summary>
    /// A lone value is read as a list of one, so "knife" and [knife] mean the same. A lone null
    /// gives an empty list, but a null inside a list becomes an empty string and keeps its place.
    /// </summary>
    private static IEnumerable<string> Strings(YamlNode node) =>
        node is YamlScalarNode single ? (Scalar(single) is { } one ? [one] : []) : Sequence(node).Select(n => Scalar(n) ?? "");

    /// <summary>
    /// A missing key and a key with nothing after it both give an empty list. A lone value or a
    /// mapping is refused.
    /// </summary>
    private static IEnumerable<YamlNode> Sequence(YamlNode? node) =>
        node switch
        {
            YamlSequenceNode seq => seq.Children,
            null => [],
            YamlScalarNode s when Scalar(s) == null => [],
            _ => throw new FormatException("a list is needed (line " + node.Start.Line + ")"),
        };

    private static YamlNode? Child(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? value : null;

    /// <summary>A scalar's text; null for a YAML null (~, null or nothing) that is not quoted.</summary>
    private static string? Scalar(YamlNode node)
    {
        if (node is not YamlScalarNode scalar) throw new FormatException("a single value is needed (line " + node.Start.Line + ")");
        // The or-pattern belongs whole to the second "is", so the plain style is required for all
        // four spellings: ~ is null, while a quoted "~" is the text itself.
        if (scalar.Style is ScalarStyle.Plain && scalar.Value is null or "" or "~" or "null") return null;
        return scalar.Value;
    }

    /// <summary>
    /// Reads the finished record, where OwnId reads the YAML before it is filled. Kinds not named
    /// here have no id and give null.
    /// </summary>
    private static string? IdOf(object record) => record switch
    {
        IIdHolder h => h.Id,
        LocationEntity l => l.Name,
        PurchaseEntity p => p.CatalogId,
        _ => null,
    };

    /// <summary>
    /// Findings without an id are filed under "(file)", and under the folder's name when no file is
    /// being read yet.
    /// </summary>
    private void Error(string? id, string message) =>
        _result.Findings.Add(new Finding(Severity.Error, _file.Length > 0 ? _file : _sourcePrefix, id ?? "(file)", message));
}
