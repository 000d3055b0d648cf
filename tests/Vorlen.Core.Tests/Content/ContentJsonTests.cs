/*
 * Checks how GameDataJson turns content files into records and back, mostly on the small file in
 * ContentFixture. Reading resolves "$type" through a binder that admits the game's record types,
 * and "$ref" through the ids already read, so that shared records become one instance. The tests
 * cover values, defaults, tap areas, refused files and the written form, and call the binder
 * directly as well. The last one loads the content file that ships with the game.
 */
using Xunit;
using Newtonsoft.Json;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using static Vorlen.Core.Tests.Content.ContentFixture;

namespace Vorlen.Core.Tests.Content;

public class ContentJsonTests
{
    /// <summary>
    /// Reads the text anew on each call, so a test may change its records without touching another.
    /// </summary>
    private static GameData Load() => GameDataJson.Deserialize(Json);

    /// <summary>
    /// The cases are columns of unequal length (2 cells, then 1), a number for a cell, a cell where
    /// a column belongs, and an object in place of the outer array.
    /// </summary>
    [Theory]
    [InlineData("[[true, false], [true]]", "ragged")]
    [InlineData("[[true, 1]]", "Integer where true or false belongs")]
    [InlineData("[true]", "Boolean where a column")]
    [InlineData("{}", "StartObject where an array of columns")]
    public void A_tap_area_that_is_no_grid_of_booleans_fails_in_the_readers_own_words(string area, string problem)
    {
        // The area is joined on between two strings because the raw literal is not interpolated
        // and keeps its braces as they are.
        var json = """{ "Screens": [ { "$type": "Vorlen.Data.Models.ScreenEntity, Vorlen.Data", "Id": "s", "Transitions": [ { "$type": "Vorlen.Data.Models.ScreenTransitionEntity, Vorlen.Data", "Area": """ + area + " } ] } ] }";
        var e = Assert.ThrowsAny<JsonException>(() => GameDataJson.Deserialize(json));
        Assert.Contains(problem, e.Message);
        // The message must also say where the fault lies, by naming the property.
        Assert.Contains("Area", e.Message);
    }

    /// <summary>
    /// Two columns of three rows are accepted, so the reader asks for a rectangle and not for 24 by
    /// 16. Cell [1, 2] is the last of the second inner array; with the indexes swapped it would be
    /// out of range.
    /// </summary>
    [Fact]
    public void A_rectangular_tap_area_reads_column_by_column()
    {
        var json = """{ "Screens": [ { "$type": "Vorlen.Data.Models.ScreenEntity, Vorlen.Data", "Id": "s", "Transitions": [ { "$type": "Vorlen.Data.Models.ScreenTransitionEntity, Vorlen.Data", "Area": [[true, false, false], [false, false, true]] } ] } ] }""";
        var area = GameDataJson.Deserialize(json).Screens[0].Transitions[0].Area;
        Assert.Equal((2, 3), (area.GetLength(0), area.GetLength(1)));
        Assert.True(area[0, 0]);
        Assert.True(area[1, 2]);
        Assert.False(area[1, 0]);
    }

    [Fact]
    public void Reads_records_of_the_named_types_with_their_values()
    {
        var data = Load();

        Assert.Equal("bg", data.GameSettings.ScreenBackgroundPath);
        // IsType asks for exactly this class, which shows that "$type" chose it, since the list is
        // typed by interface.
        var office = Assert.IsType<ScreenEntity>(data.Screens[0]);
        Assert.Equal(("Office.0001", "Office", true), (office.Id, office.Location, office.StartLocation));
        // Enums stand in the file as numbers: 38 here, 8 and 55 for the transition below. The
        // number 1 reads as SimplePolice, FindClue or Consumable, depending on the enum of the
        // property that holds it.
        Assert.Equal(SoundType.ClockTicks, office.AmbienceSound);
        Assert.Equal(["Rain"], office.CustomEffects!);
        var transition = Assert.IsType<ScreenTransitionEntity>(office.Transitions.Single());
        Assert.Equal([SoundType.DoorOpened, SoundType.CreekyDoor], transition.RandomOnMoveSound!);
        Assert.Equal(ReactionPoliceType.SimplePolice, data.Reactions[0].Police);
        Assert.Equal(RewardType.FindClue, data.Rewards[0].Type);
        Assert.Equal(PurchaseType.Consumable, data.Purchases[0].Type);
        // The letter writes "$type" before "$id" and the knife the other way round, so this also
        // shows that either order is read.
        Assert.Equal(["letter_1", "letter_2"], data.Clues[1].AlternativeItemAmountIcons!);
        Assert.Equal("opened", data.CraftRules[0].ResultClueId);
        Assert.Equal(("Office", "Rain"), (data.Locations[0].Name, data.Locations[0].DefaultEffect));
    }

