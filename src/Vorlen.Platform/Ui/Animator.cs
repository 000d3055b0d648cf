/*
 * Advances a clock through the current state's clip, writes the interpolated track values to nodes
 * and raises the events passed on the way. Creation registers with the scene and enters the
 * default or first state; from then on Tick drives playback, and SetTrigger, Play or a finished
 * clip's Next changes state. Every change goes through Play, which resets the shared state, clip
 * and time. Event handlers may change state in the middle of a tick, so the code rechecks the
 * state after raising events.
 */
using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>
/// A small state machine playing clips of property tracks. It keeps running while its node is
/// hidden. A trigger with no transition from the current state is dropped, never queued.
/// Clip events are raised as named callbacks (<see cref="On"/>, <see cref="EventRaised"/>),
/// once each time the clip passes them.
/// </summary>
public class Animator : Component, ISceneTicker
{
    private readonly Dictionary<string, List<Action>> _handlers = new(StringComparer.Ordinal);
    private AnimatorState? _state;
    private AnimationClip? _clip;
    /// <summary>
    /// Seconds into the state, already scaled by speed. A looping clip wraps it; otherwise it keeps
    /// growing past the clip's end.
    /// </summary>
    private float _time;
    private bool _registered;

    [LayoutField] public List<AnimationClip> Clips { get; set; } = new();
    [LayoutField] public List<AnimatorState> States { get; set; } = new();
    [LayoutField] public List<AnimatorTransition> Transitions { get; set; } = new();
    [LayoutField] public string? DefaultState { get; set; }

    /// <summary>Speed multiplier for every state.</summary>
    [LayoutField] public float Speed { get; set; } = 1f;

    public string? CurrentState => _state?.Name;
    public float StateTime => _time;

    /// <summary>Every event by name, after the named callbacks ran.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Calls <paramref name="callback"/> each time the named event is reached. Dispose to unsubscribe.</summary>
    public IDisposable On(string eventName, Action callback)
    {
        if (!_handlers.TryGetValue(eventName, out var list)) _handlers[eventName] = list = new List<Action>();
        list.Add(callback);
        return new Unsubscriber(() => list.Remove(callback));
    }

    private sealed class Unsubscriber(Action dispose) : IDisposable
    {
        /// <summary>
        /// Cleared after the first Dispose, since a second removal could take out another
        /// subscription of the same callback.
        /// </summary>
        private Action? _dispose = dispose;

        public void Dispose()
        {
            _dispose?.Invoke();
            _dispose = null;
        }
    }

    protected internal override void OnCreate()
    {
        Register();
        var start = DefaultState ?? (States.Count > 0 ? States[0].Name : null);
        if (start is not null) Play(start);
    }

    private void Register()
    {
        if (_registered || Scene is null) return;
        _registered = true;
        Scene.AddTicker(this);
    }

    public bool HasState(string name) => States.Exists(s => s.Name == name);

    /// <summary>Fires a trigger. Returns false (and does nothing) when no transition applies in the current state.</summary>
    public bool SetTrigger(string trigger)
    {
        // A transition naming the current state beats a wildcard wherever it stands in the list;
        // among equals the first wins. In Idle, with Any to Hit listed before Idle to Jump, the
        // trigger leads to Jump.
        AnimatorTransition? chosen = null;
        foreach (var t in Transitions)
        {
            if (t.Trigger != trigger) continue;
            if (t.From is not null && t.From != "Any" && t.From != _state?.Name) continue;
            if (chosen is null || (chosen.From is null or "Any" && t.From is not (null or "Any"))) chosen = t;
            if (t.From is not (null or "Any")) break;
        }
        if (chosen is null) return false;
        Play(chosen.To);
        return true;
    }

    /// <summary>Enters a state at once (from its start).</summary>
    public void Play(string stateName)
    {
        var state = States.Find(s => s.Name == stateName)
                    ?? throw new ArgumentException($"Animator on '{Node.Path}' has no state '{stateName}'");
        _state = state;
        _clip = state.Clip is null ? null : Clips.Find(c => c.Name == state.Clip)
            ?? throw new ArgumentException($"Animator on '{Node.Path}' has no clip '{state.Clip}'");
        _time = 0;
        // Without a clip the nodes keep their last values, and Tick does not advance time, so Next
        // is not followed.
        if (_clip is null) return;
        Sample(_clip, 0);
        // The lower bound is exclusive, so -1 lets events at time 0 fire on entry.
        FireEvents(_clip, -1f, 0f);
    }

