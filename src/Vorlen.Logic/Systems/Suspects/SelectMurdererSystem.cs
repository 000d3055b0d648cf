/*
 * Holds the chosen suspect in a shared container and judges an accusation against the suspect's
 * IsMurderer flag. The parameterless AccuseMurderer takes the id from that container and passes it
 * to the overload that does the work. That overload counts the attempt, reports it, then shows
 * either the wrong or the right decision.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>
/// The accusation: every one costs an attempt (saved with the next save) and is reported; a wrong
/// one shows the suspect's rebuttal, the right one, once its card is closed, finds that the
/// criminal is found.
/// </summary>
public sealed class SelectMurdererSystem : ISelectMurdererSystem
{
    private readonly ISelectedMurdererContainer _selected;
    private readonly IPlayerData _playerData;
    private readonly ISuspectRepository _suspectRepository;
    private readonly ISelectMurdererAnalyticsSystem _analytics;
    private readonly IMurdererDecisionPresenter _decisionPresenter;
    private readonly IFindClueSystem _findClueSystem;

    public SelectMurdererSystem(
        ISelectedMurdererContainer selected,
        IPlayerData playerData,
        ISuspectRepository suspectRepository,
        ISelectMurdererAnalyticsSystem analytics,
        IMurdererDecisionPresenter decisionPresenter,
        IFindClueSystem findClueSystem)
    {
        _selected = selected;
        _playerData = playerData;
        _suspectRepository = suspectRepository;
        _analytics = analytics;
        _decisionPresenter = decisionPresenter;
        _findClueSystem = findClueSystem;
    }

    /// <summary>
    /// Only stores the choice, with no attempt counted; null clears it.
    /// </summary>
    public void SelectMurderer(string? suspectId) => _selected.SelectedMurderer.Value = suspectId;

    public void AccuseMurderer()
    {
        var suspectId = _selected.SelectedMurderer.Value;
        // With nobody selected, the call ends here and costs no attempt.
        if (!string.IsNullOrEmpty(suspectId))
            AccuseMurderer(suspectId);
    }

    public void AccuseMurderer(string suspectId)
    {
        // Raised before the report so the number sent includes this accusation: with 0 stored, the
        // first one is reported as attempt 1. Right and wrong accusations both count.
        _playerData.SelectMurdererAttempt++;
        var suspect = _suspectRepository.Get(suspectId);
        _analytics.AccuseMurderer(suspectId, _playerData.SelectMurdererAttempt, suspect.IsMurderer);
        if (!suspect.IsMurderer)
        {
            _decisionPresenter.PresentWrong(suspectId);
            return;
        }

        // The close action is set before the card is presented, so it is already in place whenever
        // the card closes. The clue is requested from that action, not from this method directly.
        _decisionPresenter.SetOnCloseRightDecisionAction(() => _findClueSystem.InitFindClue(SuspectClueIds.CriminalFoundClue));
        _decisionPresenter.PresentRight();
    }
}
