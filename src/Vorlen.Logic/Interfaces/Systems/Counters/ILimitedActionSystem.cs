namespace Vorlen.Logic.Interfaces.Systems.Counters;

/// <summary>Runs a piece of work only while its named count is below a limit.</summary>
public interface ILimitedActionSystem
{
    void Invoke(string name, int maxAmount, Action? action);
}
