/*
 * Checks how actions are counted and limited, how play time advances, and how the open screen
 * reaches the player record. The systems work on a real PlayerData and SaveStream without any
 * store: a save is observed as an event on the stream. Counters bundles the record, the stream and
 * both counting systems for one simulated run, while the time test drives a FrameLoop by hand, one
 * fixed step per frame.
 */
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Time;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Logic.Systems.Save;
using Vorlen.Logic.Systems.Time;
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Core.Tests.Player;

public class CountersAndTimeTests
{
    private sealed class Counters
    {
        public Counters()
        {
            // Property initialisers run before this body, so Record and Save already exist when
            // the systems receive them.
            Counter = new ActionCounterSystem(Record);
            Limited = new LimitedActionSystem(Save, Counter);
            Save.Subscribe(_ => Saves++);
        }

        public PlayerData Record { get; } = new();
        public SaveStream Save { get; } = new();
        public ActionCounterSystem Counter { get; }
        public LimitedActionSystem Limited { get; }
        public int Saves { get; private set; }
    }

    [Fact]
    public void A_limited_action_runs_while_below_its_limit_counting_first_and_saving_after()
    {
        var c = new Counters();
        var runs = 0;
        void Action()
        {
            runs++;
            // The count was raised before the action started, so this nested call already finds
            // the limit reached. Counting after the action would recurse without end.
            c.Limited.Invoke(ActionNames.RateAppRequest, ActionNames.Once, Action); // re-entry does not run twice
        }

        c.Limited.Invoke(ActionNames.RateAppRequest, ActionNames.Once, Action);
        c.Limited.Invoke(ActionNames.RateAppRequest, ActionNames.Once, Action);

        Assert.Equal(1, runs);
        Assert.Equal(1, c.Counter.GetCount(ActionNames.RateAppRequest));
        // Three calls were made, but the two refused ones asked for no save.
        Assert.Equal(1, c.Saves);

        // after a restart the saved count still holds it back
        var restarted = new Counters();
        // The new bundle has a record of its own, so the JSON text is the only way the count can
        // reach it.
        PlayerDataJson.Read(PlayerDataJson.Write(c.Record), restarted.Record);
        restarted.Limited.Invoke(ActionNames.RateAppRequest, ActionNames.Once, () => runs++);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Limit_zero_never_runs_nor_saves_and_a_missing_action_still_counts_and_saves()
    {
        var c = new Counters();
        // The throwing action turns any call into a test failure.
        c.Limited.Invoke("x", 0, () => throw new InvalidOperationException());
        Assert.Equal(0, c.Saves);
        Assert.Equal(0, c.Counter.GetCount("x"));

        // With no action to run, the count and the save are the only visible effects.
        c.Limited.Invoke(ActionNames.ClueSound("clue.bell"), 1, null);
        Assert.Equal(1, c.Counter.GetCount("clue.bell;sound"));
        Assert.Equal(1, c.Saves);
    }

    [Fact]
    public void Increment_counts_without_saving()
    {
        var c = new Counters();
        c.Counter.Increment(ActionNames.MoveLocation("Office"));
        c.Counter.Increment(ActionNames.MoveLocation("Office"));
        Assert.Equal(2, c.Counter.GetCount("MoveLocation_Office"));
        // Names are case-sensitive, and a name never counted reads as 0.
        Assert.Equal(0, c.Counter.GetCount("MoveLocation_office"));
        Assert.Equal(0, c.Saves);
    }

    private sealed class TimeHandler : IPlayTimeChangeHandler
    {
        public List<TimeSpan> Told { get; } = [];
        public void HandleTimeChange(TimeSpan currentTime) => Told.Add(currentTime);
    }

    [Fact]
    public void Play_time_grows_on_fixed_steps_and_every_30_seconds_tells_handlers_then_saves()
    {
        // Starting at 100 s shows that the 30 seconds are measured from the time in the record,
        // not from zero.
        var record = new PlayerData { PlayTime = TimeSpan.FromSeconds(100) };
        var loop = new FrameLoop(0.5);
        var save = new SaveStream();
        var order = new List<string>();
        var handler = new TimeHandler();
        // Each entry carries how often the handler had been told by then, so "save 1" proves the
        // handler came before the save.
        save.Subscribe(_ => order.Add("save " + handler.Told.Count));
        var time = new TimeSystem(record, loop, save, [handler]);

        for (var i = 0; i < 60; i++)
            loop.RunFrame(0.5); // 30 s: equal to the mark, not past it
        Assert.Empty(handler.Told);
        // 60 steps of 0.5 s gave 130 s, exactly 30 past the mark. Step 61 gives 130.5 and is the
        // first to exceed it.
        loop.RunFrame(0.5);
        Assert.Equal([TimeSpan.FromSeconds(130.5)], handler.Told);
        Assert.Equal(["save 1"], order);

        // a load moves the mark to the loaded time
        record.PlayTime = TimeSpan.FromSeconds(10);
        // The mark becomes 10 s, so 61 more steps report 40.5 s. Measured against the mark from
        // before the load, that time would not be due.
        time.PostGameLoad();
        for (var i = 0; i < 61; i++)
            loop.RunFrame(0.5);
        Assert.Equal(TimeSpan.FromSeconds(40.5), handler.Told[^1]);
    }

    [Fact]
    public void The_current_screen_is_mirrored_into_the_record_without_saving()
    {
        var record = new PlayerData();
        var screens = new OpenedScreenContainer();
        // The instance is discarded because constructing it is enough to link the container to the
        // record.
        _ = new PlayerDataUpdateSystem(screens, record);
        screens.CurrentScreen.Value = new ScreenEntity { Id = "Office.0001" };
        // Closing the screen must not erase the id: the record keeps the last screen that was
        // open.
        screens.CurrentScreen.Value = null;
        Assert.Equal("Office.0001", record.CurrentScreenId);
    }
}
