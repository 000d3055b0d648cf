using System.Numerics;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>The first-launch privacy notice: accept starts the game, read opens the privacy page.</summary>
public class PrivacyPolicyPopup : Component, IPrivacyPolicyPopup
{
    [LayoutField("_acceptButton"), Required] private Button? _acceptButton;
    [LayoutField("_readButton"), Required] private Button? _readButton;

    private Action? _accept;
    private Action? _read;

    protected override void OnCreate()
    {
        _acceptButton!.OnClick.AddListener(() => _accept?.Invoke());
        _readButton!.OnClick.AddListener(() => _read?.Invoke());
    }

    public void SetAcceptAction(Action onAccept) => _accept = onAccept;

    public void SetReadAction(Action onRead) => _read = onRead;

    public void SetActive(bool active) => Node.SetActive(active);
}
