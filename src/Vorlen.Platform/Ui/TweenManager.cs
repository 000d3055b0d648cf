/*
 * Keeps the list of a scene's running tweens and advances them by the scene's time step. Play
 * lists a tween and, on first use, adds the manager to the scene's tickers; from then on Tick
 * advances the tweens in list order. A tween leaves the list through Remove, when it finishes, is
 * killed or is taken over by a sequence. The builder methods wrap a getter and a setter in a
 * ValueTween and pass it to Play, so what they return is already playing.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>Runs the scene's tweens from its update (so a manual clock in tests drives them).</summary>
public sealed class TweenManager : ISceneTicker
{
    private readonly Scene _scene;
    private readonly List<Tween> _tweens = new();
    private bool _registered;

    internal TweenManager(Scene scene) => _scene = scene;

    /// <summary>
    /// A sequence counts as one, since its parts are not in this list; tweens still waiting for
    /// their delay count too.
    /// </summary>
    public int ActiveCount => _tweens.Count;

    /// <summary>Starts a tween (removing it from a sequence is not supported).</summary>
    public T Play<T>(T tween) where T : Tween
    {
        // Listing a tween twice would advance it by dt twice per tick.
        if (tween.Manager == this) return tween;
        tween.Manager = this;
        _tweens.Add(tween);
        if (!_registered)
        {
            _registered = true;
            _scene.AddTicker(this);
        }
        return tween;
    }

    internal void Remove(Tween t)
    {
        _tweens.Remove(t);
        if (t.Manager == this) t.Manager = null;
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>.</summary>
    public int Kill(Node target, bool complete = false)
    {
        var n = 0;
        // Kill removes the tween from _tweens, so the loop needs a copy. Parts of a sequence are
        // not listed here; only the sequence's own target is compared.
        foreach (var t in _tweens.ToArray())
            if (t.Target == target) { t.Kill(complete); n++; }
        return n;
    }

    internal void KillDestroyed()
    {
        // Runs backwards because Kill removes the entry at i and leaves lower indexes in place. A
        // kill callback may remove more tweens, hence the range check inside.
        for (var i = _tweens.Count - 1; i >= 0; i--)
        {
            if (i >= _tweens.Count) continue;
            var t = _tweens[i];
            if (t.TargetDestroyed) t.Kill();
        }
    }

    public bool Tick(float dt)
    {
        // Count is read anew each round, so a tween started by a callback during the tick is
        // advanced in the same tick.
        for (var i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            var r = t.Advance(dt);
            // With A, B, C listed and B finishing at i = 1, C moves to index 1; i drops to 0 so
            // that the loop's increment lands on C.
            if (r >= 0 || !t.IsActive)
            {
                // Finished or killed: the tween removed itself; step back if it was at i.
                if (i < _tweens.Count && _tweens[i] != t) i--;
                else if (i < _tweens.Count && _tweens[i] == t) { _tweens.RemoveAt(i); i--; }
            }
        }
        return true;
    }

    // ---- builders ----

    public Sequence Sequence() => Play(new Sequence());

    /// <summary>A sequence with one step of tweens that run together.</summary>
    public Sequence Parallel(params Tween[] tweens)
    {
        var s = new Sequence();
        // Join takes a playing tween out of its manager's list, so results of builders such as
        // Move can be passed without being advanced twice.
        foreach (var t in tweens) s.Join(t);
        return Play(s);
    }

    /// <summary>
    /// The action runs in the tick that ends the wait, even for 0 seconds, and not at all if the
    /// target is destroyed first.
    /// </summary>
    public Tween Delay(float seconds, Action action, Node? target = null) =>
        Play(new CallbackTween(seconds, action)).SetTarget(target);

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float to, float duration, Node? target = null) =>
        Play(new ValueTween<float>(getter, setter, to, duration, Lerp, target));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration, Node? target = null) =>
        Play(new ValueTween<Vector2>(getter, setter, to, duration, Vector2.Lerp, target));

    public ValueTween<UiColor> To(Func<UiColor> getter, Action<UiColor> setter, UiColor to, float duration, Node? target = null) =>
        Play(new ValueTween<UiColor>(getter, setter, to, duration, UiColor.Lerp, target));

    /// <summary>
    /// Not clamped, so an overshooting ease passes the end: 10 to 20 at 1.1 gives 21.
    /// </summary>
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>World (canvas) position of the pivot.</summary>
    public ValueTween<Vector2> Move(Node node, Vector2 to, float duration) =>
        To(() => node.Rect.WorldPosition, v => node.Rect.WorldPosition = v, to, duration, node);

    public ValueTween<Vector2> MoveLocal(Node node, Vector2 to, float duration) =>
        To(() => node.Rect.LocalPosition, v => node.Rect.LocalPosition = v, to, duration, node);

    public ValueTween<Vector2> AnchorPos(Node node, Vector2 to, float duration) =>
        To(() => node.Rect.AnchoredPosition, v => node.Rect.AnchoredPosition = v, to, duration, node);

    public ValueTween<Vector2> AnchorMin(Node node, Vector2 to, float duration) =>
        To(() => node.Rect.AnchorMin, v => node.Rect.AnchorMin = v, to, duration, node);

    public ValueTween<Vector2> AnchorMax(Node node, Vector2 to, float duration) =>
        To(() => node.Rect.AnchorMax, v => node.Rect.AnchorMax = v, to, duration, node);

    public ValueTween<Vector2> Scale(Node node, Vector2 to, float duration) =>
        To(() => node.Rect.LocalScale, v => node.Rect.LocalScale = v, to, duration, node);

    public ValueTween<Vector2> Scale(Node node, float to, float duration) => Scale(node, new Vector2(to), duration);

    /// <summary>Rotation in degrees, taken the way the numbers go (no shortest-path wrapping).</summary>
    public ValueTween<float> Rotate(Node node, float toDegrees, float duration)
        => To(() => node.Rect.Rotation, v => node.Rect.Rotation = v, toDegrees, duration, node);

    public ValueTween<UiColor> Color(Image image, UiColor to, float duration) =>
        To(() => image.Color, c => image.Color = c, to, duration, image.Node);

    public ValueTween<UiColor> Color(Text text, UiColor to, float duration) =>
        To(() => text.Color, c => text.Color = c, to, duration, text.Node);

    /// <summary>
    /// Each step rereads the current colour and replaces only its alpha, so red, green and blue
    /// changed meanwhile are kept.
    /// </summary>
    public ValueTween<float> Fade(Image image, float to, float duration) =>
        To(() => image.Color.A, a => image.Color = image.Color.WithAlpha(a), to, duration, image.Node);

    public ValueTween<float> Fade(Text text, float to, float duration) =>
        To(() => text.Color.A, a => text.Color = text.Color.WithAlpha(a), to, duration, text.Node);

    public ValueTween<float> Fade(CanvasGroup group, float to, float duration) =>
        To(() => group.Alpha, a => group.Alpha = a, to, duration, group.Node);
}
