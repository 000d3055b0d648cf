/*
 * Registers an enable action on each progress view at construction, and does no drawing itself.
 * When a view runs its action, the value is asked of the progress service and written to that view
 * alone. Nothing is cached here.
 */
using Vorlen.Logic.Interfaces.Services.Progress;
using Vorlen.Presenter.Interfaces.Progress;

namespace Vorlen.Presenter.Progress;

/// <summary>Refills the progress texts and bars each time one of them comes into view.</summary>
public sealed class ProgressPresenter
{
    public ProgressPresenter(
        IReadOnlyList<IProgressClueView> clueViews,
        IReadOnlyList<IProgressRewardView> rewardViews,
        IReadOnlyList<IProgressGameView> gameViews,
        IReadOnlyList<IGameProgressBarView> progressBars,
        IStringPlayerProgressService progressService)
    {
        // The service methods are passed uncalled, so the percentage is worked out at each enable
        // and not at wiring.
        Bind(clueViews, progressService.GetClueProgressPercent);
        Bind(rewardViews, progressService.GetRewardsProgressPercent);
        Bind(gameViews, progressService.GetGameProgressPercent);
        foreach (var bar in progressBars)
        {
            var view = bar;
            view.SetOnEnableAction(() => view.SetGameProgress(progressService.GetGameProgress()));
        }
    }

    /// <summary>
    /// Taking the base view interface lets the clue, reward and game lists share this method, as
    /// IEnumerable is covariant.
    /// </summary>
    private static void Bind(IEnumerable<IProgressTextView> views, Func<string> text)
    {
        foreach (var view in views)
        {
            var target = view;
            target.SetOnEnableAction(() => target.SetText(text()));
        }
    }
}
