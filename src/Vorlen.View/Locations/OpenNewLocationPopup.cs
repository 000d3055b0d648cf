using Vorlen.Platform.Ui;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.View.Locations;

/// <summary>
/// The popup announcing newly opened locations: their names, "Later" (the close button) and
/// "Go there", which is shown only when the presenter says one of them can be entered. Escape
/// presses "Later".
/// </summary>
public class OpenNewLocationPopup : Component, IOpenNewLocationPopup, IKeyDownHandler
{
    [LayoutField("_closeButton")] private Button? _closeButton;
    [LayoutField("_goButton")] private Button? _goButton;
    [LayoutField("_places")] private Text? _places;

    private Action? _onGo;
    private float _closeX;

    public int KeyPriority => EscapeOrder.Popup;

    public bool OnKeyDown(UiKey key)
    {
        if (key != UiKey.Escape || _closeButton is not { Interactable: true, IsActiveAndEnabled: true })
            return false;
        _closeButton.Press();
        return true;
    }

    protected override void OnCreate()
    {
        if (_closeButton != null)
            _closeX = _closeButton.Node.Rect.AnchoredPosition.X;
        _closeButton?.OnClick.AddListener(() => Node.SetActive(false));
        _goButton?.OnClick.AddListener(() =>
        {
            Node.SetActive(false);
            _onGo?.Invoke();
        });
    }

    public void Show(string places, bool canGo)
    {
        if (_places != null)
            _places.Value = places;
        _goButton?.Node.SetActive(canGo);
        if (_closeButton != null)
        {
            // alone, "Later" stands in the middle
            var rect = _closeButton.Node.Rect;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = canGo ? _closeX : 0f };
        }

        Node.SetActive(true);
    }

    public void SetGoAction(Action onGo) => _onGo = onGo;

    public bool IsShown => Node.ActiveSelf;
}
