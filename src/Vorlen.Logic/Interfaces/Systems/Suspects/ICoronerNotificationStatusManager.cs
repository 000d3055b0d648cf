namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>Decides whether the coroner's badge shows: exactly while the coroner's clue is held.</summary>
public interface ICoronerNotificationStatusManager
{
    /// <summary>Works the status out again (whatever the argument) and tells the handlers.</summary>
    void SetStatus(bool status);
}
