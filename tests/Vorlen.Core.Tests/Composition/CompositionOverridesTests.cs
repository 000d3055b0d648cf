/*
 * Checks that `CompositionOverrides` can replace, remove or insert bindings while the rest of the
 * composition keeps its order. The changes are collected first and handed to the `DiContainer`
 * constructor, then the bindings are declared, and `CreateAll` builds them. The first tests use
 * small bell fixtures whose constructors show what they were given. The later ones start the real
 * game through `TestPlatform` and look for the change at its place there. Binding order is what
 * counts throughout, since it settles creation order and with it the order in which listeners
 * subscribe.
 */
using Vorlen.Data.Models;
using Vorlen.Installers.Container;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Sound;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>Tests replace parts of the real composition, each at its place in the binding order.</summary>
public class CompositionOverridesTests
{
    public interface IBell { string Ring(); }
    public interface ILamp;
    public interface IBellView;

    /// <summary>
    /// Has two contracts, so a replacement that implements just one of them shows what happens to
    /// the other.
    /// </summary>
    public sealed class Bell : IBell, ILamp
    {
        public string Ring() => "real";
    }

    public sealed class OtherBell : IBell
    {
        public string Ring() => "other";
    }

    /// <summary>
    /// Implements `IBellView` as well, a contract `Bell` does not have, and lacks `ILamp`, which
    /// `Bell` does have.
    /// </summary>
    public sealed class FakeBell : IBell, IBellView
    {
        public string Ring() => "fake";
    }

    /// <summary>
    /// Rings the bell while it is being constructed, so `Heard` tells which bell was supplied at
    /// creation.
    /// </summary>
    public sealed class Door(IBell bell)
    {
        public string Heard { get; } = bell.Ring();
    }

    public sealed class Hall(IReadOnlyList<IBell> bells)
    {
        public IReadOnlyList<IBell> Bells { get; } = bells;
    }

    /// <summary>
    /// The overrides are filled in before the container is made, and the bindings follow. `Door`
    /// comes before `Bell`, so the bell is built on the door's demand, and the bell's place is
    /// index 1.
    /// </summary>
    private static DiContainer Compose(Action<CompositionOverrides> overrides)
    {
        var changes = new CompositionOverrides();
        overrides(changes);
        var container = new DiContainer(_ => [], changes);
        container.SelfBind<Door>();
        container.SelfBind<Bell>();
        container.SelfBind<Hall>();
        return container;
    }

    [Fact]
    public void An_instance_takes_the_component_s_place_and_answers_only_the_contracts_it_implements()
    {
        var fake = new FakeBell();
        var container = Compose(o => o.Instance<IBell>(fake));
        container.CreateAll();

        Assert.Equal("fake", ((Door)container.TryResolve(typeof(Door))!).Heard);
        Assert.Equal([fake], ((Hall)container.TryResolve(typeof(Hall))!).Bells);
        // The middle binding changes its kind, but its place between door and hall stays the same.
        Assert.Equal([BindingKind.Component, BindingKind.Instance, BindingKind.Component], container.Bindings.Select(b => b.Kind));
        // The instance answers for `IBell` alone. `IBellView` was not a contract of the replaced
        // binding, and `ILamp` is lost because the fake does not implement it.
        Assert.Equal([typeof(IBell)], container.Bindings[1].Contracts);
        Assert.False(container.IsBound(typeof(ILamp)));
        Assert.False(container.IsBound(typeof(Bell)));
    }

    [Fact]
    public void A_class_is_built_in_place_of_the_component()
    {
        var container = Compose(o => o.Use<IBell, OtherBell>());
        container.CreateAll();

        Assert.Equal("other", ((Door)container.TryResolve(typeof(Door))!).Heard);
        // The override is given by interface, yet it takes over the binding of the class behind
        // it, at that class's place.
        Assert.Equal([typeof(Door), typeof(OtherBell), typeof(Hall)], container.Bindings.Select(b => b.Type));
        Assert.False(container.IsBound(typeof(ILamp)));
    }

    [Fact]
    public void A_removed_component_is_missing_for_whoever_needs_it()
    {
        var container = Compose(o => o.Remove<Bell>());

        // `Door` is the first binding, so its need for a bell is the one the message names.
        var thrown = Assert.Throws<CompositionException>(container.CreateAll);
        Assert.Equal("Nothing is bound to 'IBell', which 'Door' needs (parameter 'bell')", thrown.Message);
    }

