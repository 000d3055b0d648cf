using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.IncomingCall;

namespace Vorlen.View.IncomingCall;

/// <summary>The ringing call button.</summary>
public class IncomingCallButton : Component, IIncomingCallButton
{
    [LayoutField("_button")] private Button? _button;

    private Button Button => _button ??= GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));

    protected override void OnCreate() => _ = Button;

    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);

    public void SetActive(bool active) => Node.SetActive(active);
}
