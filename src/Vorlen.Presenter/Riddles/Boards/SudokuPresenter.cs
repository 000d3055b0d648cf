using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Boards;

namespace Vorlen.Presenter.Riddles.Boards;

/// <summary>
/// The sudoku: every cell the player fills keeps its text in the record under its index, right
/// or wrong, and the riddle completes when every cell holds its right number. Each entry is saved
/// as it is made, so quitting with the puzzle open keeps it.
/// </summary>
public sealed class SudokuPresenter : CustomRiddlePresenterBase
{
    private readonly IPlayerData _playerData;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ISaveStream _saveStream;
    private List<ISudokuInputField> _fields = [];

    public SudokuPresenter(
        IPlayerData playerData,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ISaveStream saveStream)
    {
        _playerData = playerData;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _saveStream = saveStream;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _fields = FindAll<ISudokuInputField>(layout);
        foreach (var field in _fields)
        {
            if (_playerData.SudokuValues.TryGetValue(field.Index, out var text))
                field.SetText(text);
            var f = field;
            field.SetOnSubmit(isValid => Submit(riddle, f.Index, f.Text, isValid));
        }

        if (_completedRiddleService.IsCompleted(riddle))
            SetEditable(false);
    }

    /// <summary>Closing a shown sudoku saves it once more; a game that only shuts down saves nothing here.</summary>
    protected override void OnDispose()
    {
        if (Riddle != null)
            _saveStream.OnNext();
        _fields = [];
    }

    private void Submit(IRiddleEntity riddle, int index, string text, bool isValid)
    {
        _playerData.SudokuValues[index] = text;
        if (isValid && _fields.All(f => f.IsValid))
        {
            _completeRiddleSystem.Complete(riddle);
            SetEditable(false);
        }

        _saveStream.OnNext();
    }

    private void SetEditable(bool editable)
    {
        foreach (var field in _fields)
            field.SetActive(editable);
    }
}
