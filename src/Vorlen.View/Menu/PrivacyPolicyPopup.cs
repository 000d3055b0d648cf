using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.View.Menu;

/// <summary>
/// The first-launch privacy notice: accept starts the game, read opens the privacy page. The
/// notice's full text, when the layout gives it one, stands ready over the popup for a desktop
/// that opens no page; its back button returns to the popup.
/// </summary>
public class PrivacyPolicyPopup : Component, IPrivacyPolicyPopup
{
    [LayoutField("_acceptButton"), Required] private Button? _acceptButton;
    [LayoutField("_readButton"), Required] private Button? _readButton;
    [LayoutField("_notice")] private Node? _notice;
    [LayoutField("_noticeBackButton")] private Button? _noticeBackButton;

    private Action? _accept;
    private Action? _read;

    protected override void OnCreate()
    {
        _acceptButton!.OnClick.AddListener(() => _accept?.Invoke());
        _readButton!.OnClick.AddListener(() => _read?.Invoke());
        _noticeBackButton?.OnClick.AddListener(() => _notice?.SetActive(false));
        _notice?.SetActive(false);
    }

    public void ShowNotice() => _notice?.SetActive(true);

    public void SetAcceptAction(Action onAccept) => _accept = onAccept;

    public void SetReadAction(Action onRead) => _read = onRead;

    public void SetActive(bool active)
    {
        if (!active)
            _notice?.SetActive(false);
        Node.SetActive(active);
    }
}
