namespace Vorlen.Logic.Interfaces.Systems.Counters;

/// <summary>Named counts kept in the player record for the whole saved game.</summary>
public interface IActionCounterSystem
{
    /// <summary>The count of the action, 0 when it never happened.</summary>
    int GetCount(string actionName);

    /// <summary>Raises the count by one; saves nothing by itself.</summary>
    void Increment(string actionName);
}
