namespace Vorlen.Platform.Ui;

/// <summary>
/// Presses a button when a key goes down while the button is shown and can be pressed: the
/// close button of a popup answers Escape, say. The button is the node's own unless
/// <see cref="Target"/> names another; <see cref="Priority"/> orders it among the scene's key
/// handlers (what lies on top in play answers first).
/// </summary>
public sealed class KeyShortcut : Component, IKeyDownHandler
{
    [LayoutField] public UiKey Key { get; set; } = UiKey.Escape;

    [LayoutField] public int Priority { get; set; }

    /// <summary>The button pressed; the node's own when unset.</summary>
    [LayoutField] public Button? Target { get; set; }

    public int KeyPriority => Priority;

    protected internal override void OnCreate() => Target ??= Node.GetComponent<Button>();

    public bool OnKeyDown(UiKey key)
    {
        if (key != Key || Target is not { Interactable: true } button || !button.IsActiveAndEnabled)
            return false;
        button.Press();
        return true;
    }
}
