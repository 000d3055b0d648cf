using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>The shop's advert entry: watch an advert for coins. The small variant shows no text.</summary>
public interface IShopAdElementView
{
    Button Button { get; }

    void SetText(string text);
}
