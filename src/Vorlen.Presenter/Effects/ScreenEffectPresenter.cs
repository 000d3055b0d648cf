using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Effects;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Effects;

/// <summary>
/// Lays the animated effects a drawn screen wants over it: its location's default effect (unless
/// the screen turns it off) and the screen's own effects. Effects that stay wanted from one screen
/// to the next keep running; the others are destroyed. Effect layouts load in the background from
/// "ScreenEffects/{name}"; one that arrives after the player has gone on to a screen that does not
/// want it is not spawned.
/// </summary>
public sealed class ScreenEffectPresenter : IScreenEffectPresenter, IDisposable
{
    public const string EffectPathFormat = "ScreenEffects/{0}";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly ILocationsRepository _locationsRepository;
    private readonly IResourceLoadService _resourceLoadService;
    private readonly IReadOnlyList<IScreenEffectViewContainer> _containers;
    private HashSet<string> _wanted = new(StringComparer.Ordinal);

    public ScreenEffectPresenter(
        ILocationsRepository locationsRepository,
        IResourceLoadService resourceLoadService,
        IReadOnlyList<IScreenEffectViewContainer> containers)
    {
        _locationsRepository = locationsRepository;
        _resourceLoadService = resourceLoadService;
        _containers = containers;
    }

    /// <summary>The effects the last drawn screen wants.</summary>
    public IReadOnlySet<string> WantedEffects => _wanted;

    public void Present(IScreenEntity screenEntity)
    {
        var location = _locationsRepository.Get(screenEntity.Location);
        var wanted = WantedBy(screenEntity, location);
        _wanted = wanted;
        if (wanted.Count == 0)
        {
            foreach (var container in _containers)
                container.Clear();
            return;
        }

        foreach (var container in _containers)
            container.ClearUnavailable(wanted);
        foreach (var name in wanted)
        {
            var effectName = name;
            _resourceLoadService.LoadAsync<LayoutDocument>(string.Format(EffectPathFormat, effectName))
                .SubscribeUntilDone(_subscriptions, layout => OnEffectLoaded(effectName, layout));
        }
    }

    /// <summary>The location's default effect unless the screen disables it, then the screen's own, without repeats.</summary>
    public static HashSet<string> WantedBy(IScreenEntity screen, ILocationEntity location)
    {
        var wanted = new HashSet<string>(StringComparer.Ordinal);
        if (!screen.DisableLocationEffect && !string.IsNullOrEmpty(location.DefaultEffect))
            wanted.Add(location.DefaultEffect);
        foreach (var name in screen.CustomEffects ?? [])
        {
            if (!string.IsNullOrEmpty(name))
                wanted.Add(name);
        }

        return wanted;
    }

    private void OnEffectLoaded(string effectName, LayoutDocument layout)
    {
        // the load may finish after a move to a screen that no longer wants this effect
        if (!_wanted.Contains(effectName))
            return;
        foreach (var container in _containers)
            container.InstantiateEffect(effectName, layout);
    }

    public void Dispose() => _subscriptions.Dispose();
}
