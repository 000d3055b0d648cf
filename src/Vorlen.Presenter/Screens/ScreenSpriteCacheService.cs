using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Interfaces.Services.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Screens;

/// <summary>
/// Screen pictures kept for the whole run, keyed by the screen's state id: the screen id, or the
/// id with the alternative state's path while one applies. Entries are never dropped.
/// </summary>
public sealed class ScreenSpriteCacheService : IScreenSpriteCacheRepository, IScreenSpriteLoadCacheService, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly Dictionary<string, Picture> _pictures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loading = new(StringComparer.Ordinal);
    private readonly IScreenAdditionalStateService _stateService;
    private readonly IScreenSpritePathRepository _spritePathRepository;
    private readonly IResourceLoadService _resourceLoadService;

    public ScreenSpriteCacheService(
        IScreenAdditionalStateService stateService,
        IScreenSpritePathRepository spritePathRepository,
        IResourceLoadService resourceLoadService)
    {
        _stateService = stateService;
        _spritePathRepository = spritePathRepository;
        _resourceLoadService = resourceLoadService;
    }

    public Picture Get(IScreenEntity screen)
    {
        var key = _stateService.GetStateId(screen);
        if (!_pictures.TryGetValue(key, out var picture))
        {
            picture = _resourceLoadService.Load<Picture>(GetPath(screen));
            _pictures[key] = picture;
        }

        return picture;
    }

    public void Load(IScreenEntity screen)
    {
        var key = _stateService.GetStateId(screen);
        if (_pictures.ContainsKey(key) || !_loading.Add(key))
            return;
        _resourceLoadService.LoadAsync<Picture>(GetPath(screen)).SubscribeUntilDone(_subscriptions, picture =>
        {
            _loading.Remove(key);
            // a synchronous load may have filled the key while this one was on its way
            _pictures.TryAdd(key, picture);
        });
    }

    /// <summary>Whether a picture is stored under the key (a state id).</summary>
    public bool Contains(string stateId) => _pictures.ContainsKey(stateId);

    private string GetPath(IScreenEntity screen)
    {
        var state = _stateService.GetState(screen);
        return state == null
            ? _spritePathRepository.GetSpritePath(screen)
            : _spritePathRepository.GetSpritePath(screen.Location, state);
    }

    public void Dispose() => _subscriptions.Dispose();
}
