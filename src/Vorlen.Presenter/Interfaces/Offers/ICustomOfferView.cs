namespace Vorlen.Presenter.Interfaces.Offers;

/// <summary>A banner whose name and store addresses are set in the layout; a press passes the name and this platform's address.</summary>
public interface ICustomOfferView
{
    void SetOnClick(Action<string, string> onClick);
}
