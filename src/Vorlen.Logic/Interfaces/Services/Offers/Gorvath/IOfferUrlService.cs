namespace Vorlen.Logic.Interfaces.Services.Offers.Gorvath;

/// <summary>The store page of our sibling game on the platform the game runs on.</summary>
public interface IOfferUrlService
{
    string GetUrl();
}
