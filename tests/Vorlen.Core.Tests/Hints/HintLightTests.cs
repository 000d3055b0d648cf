using Vorlen.Core.Tests.Clues;
using Vorlen.Data.Player;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Systems.Hints;
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Core.Tests.Hints;

/// <summary>The hint light over the manual clock: a quiet minute lights it, finds and presses put it out.</summary>
public class HintLightTests
{
    private const string Without = HintLightSystem.ActionNameWithoutMoney;
    private const string With = HintLightSystem.ActionNameWithMoney;

    private static ClueWorld World(Action<PlayerData>? stored = null) => new ClueWorld(stored: stored).Open(ClueWorld.Office);

    /// <summary>
    /// Plays the steps: a number waits that many seconds, "f" is a find, "p" a press of the hint
    /// button (this case has no hints to buy), "$N" sets the coins.
    /// </summary>
    private static void Play(ClueWorld world, string steps)
    {
        var loop = (FrameLoop)world.Game.Get<IFrameLoop>()!;
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "f")
                world.FindClueStream.OnNext(world.ClueRepository.GetClue("letter"));
            else if (step == "p")
                world.Game.Get<HintSystem>()!.Show(false);
            else if (step.StartsWith('$'))
                world.Player.Money = int.Parse(step[1..]);
            else
                loop.RunFrame(double.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static int Count(ClueWorld world, string name) => world.Player.ActionCounter.GetValueOrDefault(name);

    [Theory]
    [InlineData("59.9", false, 0, 0, 0)] // not yet a minute
    [InlineData("60", true, 1, 0, 0)] // a quiet minute from the start
    [InlineData("30 f 59", false, 0, 0, 0)] // a find starts the minute again
    [InlineData("30 f 60", true, 1, 0, 0)]
    [InlineData("60 f", false, 1, 0, 0)] // a find while lit only puts it out
    [InlineData("60 f 120", false, 1, 0, 0)] // and starts no new wait
    [InlineData("60 f f 60", true, 2, 0, 0)] // the next find does
    [InlineData("60 p", false, 1, 1, 0)] // a press while lit puts it out and counts one use
    [InlineData("60 p 120", false, 1, 1, 0)]
    [InlineData("60 p f 60", true, 2, 1, 0)]
    [InlineData("30 p 30", true, 1, 0, 0)] // a press in the dark counts nothing
    [InlineData("60 p f 60 p f 60 p f 60", false, 3, 3, 0)] // three uses below 24 coins: no more light
    [InlineData("60 p f 60 p f 60 p f 60 $24 f 60", true, 4, 3, 0)] // with 24 coins the other count is in use
    [InlineData("$30 60 p f 60 p f 60 p f 60", false, 3, 0, 3)]
    [InlineData("$30 60 p f 60 p f 60 p $20 f 60", true, 4, 0, 3)] // spent down below 24: three more
    public void The_light_after_the_steps(string steps, bool lit, int lightings, int usesWithout, int usesWith)
    {
        var world = World();

        Play(world, steps);

        Assert.Equal(lit, world.Game.Get<HintLightStatusStream>()!.Value);
        Assert.Equal(lightings, world.Journal.Count(l => l == "report HintLight.Show"));
        Assert.Equal(usesWithout, Count(world, Without));
        Assert.Equal(usesWith, Count(world, With));
    }

    [Fact]
    public void A_press_while_lit_counts_without_a_save_of_its_own()
    {
        var world = World();
        Play(world, "60");
        world.Journal.Clear();

        Play(world, "p");

        Assert.DoesNotContain("save", world.Journal);
        Assert.Equal(1, Count(world, Without));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_restart_begins_dark_and_waits_a_fresh_minute_while_uses_are_left(int usedBefore, bool litAfterAMinute)
    {
        var world = World(player => player.ActionCounter[Without] = usedBefore);
        Assert.False(world.Game.Get<HintLightStatusStream>()!.Value);

        Play(world, "59");
        Assert.False(world.Game.Get<HintLightStatusStream>()!.Value);
        Play(world, "1");
        Assert.Equal(litAfterAMinute, world.Game.Get<HintLightStatusStream>()!.Value);
    }
}
