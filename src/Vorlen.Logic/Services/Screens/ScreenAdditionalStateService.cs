/*
 * Chooses the additional state a screen shows, from the clues held with an amount above 0.
 * GetState filters the states, GetStateId builds an id from the result, and IsFinishGameState
 * compares that id, so a conflict between states raises an exception through all three.
 */
using System.Data;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Services.Screens;

namespace Vorlen.Logic.Services.Screens;

public sealed class ScreenAdditionalStateService : IScreenAdditionalStateService
{
    /// <summary>The state of the teachers' room that shows the end picture of the story.</summary>
    public const string FinalStateId = "Teachers.0003_Teachers.0003_3";

    private readonly IPlayerData _playerData;

    public ScreenAdditionalStateService(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public IScreenAdditionalState? GetState(IScreenEntity? screenEntity)
    {
        if (screenEntity == null)
            return null;
        var passing = screenEntity.AdditionalStates.Where(CheckState).ToList();
        // States of one screen must exclude each other: two passing at once is a content error,
        // not a matter of order.
        return passing.Count switch
        {
            0 => null,
            1 => passing[0],
            _ => throw new DataException(string.Format(
                "There are '{0}' available states for screen '{1}'", passing.Count, screenEntity.Id)),
        };
    }

    public string GetStateId(IScreenEntity screenEntity)
    {
        var state = GetState(screenEntity);
        // Screen "Teachers.0003" with path "Teachers.0003_3" gives the value of FinalStateId.
        return state == null ? screenEntity.Id : screenEntity.Id + "_" + state.Path;
    }

    public bool IsFinishGameState(IScreenEntity screenEntity) =>
        GetStateId(screenEntity) == FinalStateId && !_playerData.CutPictureWatched;

    /// <summary>
    /// An inventory line with amount 0 counts as not held in both tests.
    /// </summary>
    private bool CheckState(IScreenAdditionalState state) =>
        state.NeededClueIds.All(_playerData.IsHeldAboveZero)
        && !state.ExcludeClues.Any(_playerData.IsHeldAboveZero);
}
