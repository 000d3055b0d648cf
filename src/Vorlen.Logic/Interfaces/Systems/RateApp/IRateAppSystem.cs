namespace Vorlen.Logic.Interfaces.Systems.RateApp;

/// <summary>Asks the player, once per saved game, whether they like the game.</summary>
public interface IRateAppSystem
{
    void RequestRateApp();
}
