using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Presenter.Interfaces.Items;

namespace Vorlen.Presenter.Items;

/// <summary>
/// Documents among the items (a note, a notebook) open as their reading riddle instead of the
/// popup: the first riddle with the item's riddle id, under its open conditions. An id that names
/// no riddle opens nothing.
/// </summary>
public sealed class LocalizedCustomItemDescriptionPresenter : ICustomItemDescriptionPresenter
{
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IOpenRiddleSystem _openRiddleSystem;

    public LocalizedCustomItemDescriptionPresenter(IGameDataRepository gameDataRepository, IOpenRiddleSystem openRiddleSystem)
    {
        _gameDataRepository = gameDataRepository;
        _openRiddleSystem = openRiddleSystem;
    }

    public bool CanPresent(IClueEntity clue) => !string.IsNullOrEmpty(clue.ShowRiddle);

    public void Show(IClueEntity clue)
    {
        var riddle = _gameDataRepository.GetGameData().Riddles.FirstOrDefault(r => r.Id == clue.ShowRiddle);
        if (riddle != null)
            _openRiddleSystem.Open(riddle);
    }
}
