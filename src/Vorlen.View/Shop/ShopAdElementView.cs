/*
 * Writes the advert's text to an optional label and looks its button up on first use when the
 * layout sets none.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.View.Shop;

/// <summary>The shop's advert entry with its text.</summary>
public class ShopAdElementView : Component, IShopAdElementView
{
    [LayoutField("_button")] private Button? _button;
    [LayoutField("_text")] private Text? _text;

    public Button Button => _button ??= GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));

    public string Shown => _text?.Value ?? "";

    public virtual void SetText(string text)
    {
        // Without a label the text is dropped and Shown stays empty.
        if (_text != null)
            _text.Value = text;
    }
}
