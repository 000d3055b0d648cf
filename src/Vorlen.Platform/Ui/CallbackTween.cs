namespace Vorlen.Platform.Ui;

/// <summary>Runs after a wait (a sequence interval or callback).</summary>
internal sealed class CallbackTween : Tween
{
    private readonly Action? _action;

    public CallbackTween(float duration, Action? action)
    {
        Duration = duration;
        _action = action;
        SetEase(Ease.Linear);
    }

    protected override void Apply(float eased)
    {
        if (eased >= 1f) _action?.Invoke();
    }
}