    [Fact]
    public void Objects_written_once_and_referenced_are_one_instance()
    {
        var data = Load();
        var knife = data.Clues[0];
        var office = data.Screens[0];

        Assert.Same(knife, office.AreaClueHolders[0].Clue);
        Assert.Same(knife, data.Suspects[0].Clues![0]);
        // The office holds this riddle in full and the root's list refers to it. That works
        // because Screens comes before Riddles in the file.
        Assert.Same(office.Riddles[0], data.Riddles[0]);
        Assert.Same(office.Reactions[0], data.Reactions[0]);
    }

    /// <summary>
    /// A "$ref" is looked up among the ids read so far. An unknown one is no error: it leaves a
    /// null entry in the list, so code that walks such a list can meet null.
    /// </summary>
    [Fact]
    public void A_reference_to_an_id_not_seen_before_is_none()
    {
        var data = GameDataJson.Deserialize("""{ "Riddles": [ { "$ref": "9" } ] }""");

        Assert.Null(Assert.Single(data.Riddles));
    }

    [Fact]
    public void Area_outer_index_is_the_column_and_inner_the_row()
    {
        var area = Load().Screens[0].Transitions[0].Area;

        Assert.Equal((24, 16), (area.GetLength(0), area.GetLength(1)));
        Assert.True(area[0, 0]);
        Assert.True(area[23, 15]);
        // The fixture sets (0, 0), (23, 15) and (3, 1). That [3, 1] is set while [1, 3] is not
        // proves the index order, and the count of 3 rules out stray cells.
        Assert.True(area[3, 1]);
        Assert.False(area[1, 3]);
        Assert.Equal(3, area.Cast<bool>().Count(cell => cell));
    }

    [Fact]
    public void Missing_keys_keep_the_record_defaults()
    {
        var data = Load();
        var second = data.Screens[1];
        var letter = data.Clues[1];
        var knife = data.Clues[0];
        var hint = data.Hints[0];
        // The root's first riddle is the desk riddle, reached through its "$ref"; it writes no
        // Area and no reward list.
        var riddle = data.Riddles[0];

        // Lists the records create stay empty lists; lists they do not create stay none.
        Assert.Empty(second.Transitions);
        Assert.Empty(second.AreaClueHolders);
        Assert.Empty(second.RemoveOnExit);
        Assert.Null(second.CustomEffects);
        Assert.Equal(SoundType.None, second.AmbienceSound);
        Assert.Empty(hint.MandatoryScreens);
        Assert.Empty(hint.NeededClues);
        Assert.Null(hint.ExcludeScreens);
        Assert.Null(hint.Locations);
        Assert.Null(hint.ExcludeClues);
        Assert.Null(hint.ExcludeAllClues);
        Assert.Null(riddle.RewardClueIds);
        // A riddle without an Area gets a blank grid of full size, not null, so its cells can be
        // read without a null check.
        Assert.Equal(new bool[24, 16], riddle.Area);

        Assert.Equal((1, 1, ""), (knife.MaxAmount, knife.SelectedItemAmount, knife.NeededSelectedItemId));
        // The letter writes 3, which replaces the default of 1 seen on the knife.
        Assert.Equal(3, letter.MaxAmount);
        Assert.Null(knife.Group);
        Assert.Empty(knife.NeededClueIds);
        Assert.Equal(["knife"], letter.NeededClueIds);
        // This value is not a default: the knife writes 7, which reads as ClueFound.
        Assert.Equal(SoundType.ClueFound, knife.FindSound);
    }

