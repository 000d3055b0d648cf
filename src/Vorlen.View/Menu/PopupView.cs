/*
 * Shows or hides a popup and turns Escape into a press of its close button, instead of hiding the
 * node itself. The close action is added to that button, so a popup without one drops it.
 */
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.View.Menu;

/// <summary>A popup; its optional close button closes it, and so does Escape while it is shown.</summary>
public class PopupView : Component, IPopupView, IKeyDownHandler
{
    [LayoutField("_type")] private PopupType _type = PopupType.None;
    [LayoutField("_closeButton")] private Button? _closeButton;

    public PopupType Type => _type;

    public int KeyPriority => EscapeOrder.Popup;

    public bool OnKeyDown(UiKey key)
    {
        // A missing, disabled or inactive button returns false, leaving the key unhandled.
        if (key != UiKey.Escape || _closeButton is not { Interactable: true, IsActiveAndEnabled: true })
            return false;
        _closeButton.Press();
        return true;
    }

    public void SetOnClose(Action onClose) => _closeButton?.OnClick.AddListener(onClose);

    public void SetActive(bool active) => Node.SetActive(active);
}
