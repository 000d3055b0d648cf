namespace Vorlen.View.Shop;

/// <summary>The small advert entry: a button with a picture only, so it shows no text.</summary>
public class ShopSmallAdElementView : ShopAdElementView
{
    public override void SetText(string text)
    {
    }
}
