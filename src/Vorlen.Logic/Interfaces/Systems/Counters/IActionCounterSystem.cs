namespace Vorlen.Logic.Interfaces.Systems.Counters;

/// <summary>Named counts kept in the player record for the whole saved game.</summary>
public interface IActionCounterSystem
{
    /// <summary>The count of the action, 0 when it never happened.</summary>
    int GetCount(string actionName);

    /// <summary>Raises the count by one; saves nothing by itself.</summary>
    void Increment(string actionName);
}

/// <summary>Runs a piece of work only while its named count is below a limit.</summary>
public interface ILimitedActionSystem
{
    void Invoke(string name, int maxAmount, Action? action);
}
