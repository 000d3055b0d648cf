namespace Pellix.Localization.Interfaces;

/// <summary>Decides what an unknown key shows.</summary>
public interface IUnknownKeyService
{
    string GetUnknownKeyString(string key);
}
