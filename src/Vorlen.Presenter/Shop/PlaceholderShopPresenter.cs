using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Shop;

/// <summary>
/// Stand-in for the coin shop until the game has one: opening and closing only write a log line;
/// nothing shows. It drops out the day the real shop presenter is bound.
/// </summary>
public sealed class PlaceholderShopPresenter : IShopPresenter
{
    private readonly ILog _log;

    public PlaceholderShopPresenter(ILog log)
    {
        _log = log;
    }

    /// <summary>How often the shop was asked to open.</summary>
    public int OpenCount { get; private set; }

    public void Open()
    {
        OpenCount++;
        _log.Info("The shop would open here (no shop in the game yet)");
    }

    public void Close() => _log.Debug("The shop would close here (no shop in the game yet)");
}
