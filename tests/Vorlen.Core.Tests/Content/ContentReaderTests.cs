/*
 * Holds GameDataReader to the behaviour of the serializer-based path by running both on the same
 * text. Records are compared by serializing them again, which covers the members and the shared
 * instances in a single string. Refusals are compared by exception type and message, and inputs
 * that only the direct reader refuses have a list of their own. A reflection-built fixture fills
 * the settable members, so a new member is covered without editing the tests. The last test loads
 * the data assembly into a separate load context to see which assemblies a read asks for.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Text.RegularExpressions;
using Xunit;
using Newtonsoft.Json;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using static Vorlen.Core.Tests.Content.ContentFixture;

namespace Vorlen.Core.Tests.Content;

/// <summary>
/// The direct content reader against the general serializer it replaced at start-up: the same
/// records from the same text, the same refusals with the same words, plus the file's name.
/// </summary>
public class ContentReaderTests
{
    /// <summary>
    /// Also the name that refusal messages are expected to quote. It hides System.IO.File inside
    /// this class, which is why the disk calls below are written in full.
    /// </summary>
    private const string File = "Json/GameData.json";

    /// <summary>
    /// Populate fills a record that already exists, so each read starts from a fresh GameData and
    /// nothing carries over between the two ways.
    /// </summary>
    private static GameData ReadDirect(string json)
    {
        var data = new GameData();
        GameDataReader.Populate(json, data, File);
        return data;
    }

    private static GameData ReadWithSerializer(string json)
    {
        var data = new GameData();
        GameDataJson.PopulateWithSerializer(json, data, File);
        return data;
    }

    /// <summary>Every member of every record, and which records are one instance, written out.</summary>
    private static string Canonical(GameData data) => GameDataJson.Serialize(data);

    /// <summary>
    /// Needs the shipped file to hold at least one screen with a clue holder; First throws
    /// otherwise. The Same check proves that a clue referred to from a screen is the very instance
    /// in the Clues list and not an equal copy.
    /// </summary>
    [Fact]
    public void The_shipped_content_file_reads_to_the_same_records_both_ways()
    {
        var json = System.IO.File.ReadAllText(ResourcesFolder.File(File));

        var direct = ReadDirect(json);

        Assert.Equal(Canonical(ReadWithSerializer(json)), Canonical(direct));
        Assert.NotEmpty(direct.Screens);
        Assert.Same(direct.Clues.First(c => c.Id == direct.Screens.SelectMany(s => s.AreaClueHolders).First().Clue.Id),
            direct.Screens.SelectMany(s => s.AreaClueHolders).First().Clue);
    }

    /// <summary>
    /// The text is serialized from a record with its members set, read back both ways and
    /// serialized again; any member that a reader drops changes the result. The second case shows
    /// that keys match without regard to case.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_member_of_every_record_reads_back_as_written(bool keysInLowerCase)
    {
        var json = GameDataJson.Serialize(EveryMemberSet());
        // Lowers only quoted words that start with a capital and are followed by a colon, so
        // "MaxAmount": becomes "maxamount":. Keys such as "$type" and the string values keep their
        // case.
        var text = keysInLowerCase ? Regex.Replace(json, "\"([A-Z][A-Za-z]*)\":", m => m.Value.ToLowerInvariant()) : json;

        Assert.Equal(json, Canonical(ReadDirect(text)));
        Assert.Equal(json, Canonical(ReadWithSerializer(text)));
    }

    [Fact]
    public void The_fixture_reads_the_same_both_ways_with_its_unknown_keys_and_references()
    {
        Assert.Equal(Canonical(ReadWithSerializer(Json)), Canonical(ReadDirect(Json)));
    }

    /// <summary>
    /// Each text must be refused by both readers with the same exception type and wording. A text
    /// that only the direct reader refuses belongs in RefusedByTheDirectReaderOnly, because the
    /// theory below first requires the serializer to throw.
    /// </summary>
    public static TheoryData<string> RefusedAlike => new()
    {
        // Not our record types, at the root, in a list, inside a generic name, one of our non-records.
        """{ "$type": "System.Diagnostics.Process, System" }""",
        """{ "Clues": [ { "$type": "System.Diagnostics.Process, System", "Id": "x" } ] }""",
        """{ "Screens": [ { "$type": "System.Collections.Generic.List`1[[System.IO.FileInfo, System.IO.FileSystem]], System.Private.CoreLib" } ] }""",
        """{ "Screens": [ { "$type": "Vorlen.Data.Models.GameDataFactory, Vorlen.Data" } ] }""",
        """{ "Clues": [ { "$type": 5 } ] }""",
        // A record where a record of another kind belongs, or an allowed collection where a record belongs.
        $$"""{ "Screens": [ { {{Type("ClueEntity")}} } ] }""",
        $$"""{ {{Type("ClueEntity")}} }""",
        """{ "Clues": [ { "$type": "System.Collections.Generic.List`1[[Vorlen.Data.Models.ClueEntity, Vorlen.Data]], System.Private.CoreLib" } ] }""",
        // No "$type" where an interface-typed record belongs.
        """{ "Screens": [ { "Id": "x" } ] }""",
        $$"""{ "Screens": [ { {{Type("ScreenEntity")}}, "AreaClueHolders": [ { "Clue": { "Id": "k" } } ] } ] }""",
        // References that are no references.
        """{ "Clues": [ { "$ref": 5 } ] }""",
        """{ "Clues": [ { "$ref": "5", "Id": 1 } ] }""",
        // Values that are not what their member holds.
        $$"""{ "Clues": [ { {{Type("ClueEntity")}}, "MaxAmount": 1.5 } ] }""",
        $$"""{ "Clues": [ { {{Type("ClueEntity")}}, "MaxAmount": null } ] }""",
        $$"""{ "Clues": [ { {{Type("ClueEntity")}}, "IsItem": "yes" } ] }""",
        $$"""{ "Clues": [ { {{Type("ClueEntity")}}, "Id": { "a": 1 } } ] }""",
        $$"""{ "Clues": [ { {{Type("ClueEntity")}}, "AlternativeItemAmountIcons": "x" } ] }""",
        $$"""{ "Screens": [ { {{Type("ScreenEntity")}}, "Transitions": [ { {{Type("ScreenTransitionEntity")}}, "RandomOnMoveSound": [1, null] } ] } ] }""",
        $$"""{ "Screens": [ { {{Type("ScreenEntity")}}, "Transitions": [ { {{Type("ScreenTransitionEntity")}}, "Area": [[true], [true, false]] } ] } ] }""",
        """{ "Clues": [ "x" ] }""",
        """{ "Clues": "x" }""",
        // Roots that are no object.
        "[1]",
        "null",
    };

    /// <summary>
    /// ThrowsAny lets any JsonException through, so the exact types are compared separately. The
    /// direct message must be the serializer's own text with the file name put in front, which ties
    /// any rewording to both readers.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedAlike))]
    public void A_file_the_serializer_refuses_is_refused_alike_and_named(string json)
    {
        var old = Assert.ThrowsAny<JsonException>(() => ReadWithSerializer(json));
        var direct = Assert.ThrowsAny<JsonException>(() => ReadDirect(json));

        Assert.Equal(old.GetType(), direct.GetType());
        Assert.Equal("'" + File + "' cannot be read: " + old.Message, direct.Message);
    }

    /// <summary>
    /// The second value is a fragment the message must contain: a path, a line, or the wording
    /// itself where neither applies.
    /// </summary>
    public static TheoryData<string, string> RefusedByTheDirectReaderOnly => new()
    {
        // The serializer let these through to fail later in play; the game never leaves them empty.
        { """{ "Screens": null }""", "Path 'Screens'" },
        { """{ "GameSettings": null }""", "Path 'GameSettings'" },
        { $$"""{ "Screens": [ { {{Type("ScreenEntity")}}, "Transitions": null } ] }""", "Path 'Screens[0].Transitions'" },
        { $$"""{ "Riddles": [ { {{Type("RiddleEntity")}}, "Area": null } ] }""", "Path 'Riddles[0].Area'" },
        // Not JSON: cut short, text after the record, a lone surrogate, nothing at all.
        { """{ "Screens": [ """, "line 1" },
        { """{ } { }""", "Additional text found after the end of the record" },
        { $$"""{ "Clues": [ { {{Type("ClueEntity")}}, "Id": "\ud800" } ] }""", "Path 'Clues[0].Id'" },
        { "  ", "No JSON content found" },
    };

    /// <summary>
    /// The serializer is not run here, so only the file prefix and the stated fragment are fixed
    /// and the rest of the message may change freely.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedByTheDirectReaderOnly))]
    public void Damage_fails_the_direct_read_with_a_json_error_naming_the_file_and_place(string json, string where)
    {
        var error = Assert.ThrowsAny<JsonException>(() => ReadDirect(json));

        Assert.StartsWith("'" + File + "' cannot be read: ", error.Message);
        Assert.Contains(where, error.Message);
    }

    [Fact]
    public void A_disallowed_type_keeps_its_own_error_with_the_name_and_where_it_stands()
    {
        // The layout matters: the position asserted below counts characters on the third line of
        // this text.
        var json = "{\n  \"Clues\": [\n    { \"$type\": \"System.IO.FileInfo, System.IO.FileSystem\" }\n  ]\n}";

        // Throws demands exactly this exception type, so a wrapper around it or a plain
        // JsonException would fail.
        var old = Assert.Throws<DisallowedRecordTypeException>(() => ReadWithSerializer(json));
        var error = Assert.Throws<DisallowedRecordTypeException>(() => ReadDirect(json));

        Assert.Equal("System.IO.FileInfo, System.IO.FileSystem", error.TypeName);
        // Position 57 is the closing quote of the type name: the opening quote is character 16 of
        // the line, the name takes the 40 characters from 17 to 56, and the quote follows.
        Assert.Equal(("Clues[0].$type", 3, 57), (error.Path, error.LineNumber, error.LinePosition));
        Assert.Equal((old.Path, old.LineNumber, old.LinePosition), (error.Path, error.LineNumber, error.LinePosition));
    }

    /// <summary>
    /// The test process has Newtonsoft.Json loaded already, so looking at its loaded assemblies
    /// would prove nothing. A separate context sees only the requests made by its own copy of the
    /// data assembly.
    /// </summary>
    [Fact]
    public void Reading_the_content_file_loads_no_type_of_the_general_json_library()
    {
        var probe = new LoadProbe(typeof(GameDataReader).Assembly.Location);
        try
        {
            // Types in the probe differ from the test's types of the same name, so the record is
            // created and filled by reflection alone.
            var data = probe.Data.GetType("Vorlen.Data.Models.GameData", true)!;
            var root = Activator.CreateInstance(data)!;
            // The interface parameter is taken from the probe's own GameData; the test's IGameData
            // would be another type and the overload would not be found.
            var populate = probe.Data.GetType("Vorlen.Data.Json.GameDataReader", true)!
                .GetMethod(nameof(GameDataReader.Populate), [typeof(string), data.GetInterface(nameof(IGameData))!, typeof(string)])!;

            populate.Invoke(null, [System.IO.File.ReadAllText(ResourcesFolder.File(File)), root, File]);

            // Guards the next check: a read that did nothing would request no library either and
            // would pass for the wrong reason.
            Assert.NotEmpty((System.Collections.IList)data.GetProperty(nameof(GameData.Screens))!.GetValue(root)!);
            Assert.DoesNotContain("Newtonsoft.Json", probe.Requested);
        }
        finally
        {
            // Runs on failure too, so the collectible context can be released.
            probe.Unload();
        }
    }

    /// <summary>A fresh copy of the records' assembly that notes every assembly it asks for.</summary>
    private sealed class LoadProbe : AssemblyLoadContext
    {
        private readonly string _folder;

        /// <summary>
        /// The context is collectible because Unload is only allowed on such a context.
        /// </summary>
        public LoadProbe(string dataAssembly) : base("content-reader-probe", isCollectible: true)
        {
            _folder = Path.GetDirectoryName(dataAssembly)!;
            Data = LoadFromAssemblyPath(dataAssembly);
        }

        public Assembly Data { get; }

        public List<string> Requested { get; } = new();

        /// <summary>
        /// The runtime calls this when an assembly of this context needs another one. Our own
        /// assemblies are loaded from the same folder into this context, so their requests are
        /// noted as well; null hands the rest over to the default context.
        /// </summary>
        protected override Assembly? Load(AssemblyName name)
        {
            Requested.Add(name.Name!);
            var file = Path.Combine(_folder, name.Name + ".dll");
            return name.Name!.StartsWith("Vorlen.", StringComparison.Ordinal) && System.IO.File.Exists(file)
                ? LoadFromAssemblyPath(file)
                : null;
        }
    }

    /// <summary>One record of each kind in every list, each with every member set to something not its default.</summary>
    private static GameData EveryMemberSet()
    {
        // The clue is made first, with null for the clue it would refer to, because the other
        // records share this one instance. That sharing makes the written text contain references.
        var clue = (ClueEntity)Filled(typeof(ClueEntity), null);
        var data = new GameData { GameSettings = (IGameSettings)Filled(typeof(Vorlen.Data.GameSettings.GameSettings), clue) };
        // Only the generic properties, the lists, are walked here; GameSettings is not one of them
        // and is set above. The clue list receives the shared clue itself, so references from
        // other records point at a listed clue.
        foreach (var list in typeof(GameData).GetProperties().Where(p => p.PropertyType.IsGenericType))
        {
            var item = list.PropertyType.GetGenericArguments()[0];
            ((System.Collections.IList)list.GetValue(data)!).Add(item == typeof(IClueEntity) ? clue : Filled(RecordOf(item), clue));
        }

        return data;
    }

    /// <summary>
    /// Single throws when no record type or more than one fits the contract, so an ambiguous or
    /// unregistered record stops the fixture.
    /// </summary>
    private static Type RecordOf(Type contract) => GameDataJson.RecordTypes.Single(contract.IsAssignableFrom);

    /// <summary>
    /// AreaClueHolderEntity takes its clue through the constructor; the others need a parameterless
    /// one. Members without a public setter are skipped.
    /// </summary>
    private static object Filled(Type record, ClueEntity? clue)
    {
        var made = record == typeof(AreaClueHolderEntity) ? new AreaClueHolderEntity(clue!) : Activator.CreateInstance(record)!;
        foreach (var member in record.GetProperties().Where(p => p.SetMethod?.IsPublic == true))
            member.SetValue(made, Value(member, clue));
        return made;
    }

    /// <summary>
    /// Picks a value by the member's type and works the member's name into it where it can, so that
    /// swapped members show up. An int is the length of the name: MaxAmount gets 9.
    /// </summary>
    private static object Value(PropertyInfo member, ClueEntity? clue)
    {
        var type = member.PropertyType;
        if (type == typeof(string)) return member.Name + " text";
        if (type == typeof(bool)) return true;
        if (type == typeof(int)) return member.Name.Length;
        // GetValues is ordered by value, so this takes the highest one, which differs from the
        // default zero in an ordinary enum with several values.
        if (type.IsEnum) return Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1)!;
        if (type == typeof(List<string>)) return new List<string> { member.Name + " 1", "2" };
        if (type == typeof(string[])) return new[] { member.Name + " 1", "2" };
        if (type == typeof(SoundType[])) return new[] { SoundType.Bubbles, SoundType.None };
        if (type == typeof(bool[,]))
        {
            var area = Constants.EmptyArea();
            // A member called Area has four letters, so cells [4, 3] and [23, 15] are set. The
            // second is the same for all grids and needs one of at least 24 by 16.
            area[member.Name.Length % 24, 3] = area[23, 15] = true;
            return area;
        }

        if (type == typeof(IClueEntity)) return clue!;
        // Must come before the general list case, which would build a second clue and lose the
        // shared instance.
        if (type == typeof(List<IClueEntity>)) return new List<IClueEntity> { clue! };
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            // Nested records are filled by the same rules, so the recursion ends only while no
            // record type contains itself through its lists.
            list.Add(Filled(RecordOf(type.GetGenericArguments()[0]), clue));
            return list;
        }

        // Failing here makes a member of a new type visible at once, where a skipped one would
        // stay untested.
        throw new InvalidOperationException(member.DeclaringType!.Name + "." + member.Name + " holds a " + type.Name + ", which this fixture (and the content reader) must learn.");
    }
}
