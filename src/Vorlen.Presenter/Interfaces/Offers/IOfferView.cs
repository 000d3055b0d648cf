namespace Vorlen.Presenter.Interfaces.Offers;

/// <summary>The banner of our sibling game.</summary>
public interface IOfferView
{
    void SetOnClick(Action onClick);
}
