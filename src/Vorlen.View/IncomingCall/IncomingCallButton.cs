using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.IncomingCall;

namespace Vorlen.View.IncomingCall;

/// <summary>
/// The ringing call button: while it is on screen its phone shakes in short bursts, two rings
/// and a pause, and swells a little with each ring, as long as the call waits.
/// </summary>
public class IncomingCallButton : Component, IIncomingCallButton
{
    /// <summary>One ring's shake, then the pause before the next; two rings and a longer pause make a period.</summary>
    public const float RingSeconds = 0.38f;
    public const float RingInterval = 0.55f;
    public const float PeriodSeconds = 3f;
    public const float ShakeDegrees = 14f;
    public const float ShakeHertz = 12f;
    public const float SwellScale = 0.1f;

    [LayoutField("_button")] private Button? _button;
    [LayoutField("_phone")] private Node? _phone;
    private float _time;

    private Button Button => _button ??= GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));

    /// <summary>The part that shakes: the phone picture, or the button itself when the layout names none.</summary>
    private Node Phone => _phone ?? Node;

    /// <summary>Whether the phone is shaking at this moment (within a ring, not in a pause).</summary>
    public bool IsShaking => Node.ActiveInHierarchy && Phone.Rect.Rotation != 0f;

    protected override void OnCreate() => _ = Button;

    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);

    public void SetActive(bool active) => Node.SetActive(active);

    protected override void OnEnable() => _time = 0;

    protected override void OnDisable() => Settle();

    protected override void Update(float dt)
    {
        _time = (_time + dt) % PeriodSeconds;
        var inRing = _time % RingInterval;
        if (_time >= 2 * RingInterval || inRing >= RingSeconds)
        {
            Settle();
            return;
        }
        // Each ring swells in and out (a sine arch) while the phone rattles from side to side.
        var arch = MathF.Sin(MathF.PI * inRing / RingSeconds);
        Phone.Rect.Rotation = ShakeDegrees * arch * MathF.Sin(2 * MathF.PI * ShakeHertz * inRing);
        Phone.Rect.LocalScale = new Vector2(1 + SwellScale * arch);
    }

    private void Settle()
    {
        Phone.Rect.Rotation = 0f;
        Phone.Rect.LocalScale = Vector2.One;
    }
}
