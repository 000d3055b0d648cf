using Vorlen.Data.Models;
using Vorlen.Installers;
using Vorlen.Installers.Container;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Sound;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>Tests replace parts of the real composition, each at its place in the binding order.</summary>
public class CompositionOverridesTests
{
    public interface IBell { string Ring(); }
    public interface ILamp;
    public interface IBellView;

    public sealed class Bell : IBell, ILamp
    {
        public string Ring() => "real";
    }

    public sealed class OtherBell : IBell
    {
        public string Ring() => "other";
    }

    public sealed class FakeBell : IBell, IBellView
    {
        public string Ring() => "fake";
    }

    public sealed class Door(IBell bell)
    {
        public string Heard { get; } = bell.Ring();
    }

    public sealed class Hall(IReadOnlyList<IBell> bells)
    {
        public IReadOnlyList<IBell> Bells { get; } = bells;
    }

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
        Assert.Equal([BindingKind.Component, BindingKind.Instance, BindingKind.Component], container.Bindings.Select(b => b.Kind));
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
        Assert.Equal([typeof(Door), typeof(OtherBell), typeof(Hall)], container.Bindings.Select(b => b.Type));
        Assert.False(container.IsBound(typeof(ILamp)));
    }

    [Fact]
    public void A_removed_component_is_missing_for_whoever_needs_it()
    {
        var container = Compose(o => o.Remove<Bell>());

        var thrown = Assert.Throws<CompositionException>(container.CreateAll);
        Assert.Equal("Nothing is bound to 'IBell', which 'Door' needs (parameter 'bell')", thrown.Message);
    }

    [Fact]
    public void A_view_interface_can_be_served_by_an_object_outside_the_scene()
    {
        var fake = new FakeBell();
        var changes = new CompositionOverrides().Instance<IBellView>(fake);
        var container = new DiContainer(_ => [], changes);
        container.ViewBind<IBellView>();
        container.CreateAll();

        Assert.Same(fake, container.TryResolve(typeof(IBellView)));
    }

    [Theory]
    [InlineData("matches nothing", "No binding of the game matches the override of 'ILamp'")]
    [InlineData("matches two classes", "The override of 'IBell' matches both 'Bell' and 'OtherBell'; override one class")]
    [InlineData("given twice", "'IBell' is overridden twice")]
    public void A_mistaken_override_stops_the_start(string mistake, string message)
    {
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
                default:
                    changes.Remove<IBell>().Remove<IBell>();
                    break;
            }

            var container = new DiContainer(_ => [], changes);
            if (mistake == "matches two classes")
            {
                container.SelfBind<Bell>();
                container.SelfBind<OtherBell>();
            }

            container.CreateAll();
        });
        Assert.Equal(message, thrown.Message);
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
        var place = usual.Container.Bindings.Single(b => b.Type == typeof(SoundPresenter)).Order;
        usual.Dispose();

        var sounds = new SoundJournal();
        using var game = TestPlatform.StartGame(
            overrides: o => o.Instance<ISoundPresenter>(sounds));
        Assert.Same(sounds, game.Container.Bindings[place].Instance);
        Assert.Null(game.Get<SoundPresenter>());

        // The ambience system was handed the journal in place of the real presenter.
        var screen = game.Get<IGameDataRepository>()!.GetGameData().Screens.First(s => s.AmbienceSound != SoundType.None);
        game.Get<IOpenedScreenContainer>()!.CurrentScreen.Value = screen;
        Assert.Contains("play " + screen.AmbienceSound, sounds.Played);
    }

    [Fact]
    public void A_start_stopped_by_a_missing_collaborator_names_it_and_who_needs_it()
    {
        var thrown = Assert.Throws<CompositionException>(() =>
            TestPlatform.StartGame(overrides: o => o.Remove<ISoundPresenter>()));
        Assert.StartsWith("Nothing is bound to 'ISoundPresenter', which '", thrown.Message);
    }
}
