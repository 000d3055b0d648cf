namespace Vorlen.Platform.Ui;

/// <summary>
/// A change over time run by the scene's update. Fluent setters return the tween. The start value
/// is taken when the tween starts (after its delay). A tween whose target node is destroyed is
/// killed without completing.
/// </summary>
public abstract class Tween
{
    private float _delayLeft;
    private float _elapsed;
    private bool _begun;
    private int _loopsLeft;
    private bool _reversed;
    private Action? _onComplete;
    private Action? _onKill;

    /// <summary>The node the tween belongs to (it dies with it).</summary>
    public Node? Target { get; protected set; }

    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }

    /// <summary>Playing (or waiting for its delay) and not yet finished or killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    internal TweenManager? Manager { get; set; }

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = seconds; _delayLeft = seconds; return this; }

    /// <summary>Number of plays (-1 = forever).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops;
        LoopType = type;
        return this;
    }

    public Tween SetTarget(Node? target) { Target = target; return this; }
    public Tween OnComplete(Action callback) { _onComplete += callback; return this; }
    public Tween OnKill(Action callback) { _onKill += callback; return this; }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs the completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            if (!_begun) { _begun = true; Begin(); }
            JumpToEnd();
            if (IsActive) Finish();
            return;
        }
        IsActive = false;
        Manager?.Remove(this);
        _onKill?.Invoke();
    }

    private void Finish()
    {
        IsActive = false;
        IsComplete = true;
        Manager?.Remove(this);
        _onComplete?.Invoke();
        _onKill?.Invoke();
    }

    private float Evaluate(float t) => Easing.Evaluate(Ease, t);

    private protected virtual void JumpToEnd() => Apply(Evaluate(_reversed ? 0f : 1f));

    /// <summary>True when the tween or one of its parts belongs to a destroyed node.</summary>
    internal virtual bool TargetDestroyed => Target is { IsDestroyed: true };

    /// <summary>Advances by dt; returns the unused part of dt when the tween finished, else -1.</summary>
    internal float Advance(float dt)
    {
        if (!IsActive) return dt;
        if (TargetDestroyed) { Kill(); return dt; }
        if (!_begun)
        {
            if (_delayLeft > 0)
            {
                _delayLeft -= dt;
                if (_delayLeft > 0) return -1;
                dt = -_delayLeft;
                _delayLeft = 0;
            }
            _begun = true;
            _loopsLeft = Loops;
            Begin();
        }
        while (true)
        {
            var step = Step(ref dt);
            if (!IsActive) return dt;
            if (!step) return -1;
            // One play finished.
            if (_loopsLeft > 0) _loopsLeft--;
            if (_loopsLeft == 0)
            {
                Finish();
                return dt;
            }
            _elapsed = 0;
            if (LoopType == LoopType.Yoyo) _reversed = !_reversed;
            else Restart();
            if (Duration <= 0) { Finish(); return dt; }
        }
    }

    /// <summary>Runs one play; true when it reached its end (dt then holds the leftover).</summary>
    private protected virtual bool Step(ref float dt)
    {
        _elapsed += dt;
        if (Duration <= 0 || _elapsed >= Duration)
        {
            dt = Duration <= 0 ? dt : _elapsed - Duration;
            _elapsed = Duration;
            Apply(Evaluate(_reversed ? 0f : 1f));
            return true;
        }
        dt = 0;
        var t = _elapsed / Duration;
        Apply(Evaluate(_reversed ? 1 - t : t));
        return false;
    }

    /// <summary>Takes the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Called at the start of each further play of a restarting loop.</summary>
    protected virtual void Restart() { }

    /// <summary>Applies eased progress (may overshoot 0..1).</summary>
    protected abstract void Apply(float eased);
}
