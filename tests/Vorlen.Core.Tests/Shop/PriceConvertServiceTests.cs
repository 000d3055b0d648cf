/*
 * Checks the text PriceConvertService makes from a price and a currency code under a given
 * culture. The rows show the dollar sign in front, "р" behind for RUB in either case, and other
 * codes after a space; 1.50 loses its trailing zero and 1.999 rounds to 2.
 */
using System.Globalization;
using Vorlen.Platform.Store;
using Vorlen.Presenter.Shop;
using Xunit;

namespace Vorlen.Core.Tests.Shop;

public class PriceConvertServiceTests
{
    [Theory]
    [InlineData("0.99", "USD", "en-US", "$0.99")]
    [InlineData("1.50", "EUR", "en-US", "1.5 EUR")]
    [InlineData("75", "RUB", "en-US", "75р")]
    [InlineData("2.00", "EUR", "en-US", "2 EUR")]
    [InlineData("1.999", "USD", "en-US", "$2")]
    [InlineData("0.99", "USD", "ru-RU", "$0,99")]
    [InlineData("1.50", "EUR", "ru-RU", "1,5 EUR")]
    [InlineData("75", "RUB", "ru-RU", "75р")]
    [InlineData("149.5", "rub", "ru-RU", "149,5р")]
    public void A_price_is_written_with_its_currency_in_the_machines_number_culture(string price, string code, string culture, string expected)
    {
        // The culture is ambient state, so it is put back even when the assertion fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var metadata = new StoreProductMetadata(code, decimal.Parse(price, CultureInfo.InvariantCulture));
            Assert.Equal(expected, new PriceConvertService().ConvertPrice(metadata));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
