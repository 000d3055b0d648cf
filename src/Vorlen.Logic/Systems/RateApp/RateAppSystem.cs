/*
 * Watches finds and location moves for the two moments that call for a rating request. Both lead
 * to Trigger, which hands RequestRateApp to the limited action system; when that lets it run,
 * every adapter is asked in list order. An adapter may apply a further limit of its own, as
 * AndroidRateAppAdapter does.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Interfaces.Systems.RateApp;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Counters;

namespace Vorlen.Logic.Systems.RateApp;

/// <summary>
/// Asks for a rating at one of two story moments, whichever comes first: the teachers' pass used
/// in the art room, or the first move into Alex's place. Asked once per saved game.
/// </summary>
public sealed class RateAppSystem : IRateAppSystem, IMoveToLocationHandler, IDisposable
{
    public const string RateAppActionName = ActionNames.RateAppRequest;
    public const string LocationForRateRequest = "Alex";
    public const string TeachersPassUsedClue = "clue.art.pass.used";
    public const string NoAdapterMessage = "Unable to find any IRateAppAdapter";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IRateAppAdapter> _adapters;
    private readonly ILimitedActionSystem _limitedActionSystem;

    public RateAppSystem(
        IReadOnlyList<IRateAppAdapter> adapters,
        IFindClueStream findClueStream,
        ILimitedActionSystem limitedActionSystem,
        IExceptionHandler exceptionHandler)
    {
        _adapters = adapters;
        _limitedActionSystem = limitedActionSystem;
        // An empty adapter list is reported to the exception handler, not thrown from here.
        if (adapters.Count == 0)
            exceptionHandler.Handle(new InvalidOperationException(NoAdapterMessage));
        findClueStream.Stream.Subscribe(OnFindClue).AddTo(_subscriptions);
    }

    public void HandleMoveToLocation(string location)
    {
        if (location == LocationForRateRequest)
            Trigger();
    }

    /// <summary>
    /// Calling this directly skips the once-only limit that Trigger applies.
    /// </summary>
    public void RequestRateApp()
    {
        foreach (var adapter in _adapters)
            adapter.Request();
    }

    private void OnFindClue(IClueEntity clue)
    {
        if (clue.Id == TeachersPassUsedClue)
            Trigger();
    }

    /// <summary>
    /// Both moments share one action name and so one allowance: if the pass is used first, the
    /// later move to Alex asks nothing. Under separate names each moment could ask once.
    /// </summary>
    private void Trigger() => _limitedActionSystem.Invoke(RateAppActionName, ActionNames.Once, RequestRateApp);

    public void Dispose() => _subscriptions.Dispose();
}
