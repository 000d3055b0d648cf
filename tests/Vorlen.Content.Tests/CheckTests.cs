/*
 * Checks the case checker by breaking a small, correct case and looking for the finding that names
 * the fault. Each test works on its own temporary copy: it edits the files as text, then runs
 * Check, which compiles the copy from disk again, so edits made between two checks are seen. The
 * first test shows that the untouched case has no errors, which is what lets the others blame an
 * error on their own edit. Later tests cover findings that must stay warnings and the exact
 * wording of a report line.
 */
using Vorlen.Content.Check;

namespace Vorlen.Content.Tests;

public class CheckTests
{
    [Fact]
    public void The_fixture_itself_passes_every_check()
    {
        // Disposing the fixture deletes its temporary folder, also when an assertion fails.
        using var fixture = new CaseFixture();
        var report = fixture.Check();
        // Only errors count, so warnings may be present; the findings are joined into the message
        // to show what went wrong.
        Assert.True(report.Errors == 0, string.Join("\n", report.Findings));
    }

    /// <summary>One way to break the Hall case per row: the file, the text replaced, and the finding expected.</summary>
    public static TheoryData<string, string, string, string, string, string> BrokenCases => new()
    {
        {
            "an accusation without a motive", "case/case.yaml",
            "texts:", "suspects:\n  - Id: suspect.hall.butler\n    IsMurderer: true\n    Motives: []\n\ntexts:",
            "suspects", "no suspect has a motive"
        },
        {
            "a photo of one piece", "case/case.yaml",
            "texts:", "suspects:\n  - Id: suspect.hall.butler\n    IsMurderer: true\n    Motives: [clue.hall.letter]\n    PhotoClues: [clue.hall.letter]\n\ntexts:",
            "suspect.hall.butler", "the photo lists 1 of its 4 pieces"
        },
        {
            "a dangling screen id", "case/hall.yaml",
            "      - ScreenId: Hall.0002\n", "      - ScreenId: Hall.0009\n",
            "Hall.0001", "names the screen 'Hall.0009', which does not exist"
        },
        {
            "a dangling clue id", "case/hall.yaml",
            "RewardClueIds: [clue.hall.letter]", "RewardClueIds: [clue.hall.lettr]",
            "riddle.hall.box", "names the clue 'clue.hall.lettr'"
        },
        {
            "a missing translation", "case/hall.yaml",
            "text: { en: \"Locked.\", ru: \"Заперто.\" }", "text: { en: \"Locked.\" }",
            "reaction.hall.door", "the text 'reaction.hall.door' is missing in Russian"
        },
        {
            "a free text in one language", "case/case.yaml",
            "{ en: \"A box\", ru: \"Шкатулка\" }", "{ ru: \"Шкатулка\" }",
            "riddle.hall.box.title", "missing in English"
        },
        {
            "a text the game reads left out", "case/case.yaml",
            "  shop.unavailable: { en: \"shop.unavailable\", ru: \"shop.unavailable\" }\n", "",
            "shop.unavailable", "the text 'shop.unavailable' is missing in English and Russian"
        },
        {
            "a missing state picture", "case/hall.yaml",
            "    StartLocation: true\n", "    StartLocation: true\n    AdditionalStates:\n      - Path: Hall.0001_2\n        NeededClueIds: [item.hall.key]\n",
            "Hall.0001", "the state picture Sprites/Screens/Hall/Hall.0001_2 is missing"
        },
        {
            "a missing clue icon", "case/hall.yaml",
            "  - Id: item.hall.key\n    IsItem: true\n", "  - Id: item.hall.key\n    IsItem: true\n    AlternativeItemAmountIcons: [item.hall.key.x2]\n",
            "item.hall.key", "the clue icon Sprites/Data/Clues/item.hall.key.x2 is missing"
        },
        {
            "an unreachable clue", "case/hall.yaml",
            "      - Clue: item.hall.key\n", "      - Clue: item.hall.key\n        NeededClueIds: [clue.hall.letter]\n",
            "clue.hall.letter", "the clue cannot be reached from a new game"
        },
        {
            "two transitions on one cell", "case/hall.yaml",
            "        NeededClueIds: [item.hall.key]\n    AreaClueHolders:", "        NeededClueIds: [item.hall.key]\n      - ScreenId: Hall.0002\n        Area: [[3, 3, 2, 2]]\n    AreaClueHolders:",
            "Hall.0001", "the transitions to Hall.0002 and Hall.0002 can both be taken from cell 3,3"
        },
        {
            "two states that can apply together", "case/hall.yaml",
            "    StartLocation: true\n", "    StartLocation: true\n    AdditionalStates:\n      - Path: Hall.0001\n        NeededClueIds: [item.hall.key]\n      - Path: Hall.0002\n",
            "Hall.0001", "the alternative states Hall.0001 and Hall.0002 can apply together"
        },
        {
            "an opening reaction on no screen", "case/case.yaml",
            "texts:", "reactions:\n  - Id: reaction.hall.lost\n    ShowOnScreenOpen: true\n    text: { en: \"Hm.\", ru: \"Хм.\" }\n\ntexts:",
            "reaction.hall.lost", "no screen lists it"
        },
        {
            "an area rectangle off the grid", "case/hall.yaml",
            "Area: [[10, 5, 2, 2]]", "Area: [[23, 5, 2, 2]]",
            "Hall.0001", "the area rectangle [23, 5, 2, 2] leaves the 24 x 16 grid"
        },
        {
            "a keypad answer with letters", "case/hall.yaml",
            "      - Id: riddle.hall.box\n", "      - Id: riddle.office.locker\n        Password: \"42a1\"\n        Area: [[9, 9, 1, 1]]\n        Prefab: HallBox\n      - Id: riddle.hall.box\n",
            "riddle.office.locker", "the answer '42a1' does not fit the riddle"
        },
        {
            "a layout text without a translation", "Resources/Prefabs/Riddles/HallBox/HallBox.json",
            "\"riddle.hall.box.title\"", "\"riddle.hall.box.titel\"",
            "riddle.hall.box.titel", "a localized text of the layout names this key, missing in English and Russian"
        },
        {
            "a key written twice", "case/hall.yaml",
            "    StartLocation: true\n", "    StartLocation: true\n    StartLocation: false\n",
            "(file)", "Duplicate key StartLocation"
        },
        {
            "a state picture path that leaves the resource folder", "case/hall.yaml",
            "    StartLocation: true\n", "    StartLocation: true\n    AdditionalStates:\n      - Path: ../../../etc/passwd\n        NeededClueIds: [item.hall.key]\n",
            "Hall.0001", "the resource path '../../../etc/passwd' leaves the resource folder"
        },
        {
            "a layout picture path that leaves the resource folder", "Resources/Prefabs/Riddles/HallBox/HallBox.json",
            "\"riddle.hall.box.title\"", "\"riddle.hall.box.title\", \"Icon\": \"/etc/shadow\"",
            "(layout)", "the path '/etc/shadow' leaves the resource folder"
        },
        {
            "a typed word the safe's field cannot hold", "case/hall.yaml",
            "      - Id: riddle.hall.box\n", "      - Id: riddle.director.password\n        Password: \"rook\"\n",
            "riddle.director.password", "a typed word of five letters"
        },
        {
            "an unknown field", "case/hall.yaml",
            "    IsItem: true\n", "    IsItem: true\n    MaxAmmount: 2\n",
            "item.hall.key", "has no field 'MaxAmmount'"
        },
    };

