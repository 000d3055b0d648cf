using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Services.Locations;

namespace Vorlen.Logic.Services.Locations;

/// <summary>
/// Placeholder for the move advert until the game has an advert service: never loaded, and
/// showing does nothing, so moves into locations are counted but nothing appears.
/// </summary>
public sealed class PlaceholderMoveLocationInterstitialAdService : IMoveLocationInterstitialAdService
{
    private readonly ReactiveProperty<bool> _isLoaded = new(false);

    public IReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

    public void Show()
    {
    }
}
