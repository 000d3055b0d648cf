namespace Vorlen.Presenter.Interfaces.Locations;

/// <summary>
/// The popup that tells of newly opened locations: it names them, and offers to go there now or
/// later. Both buttons hide it; "go" runs its action first.
/// </summary>
public interface IOpenNewLocationPopup
{
    /// <summary>Shows the popup naming the places (one a line); the go button only where one can be entered.</summary>
    void Show(string places, bool canGo);

    /// <summary>What the go button does; replaces any earlier action.</summary>
    void SetGoAction(Action onGo);

    /// <summary>Whether the popup is up now.</summary>
    bool IsShown { get; }
}
