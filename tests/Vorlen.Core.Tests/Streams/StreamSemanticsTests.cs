/*
 * Pins down the delivery rules that code built on the streams and reactive properties relies on.
 * Streams call their subscribers synchronously in subscription order and replay nothing, while a
 * reactive property hands its current value to a new subscriber and then reports changes only. The
 * last test covers Shuffle, using FixedDraws to make its result predictable.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.ReactivePropertyContainers;
using Xunit;

namespace Vorlen.Core.Tests.Streams;

public class StreamSemanticsTests
{
    [Fact]
    public void A_subscriber_error_reaches_the_publisher_and_later_subscribers_miss_that_value()
    {
        var stream = new OpenLocationStream();
        var heard = new List<string>();
        stream.Stream.Subscribe(v => heard.Add("first " + v));
        stream.Stream.Subscribe(v =>
        {
            if (v == "bad")
                throw new InvalidOperationException("boom");
        });
        stream.Stream.Subscribe(v => heard.Add("third " + v));

        var e = Assert.Throws<InvalidOperationException>(() => stream.OnNext("bad"));
        Assert.Equal("boom", e.Message);
        // The exception ends only that one publication: the third subscriber misses "bad" but
        // hears "good", so the stream stays usable.
        stream.OnNext("good");

        Assert.Equal(["first bad", "first good", "third good"], heard);
    }

    [Fact]
    public void Publication_is_synchronous_nested_depth_first_and_never_replayed()
    {
        var save = new SaveStream();
        var location = new OpenLocationStream();
        var order = new List<string>();
        location.Stream.Subscribe(v =>
        {
            order.Add("location 1");
            // Publishing from inside a subscriber runs the save subscribers to the end before this
            // call returns, so "save True" falls between the two location 1 entries and ahead of
            // location 2.
            save.OnNext();
            order.Add("location 1 done");
        });
        location.Stream.Subscribe(_ => order.Add("location 2"));
        save.Subscribe(v => order.Add("save " + v));

        location.OnNext("Office");
        var late = new List<bool>();
        // Subscribed after the save was published, so it hears nothing.
        save.Subscribe(late.Add);

        Assert.Equal(["location 1", "save True", "location 1 done", "location 2"], order);
        Assert.Empty(late);
    }

    [Fact]
    public void Hint_light_value_is_false_at_first_and_set_before_the_subscribers_hear()
    {
        var stream = new HintLightStatusStream();
        Assert.False(stream.Value);
        var seen = new List<bool>();
        // Reads the stream's Value instead of the argument, which proves that the value is stored
        // before subscribers are called.
        stream.Subscribe(_ => seen.Add(stream.Value));
        stream.OnNext(true);
        Assert.Equal([true], seen);
        Assert.True(stream.Value);
    }

    [Fact]
    public void Reactive_property_gives_the_current_value_at_once_and_notifies_only_changes()
    {
        var selected = new SelectedItemContainer();
        var seen = new List<string?>();
        selected.Item.Subscribe(item => seen.Add(item?.Id));
        Assert.Equal([null], seen);

        var clue = new ClueEntity { Id = "clue.key" };
        selected.Item.Value = clue;
        // Assigning the same instance again is silent. Entities compare by reference, so the new
        // one below is reported although its Id is equal.
        selected.Item.Value = clue;
        selected.Item.Value = new ClueEntity { Id = "clue.key" }; // an equal-looking record is another record
        selected.Item.Value = null;

        Assert.Equal([null, "clue.key", "clue.key", null], seen);
    }

    [Fact]
    public void Numbers_and_texts_compare_by_value()
    {
        var status = new GameStatusContainer();
        var text = new ReactiveProperty<string?>(null);
        var seen = new List<object?>();
        status.Status.Subscribe(v => seen.Add(v));
        text.Subscribe(v => seen.Add(v));

        // Paused is already the current value, as the subscription reported it, so this adds
        // nothing to the list.
        status.Status.Value = GameStatuses.Paused;
        status.Status.Value = GameStatuses.Playing;
        status.Status.Value = GameStatuses.Playing;
        text.Value = "Office";
        // A separate string object with the same characters counts as no change.
        text.Value = new string("Office".ToCharArray());

        Assert.Equal([GameStatuses.Paused, null, GameStatuses.Playing, "Office"], seen);
    }

    [Fact]
    public void NotNull_passes_on_only_values()
    {
        var property = new ReactiveProperty<string?>(null);
        var seen = new List<string>();
        // The initial null, which a plain subscription would deliver at once, is filtered out as
        // well.
        property.NotNull().Subscribe(seen.Add);
        property.Value = "a";
        property.Value = null;
        property.Value = "b";
        Assert.Equal(["a", "b"], seen);
    }

    [Fact]
    public void Shuffle_keeps_every_element_and_follows_Fisher_Yates_with_the_given_draws()
    {
        var array = new[] { 1, 2, 3, 4 };
        // draws j for i = 3, 2, 1: always 0
        array.Shuffle(new FixedDraws(0, 0, 0));
        Assert.Equal([2, 3, 4, 1], array);

        var big = Enumerable.Range(0, 50).ToArray();
        // The draws are not fixed here, so only the content is checked: sorted again, it must hold
        // 0 to 49 once each.
        big.Shuffle();
        Assert.Equal(Enumerable.Range(0, 50), big.Order());
    }

    private sealed class FixedDraws(params int[] draws) : Vorlen.Platform.Services.IRandomSource
    {
        private int _next;

        /// <summary>
        /// Hands out the draws in order and checks each against the requested bounds, so a shuffle
        /// asking for a wrong range fails. Asking for more draws than were given throws.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive)
        {
            var j = draws[_next++];
            Assert.InRange(j, minInclusive, maxExclusive - 1);
            return j;
        }

        public float Value() => 0;
    }
}
