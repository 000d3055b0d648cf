/*
 * Drives the real effect presenter and effect container with loads that finish only on demand. The
 * presenter asks Loads for a layout, Loads keeps the request pending, and Arrive or ArriveAll
 * later hands over the real layout read from the resources directory. Tests can therefore change
 * the screen between request and arrival, then look at which effects the container has spawned and
 * where they sit in the layer.
 */
using System.Reactive.Subjects;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Effects;
using Vorlen.View.Effects;
using Xunit;

namespace Vorlen.Game.Tests.Screens;

/// <summary>
/// The effects laid over drawn screens, with the case's own effect layouts arriving when the test
/// lets them (as a slow disk would), into a real effect layer.
/// </summary>
public class ScreenEffectTests
{
    private readonly FileResources _resources;
    private readonly Scene _scene;
    private readonly ScreenEffectViewContainer _container;
    private readonly Loads _loads;
    private readonly ScreenEffectPresenter _presenter;

    public ScreenEffectTests()
    {
        var loop = new FrameLoop(0.02);
        // Loads inline, so a layout is at hand the moment Arrive asks for it and the only delay in
        // these tests is the one Loads makes.
        _resources = new FileResources(HeadlessGame.FindResourcesDirectory(), loop, new MemoryLog(), loadInline: true);
        _scene = new Scene { Resources = _resources };
        Vorlen.Installers.GameStarter.RegisterViewTypes(_scene.Registry);
        var layer = new Node("Effects");
        layer.SetParent(_scene.Root);
        // A node that is in the layer before any effect. The tests expect effects ahead of it
        // among the children, as in Rain, Finish.
        new Node("Finish").SetParent(layer);
        _container = layer.AddComponent<ScreenEffectViewContainer>();
        _loads = new Loads();
        _presenter = new ScreenEffectPresenter(new Locations(), _loads, [_container]);
    }

    private static ScreenEntity Screen(string id, string location = "Office", bool disableLocationEffect = false, params string[] effects) =>
        new() { Id = id, Location = location, DisableLocationEffect = disableLocationEffect, CustomEffects = effects };

    /// <summary>
    /// Nodes already marked destroyed are left out, so a removed effect does not count while it is
    /// still in the list.
    /// </summary>
    private IReadOnlyList<string> Children => _container.Node.Children.Where(n => !n.IsDestroyed).Select(n => n.Name).ToList();

    [Fact]
    public void An_effect_that_arrives_after_the_player_has_moved_on_stays_off_the_new_screen()
    {
        _presenter.Present(Screen("Office.0002", effects: "Flicker"));
        // This screen names no effect and the Office has no default, so nothing is wanted by the
        // time Flicker arrives.
        _presenter.Present(Screen("Office.0006"));

        _loads.Arrive("ScreenEffects/Flicker", _resources);

        Assert.Empty(_container.SpawnedEffects);
        Assert.Equal(["Finish"], Children);
    }

    [Fact]
    public void Effects_spawn_beneath_the_layer_once_and_keep_running_while_still_wanted()
    {
        var window = Screen("Office.0007", effects: "Rain");
        _presenter.Present(window);
        _loads.ArriveAll(_resources);
        var rain = _container.Find("Rain");
        Assert.Equal(["Rain", "Finish"], Children);

        // the same screen drawn again (a state change): the running rain is not restarted or doubled
        _presenter.Present(window);
        _loads.ArriveAll(_resources);
        Assert.Same(rain, _container.Find("Rain"));
        Assert.Equal(["Rain", "Finish"], Children);

        // a screen of the dusty location keeps its default unless it turns it off
        _presenter.Present(Screen("Office.0003", location: "Dusty", effects: "Rain"));
        _loads.ArriveAll(_resources);
        Assert.Equal(["Dust", "Rain"], _container.SpawnedEffects.Order());
        // No load is let through here: effects that are no longer wanted must go as soon as the
        // screen is presented. Both sources are off, the location's default by the flag and the
        // custom effects by naming none.
        _presenter.Present(Screen("Office.0004", location: "Dusty", disableLocationEffect: true));
        Assert.Empty(_container.SpawnedEffects);
        Assert.True(rain!.IsDestroyed);
    }

    [Fact]
    public void The_case_effects_animate()
    {
        foreach (var name in new[] { "Rain", "Dust" })
        {
            _presenter.Present(Screen("Office.0007", effects: name));
            _loads.ArriveAll(_resources);
        }

        _scene.Update(0.5f);
        var emitters = _container.Node.GetComponentsInChildren<AreaEmitter>(false).ToList();
        // Needed because Assert.All passes on an empty list, so the check below would prove
        // nothing without an emitter.
        Assert.NotEmpty(emitters);
        // prewarmed: the rain and the motes are there on the first frame the screen shows
        Assert.All(emitters, e => Assert.True(e.AliveCount > 0, e.ToString()));
    }

    /// <summary>Location "Dusty" has the dust as its default effect; the Office has none.</summary>
    private sealed class Locations : ILocationsRepository
    {
        /// <summary>
        /// The presenter needs only Get from this repository; a call to another member throws and
        /// fails the test.
        /// </summary>
        public IScreenEntity GetStartScreen(string location) => throw new NotSupportedException();

        public bool HasScreens(string location) => throw new NotSupportedException();

        public ILocationEntity Get(string location) =>
            new LocationEntity { Name = location, DefaultEffect = location == "Dusty" ? "Dust" : null };
    }

    /// <summary>Asynchronous loads that arrive only when the test says so.</summary>
    private sealed class Loads : IResourceLoadService
    {
        /// <summary>
        /// Requests in the order they were made. A path may occur more than once, each time with
        /// its own subject.
        /// </summary>
        private readonly List<(string Path, Subject<LayoutDocument> Result)> _pending = [];

        public T Load<T>(string path) where T : class => throw new NotSupportedException();

        public T[] LoadAll<T>(string path) where T : class => throw new NotSupportedException();

        public IObservable<T> LoadAsync<T>(string path) where T : class
        {
            var result = new Subject<LayoutDocument>();
            _pending.Add((path, result));
            // The detour through object moves the type check to run time. It holds for
            // LayoutDocument and its base types; a request for another kind of resource throws
            // InvalidCastException.
            return (IObservable<T>)(object)result;
        }

        public void Arrive(string path, IResources resources)
        {
            // Works on a copy, since the loop removes entries and a delivery may lead to new
            // requests. An entry is removed before its result goes out, so it cannot be delivered
            // twice. A path nobody asked for does nothing, and a missing layout throws.
            foreach (var load in _pending.Where(p => p.Path == path).ToList())
            {
                _pending.Remove(load);
                load.Result.OnNext(resources.LoadLayout(path) ?? throw new InvalidOperationException(path + " is missing"));
            }
        }

        public void ArriveAll(IResources resources)
        {
            // Each distinct path is visited once, because Arrive serves all requests for it: Rain,
            // Rain and Dust pending make two calls and three deliveries. A path first requested
            // during a delivery is not in this list and stays pending.
            foreach (var path in _pending.Select(p => p.Path).Distinct().ToList())
                Arrive(path, resources);
        }
    }
}
