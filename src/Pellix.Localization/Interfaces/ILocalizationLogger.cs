namespace Pellix.Localization.Interfaces;

/// <summary>The error log the library writes to in test mode.</summary>
public interface ILocalizationLogger
{
    void Error(string message);
}
