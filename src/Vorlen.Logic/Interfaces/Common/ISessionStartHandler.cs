namespace Vorlen.Logic.Interfaces.Common;

/// <summary>Told once per app start with the session number, on a first launch too.</summary>
public interface ISessionStartHandler
{
    void HandleSessionStart(int sessionNumber);
}
