namespace Vorlen.Platform.Ui;

/// <summary>A component that takes keyboard focus (the text input).</summary>
public interface IFocusable
{
    bool CanFocus { get; }
    void OnFocus();
    void OnBlur();

    /// <summary>Returns true when the key was consumed.</summary>
    bool OnKey(UiKey key);

    void OnTextInput(char c);
}
