using System.Globalization;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Providers.Riddles;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Tiles;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// Tile codes: the tiles must be tapped in the order the answer spells, one digit (a tile's value)
/// per tap. Right taps stay lit; a wrong tap darkens every tile but itself and the code starts over
/// with the next tap, silently. The answer must be all digits: a character that is not one fails
/// when its turn comes.
/// </summary>
public sealed class QuadPasswordPresenter : CustomRiddlePresenterBase
{
    private readonly IRightPasswordRiddleProvider _rightPassword;
    private readonly ICompletedRiddleService _completedRiddles;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private List<IQuadPasswordButton> _tiles = [];
    private int _currentIndex;

    public QuadPasswordPresenter(
        IRightPasswordRiddleProvider rightPassword,
        ICompletedRiddleService completedRiddles,
        ICompleteRiddleSystem completeRiddleSystem)
    {
        _rightPassword = rightPassword;
        _completedRiddles = completedRiddles;
        _completeRiddleSystem = completeRiddleSystem;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _currentIndex = 0;
        _tiles = [];
        if (_completedRiddles.IsCompleted(riddle))
            return;
        _tiles = layout.GetComponentsInChildren<IQuadPasswordButton>(includeHidden: false);
        foreach (var tile in _tiles)
        {
            tile.Reset();
            var pressed = tile;
            tile.SetOnClick(() => Press(riddle, pressed));
        }
    }

    protected override void OnDispose() => _tiles = [];

    private void Press(IRiddleEntity riddle, IQuadPasswordButton tile)
    {
        var answer = _rightPassword.GetRightPassword(riddle);
        if (_currentIndex >= answer.Length)
            return;
        var expected = int.Parse(answer[_currentIndex].ToString(), NumberStyles.None, CultureInfo.InvariantCulture);
        if (tile.Current == expected)
        {
            if (_currentIndex == 0)
                ResetAll();
            _currentIndex++;
        }
        else
        {
            _currentIndex = 0;
            ResetAll();
        }

        tile.Activate();
        if (_currentIndex < answer.Length)
            return;
        foreach (var t in _tiles)
            t.ClearClicks();
        _completeRiddleSystem.Complete(riddle);
    }

    private void ResetAll()
    {
        foreach (var t in _tiles)
            t.Reset();
    }
}
