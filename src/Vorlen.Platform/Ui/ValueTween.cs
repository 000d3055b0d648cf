/*
 * Moves a value from a start to _to by handing the setter an interpolated value whenever the base
 * Tween, which handles time, easing and loops, calls Apply.
 */
namespace Vorlen.Platform.Ui;

/// <summary>Tweens a value through a getter and setter.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _to;
    private readonly Func<T, T, float, T> _lerp;
    private T _from = default!;
    /// <summary>
    /// A separate flag, because default(T) can be a wanted start value.
    /// </summary>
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
        // Runs once, at the start, so further loops reuse the same start value.
        if (!_hasFrom) _from = _getter();
    }

    protected override void Apply(float eased) => _setter(_lerp(_from, _to, eased));
}
