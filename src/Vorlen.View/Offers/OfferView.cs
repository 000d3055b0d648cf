using Vorlen.Presenter.Interfaces.Offers;
using Vorlen.View.Common;

namespace Vorlen.View.Offers;

/// <summary>The banner of our sibling game.</summary>
public class OfferView : ButtonHolder, IOfferView
{
    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);
}
