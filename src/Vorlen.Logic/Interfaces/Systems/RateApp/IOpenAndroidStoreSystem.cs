namespace Vorlen.Logic.Interfaces.Systems.RateApp;

/// <summary>Opens the game's own page in the store.</summary>
public interface IOpenAndroidStoreSystem
{
    void Open();
}
