using System.Globalization;
using Vorlen.Platform.Store;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>
/// A store price for the player: dollars with the sign first ("$0.99"), roubles with "р" after
/// ("75р"), anything else with its ISO code after a space ("1.5 EUR"); up to two decimals, in the
/// machine's number culture.
/// </summary>
public sealed class PriceConvertService : IPriceConvertService
{
    public const string NumberPattern = "0.##";

    private static readonly Dictionary<string, (string Symbol, string Format)> Currencies = new(StringComparer.OrdinalIgnoreCase)
    {
        ["USD"] = ("$", "{1}{0}"),
        ["RUB"] = ("р", "{0}{1}"),
    };

    public string ConvertPrice(StoreProductMetadata productMetadata)
    {
        ArgumentNullException.ThrowIfNull(productMetadata);
        var number = productMetadata.LocalizedPrice.ToString(NumberPattern, CultureInfo.CurrentCulture);
        var code = productMetadata.IsoCurrencyCode ?? "";
        var (symbol, format) = Currencies.TryGetValue(code, out var known) ? known : (code, "{0} {1}");
        return string.Format(CultureInfo.InvariantCulture, format, number, symbol);
    }
}
