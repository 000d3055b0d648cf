namespace Vorlen.Logic.Interfaces.Common;

/// <summary>Told before a stored player record is read.</summary>
public interface IPreGameLoadHandler
{
    void PreGameLoad();
}

/// <summary>
/// Told after a stored player record was read, migrated and the session counted (never on a first
/// launch). Components built before the load refresh what they drew from the defaults here.
/// </summary>
public interface IPostGameLoadHandler
{
    void PostGameLoad();
}

/// <summary>Told once per app start with the session number, on a first launch too.</summary>
public interface ISessionStartHandler
{
    void HandleSessionStart(int sessionNumber);
}
