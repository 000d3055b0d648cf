using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.StandIns;

namespace Vorlen.Bench;

/// <summary>
/// CPU time of a frame with the coin shop open over the play screen: the packs' rich texts drawn,
/// and every so often a pack bought (the store answers, the coins and the texts change a frame later).
/// </summary>
public sealed class ShopFrameBenchmark : IBenchmark
{
    private const int MeasuredFrames = 600;
    private const int FramesPerPurchase = 60;

    public string Name => "shop_frame";

    public IReadOnlyList<string> Figures { get; } = ["shop_frame_cpu_p99_ms"];

    public IEnumerable<(string Figure, string Value)> Run()
    {
        var session = new PlaySession(settings: new Dictionary<string, string>
        {
            [StandInSettings.Instant] = "1",
            [StandInSettings.StoreAnswer] = "confirm",
            [StandInSettings.StoreCurrency] = "USD",
        });
        session.Frames(10);
        session.Get<IShopPresenter>().Open();
        session.Frames(60);
        if (!session.Host.Driver.IsActive("Popups/Shop"))
            throw new InvalidOperationException("the shop did not open: the figure would mean nothing");

        var money = session.Get<Vorlen.Data.Interfaces.Player.IPlayerData>().Money;
        var times = new List<double>(MeasuredFrames);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            if (i % FramesPerPurchase == 0)
                session.Get<IPurchaseSystem>().InitiatePurchase("vessa.coins_small");
            times.Add(session.TimedFrame());
        }
        if (session.Get<Vorlen.Data.Interfaces.Player.IPlayerData>().Money <= money)
            throw new InvalidOperationException("no pack was bought: the figure would mean nothing");
        return [("shop_frame_cpu_p99_ms", Stats.Ms(Stats.Percentile(times, 99)))];
    }
}
