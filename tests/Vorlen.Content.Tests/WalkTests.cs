/*
 * Plays walk scripts through WalkCommand.Play and checks the outcome it returns. Two tests use
 * short inline scripts with startGame false to pin down how failures are told. The other two play
 * the stored walkthroughs, passing the outcome's message to the assertion so that a broken step
 * shows in the test result.
 */
using Vorlen.Content.Walk;

namespace Vorlen.Content.Tests;

public class WalkTests
{
    [Fact]
    public void A_failed_step_is_told_by_line_step_and_reason()
    {
        var outcome = WalkCommand.Play("# the first lines pass\nframes 2\n\nexpect-active Nowhere/ToBeFound\nframes 1\n", "walk.txt",
            Repository.Paths.ResourcesDirectory, startGame: false);
        Assert.False(outcome.Passed);
        Assert.Equal(4, outcome.FailedLine);
        Assert.Contains("walk.txt line 4: expect-active Nowhere/ToBeFound", outcome.Message);
        // The second line of the message carries the reason, which must name the missing object
        // too.
        Assert.Contains("Nowhere/ToBeFound", outcome.Message.Split('\n')[1]);
    }

    [Fact]
    public void An_unreadable_script_fails_before_the_game_starts()
    {
        // The first line is valid, so the failure must come from the unknown word on the second.
        var outcome = WalkCommand.Play("frames 2\nfly 3 4\n", "walk.txt", Repository.Paths.ResourcesDirectory, startGame: false);
        Assert.False(outcome.Passed);
        Assert.Contains("cannot be read", outcome.Message);
        Assert.Contains("fly", outcome.Message);
    }

    [Fact]
    public void The_case_walkthrough_plays_to_its_end()
    {
        // The walkthrough arrives with the case; until its first chapter is written there is nothing to play.
        if (!File.Exists(Repository.Paths.Walkthrough)) return;
        var outcome = WalkCommand.Play(File.ReadAllText(Repository.Paths.Walkthrough), "walkthrough.txt", Repository.Paths.ResourcesDirectory);
        Assert.True(outcome.Passed, outcome.Message);
    }

    [Fact]
    public void Every_chapter_walkthrough_plays_to_its_end_from_its_record()
    {
        foreach (var file in Repository.Paths.ChapterWalkthroughs)
        {
            // A chapter starts from its stored record, so a walkthrough without one fails here by
            // name before anything is played.
            var record = RepositoryPaths.RecordOf(file);
            Assert.True(record != null, Path.GetFileName(file) + " has no stored record beside it");
            var outcome = WalkCommand.Play(File.ReadAllText(file), Path.GetFileName(file), Repository.Paths.ResourcesDirectory,
                storedRecord: File.ReadAllText(record!));
            Assert.True(outcome.Passed, outcome.Message);
        }
    }
}