    [Fact]
    public void A_view_interface_can_be_served_by_an_object_outside_the_scene()
    {
        var fake = new FakeBell();
        var changes = new CompositionOverrides().Instance<IBellView>(fake);
        // The scene function returns no widgets, so the view binding can be met by nothing but the
        // override.
        var container = new DiContainer(_ => [], changes);
        container.ViewBind<IBellView>();
        container.CreateAll();

        Assert.Same(fake, container.TryResolve(typeof(IBellView)));
    }

    [Theory]
    [InlineData("matches nothing", "No binding of the game matches the override of 'ILamp'")]
    [InlineData("matches two classes", "The override of 'IBell' matches both 'Bell' and 'OtherBell'; override one class")]
    [InlineData("given twice", "'IBell' is overridden twice")]
    [InlineData("inserted at nothing", "No binding of the game matches the insert at 'ILamp'")]
    [InlineData("inserted at two classes", "The insert at 'IBell' matches both 'Bell' and 'OtherBell'; name one class")]
    public void A_mistaken_override_stops_the_start(string mistake, string message)
    {
        // Declaring the changes, binding and creating all happen inside the delegate, so the test
        // holds whichever of these steps reports the mistake.
        var thrown = Assert.Throws<CompositionException>(() =>
        {
            var changes = new CompositionOverrides();
            switch (mistake)
            {
                case "matches nothing":
                    changes.Remove<ILamp>();
                    break;
                case "matches two classes":
                    changes.Instance<IBell>(new FakeBell());
                    break;
                case "inserted at nothing":
                    changes.InsertAfter<ILamp, Door>();
                    break;
                case "inserted at two classes":
                    changes.InsertBefore<IBell, IBell>(new FakeBell());
                    break;
                default:
                    changes.Remove<IBell>().Remove<IBell>();
                    break;
            }

            var container = new DiContainer(_ => [], changes);
            // Two implementors of `IBell` are bound just for the ambiguous cases. The "nothing"
            // cases rely on the container having no bindings that could match.
            if (mistake.EndsWith("two classes"))
            {
                container.SelfBind<Bell>();
                container.SelfBind<OtherBell>();
            }

            container.CreateAll();
        });
        Assert.Equal(message, thrown.Message);
    }

    /// <summary>
    /// An event calls its handlers in the order they subscribed, so the order of the lines in
    /// `Heard` reveals the order in which the listeners were created.
    /// </summary>
    public sealed class Chime
    {
        public event Action? Rang;
        public void Ring() => Rang?.Invoke();
    }

    public sealed class Heard
    {
        public List<string> Lines { get; } = [];
    }

    /// <summary>A game system: hears the chime and rings the bell.</summary>
    public sealed class Porter
    {
        /// <summary>
        /// Subscribes in the constructor, but rings the bells when the chime sounds, in the order
        /// of the injected list.
        /// </summary>
        public Porter(Chime chime, Heard heard, IReadOnlyList<IBell> bells) =>
            chime.Rang += () => heard.Lines.Add("porter rings " + string.Join(",", bells.Select(b => b.Ring())));
    }

    /// <summary>A test's listener.</summary>
    public sealed class Ear
    {
        public Ear(Chime chime, Heard heard) => chime.Rang += () => heard.Lines.Add("ear");
    }

    [Fact]
    public void Inserted_bindings_sit_next_to_the_named_one_in_the_order_given_and_a_listener_there_hears_first()
    {
        var heard = new Heard();
        var fake = new FakeBell();
        // Two inserts name the same place, after `Bell`, so the test also covers how such inserts
        // are ordered among themselves.
        var changes = new CompositionOverrides()
            .InsertAfter<Chime, Ear>()
            .InsertBefore<IBell, IBell>(fake)
            .InsertAfter<Bell, IBell>(new OtherBell())
            .InsertAfter<Bell, ILamp>(new Bell())
            .InsertBefore<IBellView, ILamp>(new Bell());
        var container = new DiContainer(_ => [], changes);
        container.BindInstance(heard);
        container.SelfBind<Chime>();
        container.SelfBind<Porter>();
        container.SelfBind<Bell>();
        container.ViewBind<IBellView>();
        container.CreateAll();

        // `Ear` follows `Chime`, and the fake precedes `Bell`. The two inserts after `Bell` keep
        // the order they were given in, and the last lamp sits right before the view. An inserted
        // instance is listed under its contract, not its class.
        Assert.Equal(
        [
            typeof(Heard), typeof(Chime), typeof(Ear), typeof(Porter), typeof(IBell), typeof(Bell), typeof(IBell), typeof(ILamp),
            typeof(ILamp), typeof(IBellView),
        ], container.Bindings.Select(b => b.Type));
        Assert.Equal(
            [BindingKind.Instance, BindingKind.Component, BindingKind.Instance, BindingKind.Instance, BindingKind.Instance, BindingKind.View],
            container.Bindings.Skip(4).Select(b => b.Kind));
        // The instances serve only the contract they were inserted for.
        Assert.Equal(3, container.ResolveAll(typeof(IBell)).Count);
        // The three lamps are the bound `Bell` and the two inserted ones.
        Assert.Equal(3, container.ResolveAll(typeof(ILamp)).Count);

        ((Chime)container.TryResolve(typeof(Chime))!).Ring();
        // `Ear` was created before `Porter` and so hears the chime first. The bells ring in
        // binding order: the fake before `Bell`, the other one after it.
        Assert.Equal(["ear", "porter rings fake,real,other"], heard.Lines);
    }