    /// <summary>
    /// Runs once per row of the table. In the row with the area [23, 5, 2, 2], for example, the
    /// rectangle starts at column 23 and is two wide, so it needs column 24, while a grid of 24
    /// columns ends at 23. The new text of a row must keep the indentation of the YAML around it,
    /// or the file fails for another reason than the one named.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenCases))]
    public void A_broken_case_is_reported_by_name(string what, string file, string oldText, string newText, string record, string message)
    {
        using var fixture = new CaseFixture();
        // Changes every occurrence of the old text in that file, so a row needs a fragment long
        // enough to hit only the place it means.
        fixture.Replace(file, oldText, newText);
        var report = fixture.Check();
        // Checked first, so that a break that goes unnoticed reads differently from one reported
        // under another record or wording.
        Assert.True(report.Errors > 0, what + ": no error");
        // Looks for one matching error among the findings instead of demanding a single one,
        // because one break can upset several checks. Severity, record and message must match in
        // the same finding, and the message needs only to contain the expected part.
        Assert.True(report.Findings.Any(f => f.Severity == Severity.Error && f.RecordId == record && f.Message.Contains(message)),
            what + ": expected " + record + ": " + message + "\n" + string.Join("\n", report.Findings));
    }

    [Fact]
    public void A_pending_id_is_a_warning_until_its_chapter_lands()
    {
        using var fixture = new CaseFixture();
        // Adds a location that needs a clue no record writes. The replaced line is written back at
        // the end, so Hall stays in the list after Cellar.
        fixture.Replace("case/case.yaml", "  - Name: Hall\n", "  - Name: Cellar\n    NeededClueIds: [clue.cellar.key]\n    name: { en: \"Cellar\", ru: \"Подвал\" }\n  - Name: Hall\n");
        // Listing the id as pending is what turns the unknown clue from an error into a warning.
        fixture.Replace("case/case.yaml", "texts:", "pending: [clue.cellar.key]\n\ntexts:");
        var report = fixture.Check();
        Assert.True(report.Errors == 0, string.Join("\n", report.Findings));
        Assert.Contains(report.Findings, f => f.RecordId == "Cellar" && f.Message.Contains("waits for clue.cellar.key"));

        // Once a chapter writes the id, it must leave the pending list.
        fixture.Replace("case/hall.yaml", "clues:\n", "clues:\n  - Id: clue.cellar.key\n");
        // The id now has a record while it still stands in the pending list, and the checker asks
        // for it to be removed there.
        Assert.True(fixture.Check().Has("clue.cellar.key", "remove it from pending"));
    }

