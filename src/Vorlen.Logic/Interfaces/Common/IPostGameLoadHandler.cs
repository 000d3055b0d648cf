namespace Vorlen.Logic.Interfaces.Common;

/// <summary>
/// Told after a stored player record was read, migrated and the session counted (never on a first
/// launch). Components built before the load refresh what they drew from the defaults here.
/// </summary>
public interface IPostGameLoadHandler
{
    void PostGameLoad();
}