    /// <summary>Hears every find of the real game.</summary>
    public sealed class FindEar
    {
        /// <summary>
        /// Subscribing in the constructor makes the moment of creation decide what is heard.
        /// </summary>
        public FindEar(FindClueStream finds) => finds.Stream.Subscribe(c => Found.Add(c.Id));
        public List<string> Found { get; } = [];
    }

    [Fact]
    public void A_listener_inserted_after_a_stream_of_the_real_game_is_created_before_everything_that_needs_the_stream()
    {
        using var game = TestPlatform.StartGame(o => o.InsertAfter<FindClueStream, FindEar>());
        var bindings = game.Container.Bindings;
        var stream = bindings.Single(b => b.Type == typeof(FindClueStream));
        // `Order` is used as an index into the bindings, so the next index is the place directly
        // after the stream.
        Assert.Equal(typeof(FindEar), bindings[stream.Order + 1].Type);

        var created = game.Container.CreationOrder.Select(b => b.Type).ToList();
        // Picks the created types with a constructor that takes the stream, as the class or
        // through its interface. They stay in creation order, so the first entry is the earliest
        // possible subscriber.
        var listeners = created.Where(t => t.GetConstructors().Any(c => c.GetParameters().Any(
            p => p.ParameterType == typeof(FindClueStream) || p.ParameterType == typeof(IFindClueStream)))).ToList();
        Assert.Equal(typeof(FindEar), listeners[0]);
        // Guards the check above: being first means little unless the game has other components
        // that take the stream.
        Assert.True(listeners.Count > 5);

        // A forced find ignores the clue's conditions, so the first clue of the content will do,
        // whatever it needs.
        game.Get<IFindClueSystem>()!.ForceFindClue(game.Get<IGameDataRepository>()!.GetGameData().Clues[0].Id);
        Assert.Single(game.Get<FindEar>()!.Found);
    }

    private sealed class SoundJournal : ISoundPresenter
    {
        public List<string> Played { get; } = [];
        public void Play(SoundType soundType) => Played.Add("play " + soundType);
        public void Stop(SoundType soundType) => Played.Add("stop " + soundType);
    }

    [Fact]
    public void The_real_game_takes_an_override_at_the_place_of_the_component_it_replaces()
    {
        var usual = TestPlatform.StartGame();
        // The place is read from an unchanged game, so the test need not fix a number that shifts
        // when bindings are added. That game is disposed before the second one starts.
        var place = usual.Container.Bindings.Single(b => b.Type == typeof(SoundPresenter)).Order;
        usual.Dispose();

        var sounds = new SoundJournal();
        using var game = TestPlatform.StartGame(
            overrides: o => o.Instance<ISoundPresenter>(sounds));
        Assert.Same(sounds, game.Container.Bindings[place].Instance);
        // The real class is no longer bound, so asking for it by class gives null.
        Assert.Null(game.Get<SoundPresenter>());

        // The ambience system was handed the journal in place of the real presenter.
        var screen = game.Get<IGameDataRepository>()!.GetGameData().Screens.First(s => s.AmbienceSound != SoundType.None);
        // Setting the current screen is what makes the ambience start. A screen with a sound is
        // chosen because one set to `None` would prove nothing.
        game.Get<IOpenedScreenContainer>()!.CurrentScreen.Value = screen;
        Assert.Contains("play " + screen.AmbienceSound, sounds.Played);
    }

    [Fact]
    public void A_start_stopped_by_a_missing_collaborator_names_it_and_who_needs_it()
    {
        var thrown = Assert.Throws<CompositionException>(() =>
            TestPlatform.StartGame(overrides: o => o.Remove<ISoundPresenter>()));
        // The comparison stops before the name of the component, so the test does not depend on
        // which one asks for the presenter first.
        Assert.StartsWith("Nothing is bound to 'ISoundPresenter', which '", thrown.Message);
    }
}
