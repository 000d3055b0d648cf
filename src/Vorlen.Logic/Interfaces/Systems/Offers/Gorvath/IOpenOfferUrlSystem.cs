namespace Vorlen.Logic.Interfaces.Systems.Offers.Gorvath;

/// <summary>Opens an advertised game's store page and reports the press.</summary>
public interface IOpenOfferUrlSystem
{
    /// <summary>The banner of our sibling game.</summary>
    void Open();

    /// <summary>A custom banner, with the name it reports and the address it opens.</summary>
    void Open(string offerName, string offerUrl);
}
