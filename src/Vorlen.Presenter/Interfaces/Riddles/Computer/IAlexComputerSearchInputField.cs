namespace Vorlen.Presenter.Interfaces.Riddles.Computer;

/// <summary>A search field; emptied when wired.</summary>
public interface IAlexComputerSearchInputField
{
    /// <summary>Called with the text when the editing ends and when the field is submitted.</summary>
    void SetOnSubmitAction(Action<string> action);
}
