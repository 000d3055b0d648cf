/*
 * Keeps characters and keys apart, so a test can tell typed text from keys such as Enter; OnKey
 * returns true whatever the key, and focus and click calls change nothing.
 */
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Driver;

/// <summary>A focusable field that keeps what is typed into it.</summary>
public sealed class TypedField : Component, IFocusable, IPointerClickHandler
{
    public string Typed { get; private set; } = "";
    public List<UiKey> Keys { get; } = new();
    public bool CanFocus => true;
    public void OnFocus() { }
    public void OnBlur() { }
    public bool OnKey(UiKey key)
    {
        Keys.Add(key);
        return true;
    }
    public void OnTextInput(char c) => Typed += c;
    public void OnPointerClick(PointerEventData e) { }
}
