/*
 * Gives a key press its haptic tap and click sound; ElecPasswordPresenter calls it first in each
 * key handler, so the feedback comes before the entry changes or is judged.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Interfaces.Systems.Sound;

namespace Vorlen.Presenter.Riddles.Keypad;

public sealed class PasswordButtonsPresenter : IPasswordButtonsPresenter
{
    private readonly ITapticSystem _tapticSystem;
    private readonly ISoundPresenter _soundPresenter;

    public PasswordButtonsPresenter(ITapticSystem tapticSystem, ISoundPresenter soundPresenter)
    {
        _tapticSystem = tapticSystem;
        _soundPresenter = soundPresenter;
    }

    public void Click()
    {
        _tapticSystem.Tap(1);
        _soundPresenter.Play(SoundType.ComputerMouseClick);
    }
}