    /// <summary>
    /// Populate adds to the lists the target already has and does not replace them, so whoever
    /// holds such a list sees the loaded records. One earlier screen and two from the file make
    /// three, in that order.
    /// </summary>
    [Fact]
    public void Loading_fills_the_existing_root_lists_by_appending()
    {
        var target = new GameData();
        var screens = target.Screens;
        var earlier = new ScreenEntity { Id = "already.there" };
        target.Screens.Add(earlier);

        GameDataJson.Populate(Json, target);

        Assert.Same(screens, target.Screens);
        Assert.Equal(["already.there", "Office.0001", "Office.0002"], target.Screens.Select(s => s.Id));
    }

    /// <summary>
    /// Each entry pairs a file with fragments that its error message must contain; the rest of the
    /// wording is free. Literals opened with $$ fill in {{Type(...)}} and keep single braces as
    /// JSON.
    /// </summary>
    public static TheoryData<string, string[]> BadFiles => new()
    {
        // An interface-typed record without "$type" cannot be built: the message says what and where.
        { """{ "Screens": [ { "Id": "x" } ] }""", ["IScreenEntity", "\"$type\"", "Screens[0]"] },
        { $$"""{ "Screens": [ { {{Type("ScreenEntity")}}, "AreaClueHolders": [ { "Clue": { "Id": "k" } } ] } ] }""",
            ["IAreaClueHolderEntity", "\"$type\""] },
        // Types that are not our records are refused by name, wherever they stand.
        { """{ "Screens": [ { "$type": "System.Diagnostics.Process, System", "Id": "x" } ] }""",
            ["'System.Diagnostics.Process, System'", "not one of the game's record types", "Screens[0].$type"] },
        { """{ "$type": "System.Diagnostics.Process, System" }""", ["'System.Diagnostics.Process, System'"] },
        { """{ "Screens": [ { "$type": "System.Collections.Generic.List`1[[System.IO.FileInfo, System.IO.FileSystem]], System.Private.CoreLib" } ] }""",
            ["System.IO.FileInfo", "not one of the game's record types"] },
        { """{ "Screens": [ { "$type": "Vorlen.Data.Models.GameDataFactory, Vorlen.Data" } ] }""",
            ["GameDataFactory", "not one of the game's record types"] },
        // A record type of the wrong kind for its place.
        { $$"""{ "Screens": [ { {{Type("ClueEntity")}} } ] }""", ["ClueEntity", "IScreenEntity"] },
        { $$"""{ {{Type("ClueEntity")}} }""", ["ClueEntity", "GameData"] },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Refuses_files_that_would_build_the_wrong_objects(string json, string[] messageParts)
    {
        // A type refused by the binder must reach the caller as this exception too, so that one
        // catch covers the cases listed above.
        var error = Assert.ThrowsAny<JsonSerializationException>(() => GameDataJson.Deserialize(json));

        foreach (var part in messageParts) Assert.Contains(part, error.Message);
    }

    /// <summary>
    /// The cases are a file that breaks off, a number where a list belongs, and a second root
    /// object after the first. The wider JsonException is accepted here because syntax errors come
    /// from the reader and not from the serializer.
    /// </summary>
    [Theory]
    [InlineData("""{ "Screens": [ """)]
    [InlineData("""{ "Screens": 5 }""")]
    [InlineData("""{ } { }""")]
    public void Malformed_json_fails_the_load(string json)
    {
        Assert.ThrowsAny<JsonException>(() => GameDataJson.Deserialize(json));
    }

    [Fact]
    public void Written_form_reads_back_to_the_same_content()
    {
        var first = Load();
        var json = GameDataJson.Serialize(first);
        var second = GameDataJson.Deserialize(json);

        // Comparing the two texts covers the whole content at once; a value lost or changed on the
        // way back would show as a difference.
        Assert.Equal(json, GameDataJson.Serialize(second));
        Assert.Contains("\"$type\": \"Vorlen.Data.Models.ScreenEntity, Vorlen.Data\"", json);
        Assert.Contains("\"$type\": \"Vorlen.Data.GameSettings.GameSettings, Vorlen.Data\"", json);
        // Enums are written as numbers, in the form the content file uses.
        Assert.Contains("\"AmbienceSound\": 38", json);
        // Shared records must be written once and referenced after that; written out twice, they
        // would come back as separate objects.
        Assert.Same(second.Clues[0], second.Screens[0].AreaClueHolders[0].Clue);
        Assert.Same(second.Clues[0], second.Suspects[0].Clues![0]);
        Assert.Same(second.Riddles[0], second.Screens[0].Riddles[0]);
        Assert.Equal(first.Screens[0].Transitions[0].Area, second.Screens[0].Transitions[0].Area);
    }

    /// <summary>
    /// Runs through the binder's own list of record types, so a type added there is covered without
    /// a change here.
    /// </summary>
    [Fact]
    public void Binder_names_every_record_as_the_file_does_and_resolves_it_back()
    {
        foreach (var type in GameDataJson.RecordTypes)
        {
            GameDataJson.Binder.BindToName(type, out var assembly, out var name);
            // The short assembly name is expected, without version or culture, because that is how
            // "$type" stands in the content file.
            Assert.Equal("Vorlen.Data", assembly);
            Assert.Same(type, GameDataJson.Binder.BindToType(assembly, name!));
        }
    }

    /// <summary>
    /// A collection passes if what it holds is allowed: a list of ClueEntity and a map from string
    /// to int do, a list of object does not. Without the check on type arguments, a permitted list
    /// could bring in a type that is refused on its own.
    /// </summary>
    [Fact]
    public void Binder_allows_collections_of_records_and_scalars_only()
    {
        var binder = GameDataJson.Binder;
        var list = binder.BindToType("System.Private.CoreLib",
            "System.Collections.Generic.List`1[[Vorlen.Data.Models.ClueEntity, Vorlen.Data]]");
        var map = binder.BindToType("System.Private.CoreLib",
            "System.Collections.Generic.Dictionary`2[[System.String, System.Private.CoreLib],[System.Int32, System.Private.CoreLib]]");

        Assert.Equal(typeof(List<ClueEntity>), list);
        Assert.Equal(typeof(Dictionary<string, int>), map);
        Assert.Throws<DisallowedRecordTypeException>(() => binder.BindToType("System.Private.CoreLib", "System.Object"));
        Assert.Throws<DisallowedRecordTypeException>(() => binder.BindToType("System.Private.CoreLib",
            "System.Collections.Generic.List`1[[System.Object, System.Private.CoreLib]]"));
        // A name that does not exist in the game's own assembly is refused with the same
        // exception, not answered with null.
        Assert.Throws<DisallowedRecordTypeException>(() => binder.BindToType("Vorlen.Data", "Vorlen.Data.Models.Missing"));
    }

    /// <summary>
    /// Loading appends to existing lists, so a root handed out twice would mix the records of two
    /// loads.
    /// </summary>
    [Fact]
    public void Factory_makes_a_fresh_empty_root_each_time()
    {
        var factory = new GameDataFactory();
        var first = factory.Create();

        Assert.NotSame(first, factory.Create());
        Assert.Equal("", first.GameSettings.ScreenBackgroundPath);
        Assert.Empty(first.Screens);
        Assert.Empty(first.CraftRules);
    }

    [Fact]
    public void The_shipped_content_file_loads_and_starts_in_the_office()
    {
        var data = GameDataJson.Deserialize(File.ReadAllText(ResourcesFolder.File("Json/GameData.json")));

        // Single fails on none and on two, so the office must have exactly one start screen. Start
        // screens in other locations do not count here.
        var start = Assert.Single(data.Screens, s => s.StartLocation && s.Location == "Office");
        // A screen names its location as plain text, so the matching record has to be checked for
        // separately.
        Assert.Contains(data.Locations, l => l.Name == start.Location);
    }
}
