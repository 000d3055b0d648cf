using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.Services.Locations;

/// <summary>The full-window advert shown on some moves into a location.</summary>
public interface IMoveLocationInterstitialAdService
{
    IReadOnlyReactiveProperty<bool> IsLoaded { get; }

    /// <summary>Shows the advert if one is loaded; otherwise does nothing.</summary>
    void Show();
}
