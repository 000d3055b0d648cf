/*
 * Plays one card of the accusation lineup: it keeps the last selection state, and Press passes its
 * own suspect id to the stored action, or does nothing before one is set.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeLineupButton(string suspectId) : FakeAvatar, ISelectMurdererButton
{
    private Action<string>? _action;

    public string SuspectId => suspectId;
    public bool Selected { get; private set; }

    public void SetOnSelectMurdererAction(Action<string> action) => _action = action;
    public void SetActive(bool selected) => Selected = selected;
    public void Press() => _action?.Invoke(suspectId);
}
