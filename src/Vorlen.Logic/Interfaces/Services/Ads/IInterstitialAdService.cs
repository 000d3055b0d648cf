using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.Services.Ads;

/// <summary>The full-window advert shown at launch.</summary>
public interface IInterstitialAdService
{
    IReadOnlyReactiveProperty<bool> IsLoaded { get; }

    /// <summary>Shows the advert if one is loaded; otherwise does nothing.</summary>
    void Show();
}
