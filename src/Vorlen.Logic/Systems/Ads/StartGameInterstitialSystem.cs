using System.Reactive.Disposables;
using System.Reactive.Linq;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Services.Ads;

namespace Vorlen.Logic.Systems.Ads;

/// <summary>The launch advert: after a game load (never on a first launch), shown the first moment one is loaded.</summary>
public sealed class StartGameInterstitialSystem : IPostGameLoadHandler, IDisposable
{
    private readonly IInterstitialAdService _interstitialAdService;
    private readonly SerialDisposable _waiting = new();

    public StartGameInterstitialSystem(IInterstitialAdService interstitialAdService)
    {
        _interstitialAdService = interstitialAdService;
    }

    public void PostGameLoad() =>
        _waiting.Disposable = _interstitialAdService.IsLoaded.Where(loaded => loaded).Take(1).Subscribe(_ =>
        {
            _waiting.Disposable = null;
            _interstitialAdService.Show();
        });

    public void Dispose() => _waiting.Dispose();
}