    [Fact]
    public void Words_written_into_a_picture_are_a_warning_naming_the_picture()
    {
        using var fixture = new CaseFixture();
        // The order in which a directory lists its files is not guaranteed, so sorting by ordinal
        // makes each run edit the same picture.
        var picture = Directory.EnumerateFiles(fixture.ResourcesDirectory, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).First();
        // Shows that no picture has such a finding beforehand, so the one found below comes from
        // the edit.
        Assert.DoesNotContain(fixture.Check().Findings, f => f.RecordId == "(picture)");

        // Adds three elements of which two count: the plain text element and the one with the svg
        // prefix. The textPath element only begins with the same letters and must not be counted,
        // hence the "2" expected below.
        File.WriteAllText(picture, File.ReadAllText(picture).Replace("</svg>",
            "<text x=\"10\" y=\"20\">HALL</text><svg:text>x</svg:text><textPath/></svg>", StringComparison.Ordinal));
        var report = fixture.Check();

        Assert.True(report.Errors == 0, string.Join("\n", report.Findings));
        // The two elements give one finding, because a picture is reported once with its count.
        var finding = Assert.Single(report.Findings, f => f.RecordId == "(picture)");
        Assert.Equal(Severity.Warning, finding.Severity);
        // The report names files with forward slashes, so the relative path is converted to match
        // on Windows as well.
        Assert.Equal("Resources/" + Path.GetRelativePath(fixture.ResourcesDirectory, picture).Replace('\\', '/'), finding.File);
        Assert.StartsWith("2 <text> element(s) draw nothing in the game", finding.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Report_lines_name_file_record_and_message()
    {
        using var fixture = new CaseFixture();
        fixture.Replace("case/hall.yaml", "      - ScreenId: Hall.0002\n", "      - ScreenId: Hall.0009\n");
        // Takes the first error, since warnings in the same report would print with another
        // severity.
        var line = fixture.Check().Findings.First(f => f.Severity == Severity.Error).ToString();
        // The whole line is compared: severity in lower case, the file with "content/" in front,
        // the record, then the message. A change to this format has to be made here too.
        Assert.Equal("error: content/case/hall.yaml: Hall.0001: transition ScreenId names the screen 'Hall.0009', which does not exist", line);
    }

    [Fact]
    public void A_chapter_whose_way_in_a_chapter_still_to_come_writes_is_waiting_and_one_nothing_opens_is_an_error()
    {
        // Builds a chain in which the Cellar location needs clue.cellar.open, and that clue needs
        // clue.stairs.found, which is only pending. The screen behind it is therefore unreachable
        // now but may open later.
        using var fixture = new CaseFixture();
        fixture.Replace("case/case.yaml", "  - Name: Hall\n",
            "  - Name: Cellar\n    NeededClueIds: [clue.cellar.open]\n    name: { en: \"Cellar\", ru: \"Подвал\" }\n  - Name: Hall\n");
        // Only the far end of the chain is pending; clue.cellar.open gets a record of its own in
        // the next edit.
        fixture.Replace("case/case.yaml", "texts:", "pending: [clue.stairs.found]\n\ntexts:");
        // The text goes in just before the clues list, so its first part extends the screens above
        // and its second part becomes the first entry of the clues.
        fixture.Replace("case/hall.yaml", "clues:\n",
            "  - Id: Cellar.0001\n    Location: Cellar\n    StartLocation: true\n\nclues:\n  - Id: clue.cellar.open\n    NeededClueIds: [clue.stairs.found]\n");
        var pictures = Path.Combine(fixture.ResourcesDirectory, "Sprites", "Screens");
        // The new screen needs a picture under its own location and id, so one of Hall's is
        // copied; a missing picture would add an error and spoil the count below.
        Directory.CreateDirectory(Path.Combine(pictures, "Cellar"));
        File.Copy(Path.Combine(pictures, "Hall", "Hall.0001.svg"), Path.Combine(pictures, "Cellar", "Cellar.0001.svg"));

        var report = fixture.Check();
        Assert.True(report.Errors == 0, string.Join("\n", report.Findings));
        // The location waits on a clue that exists, so the checker has to follow that clue's own
        // need to reach the pending id before it can call the screen waiting.
        Assert.Contains(report.Findings, f => f.RecordId == "Cellar.0001" && f.Severity == Severity.Warning
                                              && f.Message.Contains("reached once the pending ids are handed out"));

        // a way in that nothing will ever hand out stays an error
        fixture.Replace("case/hall.yaml", "  - Id: clue.cellar.open\n    NeededClueIds: [clue.stairs.found]\n", "  - Id: clue.cellar.open\n");
        // Without its need the clue no longer leads to a pending id, and nothing hands it out, so
        // the same screen turns from waiting into unreachable although the pending list is
        // unchanged.
        Assert.True(fixture.Check().Has("Cellar.0001", "the screen cannot be reached from a new game"));
    }
}
