/*
 * Keeps the latest click action and the interactable state, which starts as true.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeCloseButton : ICloseDecisionButton
{
    private Action? _action;

    public bool Interactable { get; private set; } = true;

    public void SetOnClickAction(Action action) => _action = action;
    public void SetInteractable(bool interactable) => Interactable = interactable;
    /// <summary>
    /// Ignores Interactable, so the code under test must itself refuse an early press.
    /// </summary>
    public void Press() => _action?.Invoke();
}
