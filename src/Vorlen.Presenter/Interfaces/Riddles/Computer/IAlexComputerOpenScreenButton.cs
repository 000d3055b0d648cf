using Vorlen.Presenter.Riddles.Computer;

namespace Vorlen.Presenter.Interfaces.Riddles.Computer;

/// <summary>A button that opens a screen of the computer.</summary>
public interface IAlexComputerOpenScreenButton
{
    AlexComputerScreenType ScreenType { get; }

    /// <summary>Replaces every other click listener of the button.</summary>
    void SetOnClickAction(Action action);
}
