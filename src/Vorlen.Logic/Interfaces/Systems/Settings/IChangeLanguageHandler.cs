namespace Vorlen.Logic.Interfaces.Systems.Settings;

/// <summary>
/// Told, in binding order, after the language changed (and after a game load), so presenters
/// whose texts depend on the language draw them again.
/// </summary>
public interface IChangeLanguageHandler
{
    void ChangeLanguageHandle();
}
