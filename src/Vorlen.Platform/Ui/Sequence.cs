/*
 * Chains child tweens into steps and drives them itself: the inherited Advance calls Step, which
 * gives the frame's time to the current step and hands what a finished step leaves over to the
 * next. Children are taken from their manager when added, so that the sequence is what advances
 * them. _pending holds the unfinished tweens of step _current and is refilled once it is empty.
 */
namespace Vorlen.Platform.Ui;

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
            // Finished and future steps count too, so one destroyed target kills the whole
            // sequence at its next Advance.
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
                // A child's callback may have killed this sequence, and JumpToEnd then clears
                // _pending under the loop.
                if (!IsActive) return false;
                if (r < 0) { leftover = -1; continue; }
                if (leftover >= 0) leftover = Math.Min(leftover, r);
                _pending.RemoveAt(i);
                i--;
            }
            if (_pending.Count > 0) { dt = 0; return false; }
            _current++;
            // With dt 0.5 and joined tweens of 0.2 and 0.4 seconds, the leftovers are 0.3 and 0.1,
            // so the next step gets 0.1: the slowest tween decides.
            dt = leftover == float.MaxValue ? dt : Math.Max(0, leftover);
        }
        return true;
    }

    private protected override void JumpToEnd()
    {
        // Finished tweens ignore Kill, so those of the current step are not completed twice;
        // looping over a copy lets callbacks join tweens to the step.
        for (var i = _current; i < _steps.Count; i++)
            foreach (var t in _steps[i].ToArray())
                t.Kill(complete: true);
        _current = _steps.Count;
        _pending.Clear();
    }

    protected override void Apply(float eased) { }
}