    public bool Tick(float dt)
    {
        if (Destroyed) return false;
        // Returning true while time stands still keeps playback able to resume from the same
        // point.
        if (!Enabled || _state is null || _clip is null) return true;
        var clip = _clip;
        var state = _state;
        var length = clip.EffectiveLength;
        var prev = _time;
        _time += dt * state.Speed * Speed;
        // A zero length must not enter the loop below, where subtracting it would never bring the
        // time down.
        if (clip.Loop && length > 0)
        {
            // Finishes each lap passed in a long frame. With length 1, moving from 0.9 to 1.2
            // raises events after 0.9 up to 1, then those at 0, and leaves 0.2 for the sampling
            // below.
            while (_time > length && _state == state)
            {
                FireEvents(clip, prev, length);
                _time -= length;
                prev = -1f;
                FireEvents(clip, prev, 0f);
                prev = 0f;
            }
            // A handler changed state and Play has already posed the new one; sampling the old
            // clip would overwrite it.
            if (_state != state) return true;
            Sample(clip, _time);
            FireEvents(clip, prev, _time);
            return true;
        }
        // Past the end the last pose is written again on every tick, so other changes to the
        // animated properties do not last.
        var t = MathF.Min(_time, length);
        Sample(clip, t);
        FireEvents(clip, prev, t);
        // Only the tick that crosses the end has its previous time below the length, so Next is
        // followed once. Any overshoot is dropped, because Play starts at 0.
        if (_state == state && _time >= length && state.Next is not null && prev < length) Play(state.Next);
        return true;
    }

    private void FireEvents(AnimationClip clip, float after, float upTo)
    {
        // Events run in list order, not sorted by time. Once a handler moves to another state, the
        // old clip's remaining events are dropped.
        var state = _state;
        foreach (var e in clip.Events)
        {
            if (e.Time > after && e.Time <= upTo)
            {
                Raise(e.Name);
                if (_state != state || _clip != clip) return;
            }
        }
    }

    private void Raise(string name)
    {
        // Iterates over a copy, so handlers can subscribe or unsubscribe while the event is being
        // raised.
        if (_handlers.TryGetValue(name, out var list))
            foreach (var h in list.ToArray()) h();
        EventRaised?.Invoke(name);
    }

    private void Sample(AnimationClip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            if (track.Keys.Count == 0) continue;
            // The path is looked up on each sample; a missing target skips only its own track.
            var target = track.Path.Length == 0 ? Node : Node.Find(track.Path);
            if (target is null || target.IsDestroyed) continue;
            Apply(target, track, time);
        }
    }

    private static void Apply(Node target, AnimationTrack track, float time)
    {
        // Keys must be in ascending time order, as the first and last are taken as the track's
        // range. Outside that range the nearest end key holds.
        var keys = track.Keys;
        Keyframe a = keys[0], b = keys[0];
        var u = 0f;
        if (time >= keys[^1].Time)
        {
            a = b = keys[^1];
        }
        else if (time > keys[0].Time)
        {
            for (var i = 1; i < keys.Count; i++)
            {
                if (keys[i].Time < time) continue;
                // The pair surrounds the time: with linear easing, values 0 at 1 s and 10 at 3 s
                // give a fraction of 0.25 at 1.5 s, so 2.5.
                a = keys[i - 1];
                b = keys[i];
                var span = b.Time - a.Time;
                u = span > 0 ? Easing.Evaluate(track.Ease, (time - a.Time) / span) : 1f;
                break;
            }
        }
        switch (track.Property)
        {
            case AnimatedProperty.Position:
                target.Rect.AnchoredPosition = Vector2.Lerp(a.Vector, b.Vector, u);
                break;
            case AnimatedProperty.Scale:
                target.Rect.LocalScale = Vector2.Lerp(a.Vector, b.Vector, u);
                break;
            case AnimatedProperty.Rotation:
                target.Rect.Rotation = a.Value + (b.Value - a.Value) * u;
                break;
            case AnimatedProperty.Color:
            {
                var c = UiColor.Lerp(a.Color, b.Color, u);
                // An image takes precedence over text; with neither, the colour is ignored.
                if (target.GetComponent<Image>() is { } img) img.Color = c;
                else if (target.GetComponent<Text>() is { } txt) txt.Color = c;
                break;
            }
            case AnimatedProperty.Alpha:
            {
                var v = a.Value + (b.Value - a.Value) * u;
                if (target.GetComponent<CanvasGroup>() is { } g) g.Alpha = v;
                else if (target.GetComponent<Image>() is { } img) img.Alpha = v;
                else if (target.GetComponent<Text>() is { } txt) txt.Alpha = v;
                break;
            }
            case AnimatedProperty.Active:
                // Steps: the earlier key holds until the next key's time.
                target.SetActive((u >= 1f ? b.Value : a.Value) != 0f);
                break;
        }
    }
}
