/*
 * Passes the presenter's Show to the limited action system, which decides whether it runs.
 */
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Interfaces.Systems.RateApp;
using Vorlen.Logic.Systems.Counters;

namespace Vorlen.Logic.Systems.RateApp;

/// <summary>Shows the game's own rating prompt, once per saved game.</summary>
public sealed class AndroidRateAppAdapter : IRateAppAdapter
{
    public const string RateAppAction = ActionNames.RateAppRequestPresent;

    private readonly ILimitedActionSystem _limitedActionSystem;
    private readonly IRateAppPresenter _presenter;

    public AndroidRateAppAdapter(ILimitedActionSystem limitedActionSystem, IRateAppPresenter presenter)
    {
        _limitedActionSystem = limitedActionSystem;
        _presenter = presenter;
    }

    /// <summary>
    /// The limit is kept under this adapter's own action name, apart from the RateAppRequest name
    /// that RateAppSystem uses for the request as a whole.
    /// </summary>
    public void Request() => _limitedActionSystem.Invoke(RateAppAction, ActionNames.Once, _presenter.Show);
}
