/*
 * Runs a lever puzzle as a small state machine over the visible levers. OnPresent numbers and
 * resets them and hooks each one to Toggle, which compares the thrown lever with the next password
 * character and then resets, advances or completes the riddle. Both share the lever list and the
 * count of correct throws.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Interfaces.Systems.Sound;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Switches;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// The fuse box levers: the levers must be thrown in the order the riddle's password spells, one
/// lever position per character. The lamps light one after another as progress; a lever out of
/// order plays the wrong answer and puts every lever, flag and lamp back.
/// </summary>
public sealed class ThumblersCustomRiddlePresenter : CustomRiddlePresenterBase
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;
    private readonly ISoundPresenter _sound;
    private readonly ITapticSystem _taptic;
    private List<IThumblerElement> _thumblers = [];
    /// <summary>
    /// Position of the last correct throw in the password; -1 means none yet.
    /// </summary>
    private int _currentIndex = -1;

    public ThumblersCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        IRiddleFeedbackAnimationPresenter feedback,
        ISoundPresenter sound,
        ITapticSystem taptic)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _feedback = feedback;
        _sound = sound;
        _taptic = taptic;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _thumblers = layout.GetComponentsInChildren<IThumblerElement>(includeHidden: false);
        _currentIndex = -1;
        for (var i = 0; i < _thumblers.Count; i++)
        {
            var thumbler = _thumblers[i];
            // A for loop shares one variable between its closures; without this copy each callback
            // would pass the final count and stop at Toggle's guard.
            var index = i;
            thumbler.Index = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            TurnOff(thumbler);
            thumbler.SetOnSwitch(() => Toggle(riddle, index));
        }
    }

    protected override void OnDispose() => _thumblers = [];

    private void Toggle(IRiddleEntity riddle, int i)
    {
        // After OnDispose the list is empty, so a late callback ends here.
        if (i >= _thumblers.Count)
            return;
        _currentIndex++;
        _sound.Play(SoundType.SwitchMetalToggle);
        _taptic.Tap(1);

        var password = riddle.Password ?? "";
        var toggled = _thumblers[i];
        // The length test comes first to keep the indexing in range; a null or empty password
        // makes any throw wrong.
        if (_currentIndex >= password.Length || password[_currentIndex] != toggled.Index[0])
        {
            _currentIndex = -1;
            _feedback.SetAnswer(false);
            foreach (var thumbler in _thumblers)
                TurnOff(thumbler);
            return;
        }

        // Lamps follow progress, not the lever thrown: with password "201", throwing lever 2 first
        // lights lamp 0.
        if (_currentIndex < _thumblers.Count)
            _thumblers[_currentIndex].SetLampActive(true);

        if (_currentIndex >= password.Length - 1)
        {
            _completeRiddleSystem.Complete(riddle);
            foreach (var thumbler in _thumblers)
                thumbler.Disable();
            return;
        }

        // Safe to read ahead, since the last character has already returned above. With "201"
        // after lever 2, next is '0', so the top flag flips on each lever but 0.
        var next = password[_currentIndex + 1];
        foreach (var thumbler in _thumblers)
        {
            if (!thumbler.Index.StartsWith(next))
                thumbler.SetTopActive(!thumbler.TopSwitch);
        }

        toggled.SetBottomActive(true);
    }

    private static void TurnOff(IThumblerElement thumbler)
    {
        thumbler.SetBottomActive(false);
        thumbler.SetTopActive(false);
        thumbler.SetLampActive(false);
    }
}
