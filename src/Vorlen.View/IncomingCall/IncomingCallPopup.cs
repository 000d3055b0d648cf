/*
 * Fills and switches an offer popup whose buttons and text are all optional: a setter whose widget
 * is absent does nothing. Button actions go straight to the buttons, and the node is shown or
 * hidden only through SetActive.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.IncomingCall;

namespace Vorlen.View.IncomingCall;

/// <summary>The call's offer popup; Escape declines it.</summary>
public class IncomingCallPopup : Component, IIncomingCallPopup, IKeyDownHandler
{
    [LayoutField("_okButton")] private Button? _okButton;
    [LayoutField("_cancelButton")] private Button? _cancelButton;
    [LayoutField("_text")] private Text? _text;

    public int KeyPriority => EscapeOrder.Popup;

    public string Shown => _text?.Value ?? "";

    public void SetOkOnClick(Action onClick) => _okButton?.OnClick.AddListener(onClick);

    public void SetCancelOnClick(Action onClick) => _cancelButton?.OnClick.AddListener(onClick);

    public void SetText(string text)
    {
        if (_text != null)
            _text.Value = text;
    }

    public void SetActive(bool active) => Node.SetActive(active);

    public bool OnKeyDown(UiKey key)
    {
        // The pattern also fails on null, so without a usable cancel button Escape returns false.
        if (key != UiKey.Escape || _cancelButton is not { Interactable: true, IsActiveAndEnabled: true })
            return false;
        // Runs the cancel button's own listeners, so no separate decline action is needed.
        _cancelButton.Press();
        return true;
    }
}
