namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>One suspect of the accusation's lineup.</summary>
public interface ISelectMurdererButton
{
    string SuspectId { get; }

    /// <summary>Called with the button's suspect when pressed.</summary>
    void SetOnSelectMurdererAction(Action<string> action);

    /// <summary>Selected (drawn larger, highlighted) or not.</summary>
    void SetActive(bool selected);
}
