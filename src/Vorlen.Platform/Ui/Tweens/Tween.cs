namespace Vorlen.Platform.Ui;

public enum LoopType
{
    Restart,
    Yoyo,
}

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

/// <summary>Tweens a value through a getter and setter.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _to;
    private readonly Func<T, T, float, T> _lerp;
    private T _from = default!;
    private bool _hasFrom;

    public ValueTween(Func<T> getter, Action<T> setter, T to, float duration, Func<T, T, float, T> lerp, Node? target)
    {
        _getter = getter;
        _setter = setter;
        _to = to;
        _lerp = lerp;
        Duration = duration;
        Target = target;
    }

    /// <summary>Starts from this value instead of the current one.</summary>
    public ValueTween<T> From(T from)
    {
        _from = from;
        _hasFrom = true;
        return this;
    }

    protected override void Begin()
    {
        if (!_hasFrom) _from = _getter();
    }

    protected override void Apply(float eased) => _setter(_lerp(_from, _to, eased));
}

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

/// <summary>
/// Steps run one after another; tweens joined to a step run in parallel with it. The sequence
/// finishes when its last step does.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<List<Tween>> _steps = new();
    private int _current;
    private readonly List<Tween> _pending = new();

    public Sequence() => SetEase(Ease.Linear);

    private void Adopt(Tween t)
    {
        t.Manager?.Remove(t);
        t.Manager = null;
    }

    /// <summary>Adds a tween as a new step after the previous ones.</summary>
    public Sequence Append(Tween t)
    {
        Adopt(t);
        _steps.Add(new List<Tween> { t });
        return this;
    }

    /// <summary>Runs the tween together with the last step.</summary>
    public Sequence Join(Tween t)
    {
        Adopt(t);
        if (_steps.Count == 0) _steps.Add(new List<Tween>());
        _steps[^1].Add(t);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new CallbackTween(seconds, null));
    public Sequence AppendCallback(Action action) => Append(new CallbackTween(0, action));

    internal override bool TargetDestroyed
    {
        get
        {
            if (base.TargetDestroyed) return true;
            foreach (var step in _steps)
                foreach (var t in step)
                    if (t.TargetDestroyed) return true;
            return false;
        }
    }

    protected override void Begin()
    {
        Duration = float.PositiveInfinity;
        _current = 0;
        _pending.Clear();
    }

    private protected override bool Step(ref float dt)
    {
        while (_current < _steps.Count)
        {
            if (_pending.Count == 0) _pending.AddRange(_steps[_current]);
            var leftover = float.MaxValue;
            for (var i = 0; i < _pending.Count; i++)
            {
                var r = _pending[i].Advance(dt);
                if (!IsActive) return false;
                if (r < 0) { leftover = -1; continue; }
                if (leftover >= 0) leftover = Math.Min(leftover, r);
                _pending.RemoveAt(i);
                i--;
            }
            if (_pending.Count > 0) { dt = 0; return false; }
            _current++;
            dt = leftover == float.MaxValue ? dt : Math.Max(0, leftover);
        }
        return true;
    }

    private protected override void JumpToEnd()
    {
        for (var i = _current; i < _steps.Count; i++)
            foreach (var t in _steps[i].ToArray())
                t.Kill(complete: true);
        _current = _steps.Count;
        _pending.Clear();
    }

    protected override void Apply(float eased) { }
}
