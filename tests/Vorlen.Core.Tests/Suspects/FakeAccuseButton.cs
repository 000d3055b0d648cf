/*
 * Holds one click action and the interactable flag for a test to trigger and read.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeAccuseButton : IAccuseButton
{
    private Action? _action;

    public bool Interactable { get; private set; } = true;

    public void SetOnClickAction(Action action) => _action = action;
    public void SetActive(bool interactable) => Interactable = interactable;
    /// <summary>
    /// Runs the action even when Interactable is false.
    /// </summary>
    public void Press() => _action?.Invoke();
}
