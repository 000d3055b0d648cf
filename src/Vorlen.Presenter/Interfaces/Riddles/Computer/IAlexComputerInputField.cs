using Vorlen.Presenter.Riddles.Computer;

namespace Vorlen.Presenter.Interfaces.Riddles.Computer;

/// <summary>A login field: its right password and the screen it opens.</summary>
public interface IAlexComputerInputField
{
    string CurrentPassword { get; }
    string RightPassword { get; }
    AlexComputerScreenType ScreenType { get; }

    /// <summary>Called when the editing ends and when the field is submitted.</summary>
    void SetOnSubmitAction(Action action);
}
