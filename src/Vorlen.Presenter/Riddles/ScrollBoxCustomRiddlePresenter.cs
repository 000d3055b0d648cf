using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Wheels;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// The wheel box in the steel locker: after every scroll gesture the centred entries of the
/// wheels, read in layout order, are joined and compared with the riddle's password. The check
/// runs even when the gesture left the code as it was.
/// </summary>
public sealed class ScrollBoxCustomRiddlePresenter : CustomRiddlePresenterBase
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private List<IScrollBoxView> _wheels = [];
    private string _lastPassword = "";

    public ScrollBoxCustomRiddlePresenter(ICompleteRiddleSystem completeRiddleSystem)
    {
        _completeRiddleSystem = completeRiddleSystem;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _wheels = layout.GetComponentsInChildren<IScrollBoxView>(includeHidden: false);
        foreach (var wheel in _wheels)
            wheel.SetOnChange(() => Check(riddle));
    }

    protected override void OnDispose() => _wheels = [];

    private void Check(IRiddleEntity riddle)
    {
        var code = string.Concat(_wheels.Select(w => w.CurrentNumber));
        if (code != _lastPassword)
        {
            System.Diagnostics.Debug.WriteLine($"Wheel box code {code}");
            _lastPassword = code;
        }

        if (string.Equals(code, riddle.Password, StringComparison.Ordinal))
            _completeRiddleSystem.Complete(riddle);
    }
}
