using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Counters;

namespace Vorlen.Logic.Systems.Counters;

public sealed class LimitedActionSystem : ILimitedActionSystem
{
    private readonly ISaveStream _saveStream;
    private readonly IActionCounterSystem _actionCounter;

    public LimitedActionSystem(ISaveStream saveStream, IActionCounterSystem actionCounter)
    {
        _saveStream = saveStream;
        _actionCounter = actionCounter;
    }

    /// <summary>
    /// The count is raised before the work runs, so work that invokes the same limited action again
    /// does not run twice; the record is saved afterwards so the count survives a restart.
    /// </summary>
    public void Invoke(string name, int maxAmount, Action? action)
    {
        if (_actionCounter.GetCount(name) >= maxAmount)
            return;
        _actionCounter.Increment(name);
        action?.Invoke();
        _saveStream.OnNext();
    }
}
