using System.Globalization;

namespace Vorlen.Platform.StandIns;

/// <summary>The stand-in store's price table: for each product, its price in each currency.</summary>
public sealed class StandInPrices
{
    public const string FallbackCurrency = "USD";

    private readonly Dictionary<string, Dictionary<string, decimal>> _prices = new(StringComparer.Ordinal);

    /// <param name="table">"id=0.99 USD|75 RUB;id2=..."; malformed entries are skipped.</param>
    public StandInPrices(string table)
    {
        foreach (var entry in table.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = entry.Split('=', 2, StringSplitOptions.TrimEntries);
            if (parts.Length != 2)
                continue;
            var byCurrency = new Dictionary<string, decimal>(StringComparer.OrdinalIgnoreCase);
            foreach (var price in parts[1].Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var amountAndCode = price.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                if (amountAndCode.Length == 2
                    && decimal.TryParse(amountAndCode[0], NumberStyles.Number, CultureInfo.InvariantCulture, out var amount))
                    byCurrency[amountAndCode[1].ToUpperInvariant()] = amount;
            }
            _prices[parts[0]] = byCurrency;
        }
    }

    /// <summary>The product's price in the currency, else in US dollars; (USD, 0) for a product not in the table.</summary>
    public (string Currency, decimal Price) PriceOf(string productId, string currency)
    {
        if (!_prices.TryGetValue(productId, out var byCurrency))
            return (FallbackCurrency, 0m);
        if (byCurrency.TryGetValue(currency, out var price))
            return (currency.ToUpperInvariant(), price);
        return byCurrency.TryGetValue(FallbackCurrency, out var dollars) ? (FallbackCurrency, dollars) : (FallbackCurrency, 0m);
    }

    /// <summary>The currency of the system's region; USD where it cannot be told.</summary>
    public static string SystemCurrency()
    {
        try
        {
            var name = CultureInfo.CurrentCulture.Name;
            return string.IsNullOrEmpty(name) ? FallbackCurrency : new RegionInfo(name).ISOCurrencySymbol;
        }
        catch (ArgumentException)
        {
            return FallbackCurrency;
        }
    }
}
