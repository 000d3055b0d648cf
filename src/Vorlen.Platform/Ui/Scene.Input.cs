using System.Numerics;

namespace Vorlen.Platform.Ui;

public sealed partial class Scene
{
    private readonly List<Node> _hoverChain = new();
    private readonly List<Node> _newHoverChain = new();
    private readonly List<IKeyDownHandler> _addedKeyHandlers = new();
    private Node? _downTarget;
    private Node? _clickTarget;
    private Node? _dragTarget;
    private bool _dragging;
    private bool _pastThreshold;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    /// <summary>The primary pointer this frame.</summary>
    public PointerState Pointer { get; } = new();

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public const float ScrollPerNotch = 60f;

    /// <summary>Movement (canvas units) beyond which a press becomes a drag and gives no click.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The focused text input, if any.</summary>
    public IFocusable? Focused { get; private set; }

    /// <summary>The node being dragged, if any.</summary>
    public Node? DragNode => _dragging ? _dragTarget : null;

    // ---- hit testing ----

    /// <summary>The top-most visible node under the canvas point with a raycast target, or null.</summary>
    public Node? Raycast(Vector2 point, Node? excludeSubtree = null) => HitWalk(Root, point, excludeSubtree);

    private static Node? HitWalk(Node n, Vector2 p, Node? exclude)
    {
        if (!n.ActiveInHierarchy || n == exclude) return null;
        var comps = n.Components;
        var clips = false;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled) continue;
            if (c is CanvasGroup { BlocksRaycasts: false }) return null;
            if (c is IClipper) clips = true;
        }
        Vector2 local = default;
        var haveLocal = false;
        if (clips)
        {
            haveLocal = n.Rect.TryWorldToLocal(p, out local);
            if (!haveLocal || !n.Rect.LocalRect.Contains(local.X, local.Y)) return null;
        }
        for (var i = n.Children.Count - 1; i >= 0; i--)
        {
            var r = HitWalk(n.Children[i], p, exclude);
            if (r is not null) return r;
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IRaycastTarget rt || !comps[i].IsActiveAndEnabled || !rt.RaycastTarget) continue;
            if (!haveLocal)
            {
                if (!n.Rect.TryWorldToLocal(p, out local)) return null;
                haveLocal = true;
            }
            if (n.Rect.LocalRect.Contains(local.X, local.Y) && rt.HitTest(local)) return n;
        }
        return null;
    }

    /// <summary>The nearest node from <paramref name="from"/> upwards with an active handler of type T.</summary>
    public static Node? FindHandler<T>(Node? from) where T : class
    {
        for (var n = from; n is not null; n = n.Parent)
        {
            foreach (var c in n.Components)
                if (c is T && c.IsActiveAndEnabled) return n;
        }
        return null;
    }

    private static void Send<T>(Node? target, PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || !target.ActiveInHierarchy) return;
        e.Target = target;
        e.LocalPosition = target.Rect.WorldToLocal(e.Position);
        foreach (var c in target.Components.ToArray())
            if (c is T h && c.IsActiveAndEnabled) call(h, e);
    }

    private PointerEventData NewEvent(Vector2 position, Node? hit) => new()
    {
        Position = position,
        Delta = position - _lastPosition,
        PressPosition = _pressPosition,
        Hit = hit,
        DragNode = _dragging ? _dragTarget : null,
        Dragging = _dragging,
    };

    // ---- entry points ----

    /// <summary>The pointer moved (held or not).</summary>
    public void PointerMove(Vector2 position)
    {
        Pointer.Position = position;
        var hit = Raycast(position, _dragging ? _dragTarget : null);
        UpdateHover(position, hit);
        Send<IPointerMoveHandler>(FindHandler<IPointerMoveHandler>(hit), NewEvent(position, hit), static (h, e) => h.OnPointerMove(e));
        if (Pointer.Held && _dragTarget is not null)
        {
            if (!_pastThreshold && Vector2.Distance(position, _pressPosition) > DragThreshold) _pastThreshold = true;
            if (_pastThreshold && !_dragging && _dragTarget.ActiveInHierarchy)
            {
                _dragging = true;
                var be = NewEvent(position, hit);
                be.Position = _pressPosition;
                be.Delta = Vector2.Zero;
                Send<IBeginDragHandler>(_dragTarget, be, static (h, e) => h.OnBeginDrag(e));
            }
            if (_dragging)
                Send<IDragHandler>(_dragTarget, NewEvent(position, hit), static (h, e) => h.OnDrag(e));
        }
        else if (Pointer.Held && !_pastThreshold && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            _pastThreshold = true;
        }
        _lastPosition = position;
    }

    /// <summary>The primary pointer went down.</summary>
    public void PointerDown(Vector2 position)
    {
        if (Pointer.Held) PointerUp(position);
        Pointer.Position = position;
        Pointer.Held = true;
        Pointer.PressedThisFrame = true;
        _pressPosition = position;
        _lastPosition = position;
        _pastThreshold = false;
        _dragging = false;
        var hit = Raycast(position);
        UpdateHover(position, hit);

        var focusNode = FindHandler<IFocusable>(hit);
        var focus = focusNode?.GetComponent<IFocusable>();
        if (focus is { CanFocus: false }) focus = null;
        if (Focused is not null && Focused != focus) SetFocus(null);

        _downTarget = FindHandler<IPointerDownHandler>(hit);
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        _dragTarget = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        Send<IPointerDownHandler>(_downTarget, NewEvent(position, hit), static (h, e) => h.OnPointerDown(e));
        if (focus is not null && Focused != focus) SetFocus(focus);
    }

    /// <summary>The primary pointer went up.</summary>
    public void PointerUp(Vector2 position)
    {
        if (!Pointer.Held) return;
        if (position != _lastPosition) PointerMove(position);
        Pointer.Position = position;
        Pointer.Held = false;
        Pointer.ReleasedThisFrame = true;
        var wasDragging = _dragging;
        var dragTarget = _dragTarget;
        var hit = Raycast(position, wasDragging ? dragTarget : null);

        var upEvent = NewEvent(position, hit);
        Send<IPointerUpHandler>(_downTarget, upEvent, static (h, e) => h.OnPointerUp(e));

        if (wasDragging && dragTarget is not null)
        {
            var dropTarget = FindHandler<IDropHandler>(hit);
            if (dropTarget is not null && !dragTarget.Contains(dropTarget))
                Send<IDropHandler>(dropTarget, NewEvent(position, hit), static (h, e) => h.OnDrop(e));
            _dragging = false;
            var ee = NewEvent(position, hit);
            ee.DragNode = dragTarget;
            Send<IEndDragHandler>(dragTarget, ee, static (h, e) => h.OnEndDrag(e));
        }
        else if (!_pastThreshold && _clickTarget is not null && FindHandler<IPointerClickHandler>(hit) == _clickTarget)
        {
            Send<IPointerClickHandler>(_clickTarget, NewEvent(position, hit), static (h, e) => h.OnPointerClick(e));
        }

        _dragging = false;
        _dragTarget = null;
        _downTarget = null;
        _clickTarget = null;
    }

    /// <summary>A down and an up at one point (what a test does to press a widget).</summary>
    public void Tap(Vector2 position)
    {
        PointerMove(position);
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>Taps the centre of a node's rectangle; whatever lies on top there receives it.</summary>
    public void Tap(Node node) => Tap(node.Rect.WorldCenter);

    /// <summary>
    /// The secondary (right) button clicked at a position: the pointer moves there, and the
    /// nearest right-click handler from the top-most widget under it upwards receives the click.
    /// A held primary press is left as it is.
    /// </summary>
    public void RightClick(Vector2 position)
    {
        if (position != _lastPosition || Pointer.Position != position) PointerMove(position);
        var hit = Raycast(position, _dragging ? _dragTarget : null);
        Send<IPointerRightClickHandler>(FindHandler<IPointerRightClickHandler>(hit), NewEvent(position, hit),
            static (h, e) => h.OnPointerRightClick(e));
    }

    /// <summary>Mouse wheel at a position (positive = away from the user); goes to the nearest scroll handler from the top-most widget under it.</summary>
    public void Scroll(Vector2 position, float delta)
    {
        var hit = Raycast(position);
        var target = FindHandler<IScrollHandler>(hit);
        var e = NewEvent(position, hit);
        e.ScrollDelta = delta;
        Send<IScrollHandler>(target, e, static (h, ev) => h.OnScroll(ev));
    }

    /// <summary>A character typed (from the window's text-input event, so keyboard layouts apply).</summary>
    public void TextInput(char c)
    {
        if (Focused is { } f && IsFocusAlive(f)) f.OnTextInput(c);
    }

    /// <summary>
    /// A key went down. A focused text input takes it first and keeps every key but Escape;
    /// otherwise the shown key handlers are asked (<see cref="IKeyDownHandler"/>: the higher
    /// priority first, then the top-most widget, then handlers added with
    /// <see cref="AddKeyHandler"/>, the newest first). Escape takes the focus from a text input,
    /// which ends its edit as a press elsewhere would, and still goes to the handlers in the same
    /// press, so one Escape closes what lies on top while the player was typing. True when
    /// something took the key: the host must not treat it further (an Escape nobody took is the
    /// device's back key; one that left a text input is never the back key).
    /// </summary>
    public bool KeyDown(UiKey key)
    {
        if (Focused is { } f)
        {
            if (!IsFocusAlive(f))
            {
                Focused = null;
            }
            else if (key != UiKey.Escape)
            {
                f.OnKey(key);
                return true;
            }
            else
            {
                f.OnKey(key);
                if (Focused == f) SetFocus(null);
                OfferKey(key);
                return true;
            }
        }
        return OfferKey(key);
    }

    /// <summary>
    /// Adds a key handler that is no widget (a presenter's); it is asked after the widgets of its
    /// priority. Disposing the result removes it.
    /// </summary>
    public IDisposable AddKeyHandler(IKeyDownHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _addedKeyHandlers.Add(handler);
        return new KeyHandlerRemoval(this, handler);
    }

    private bool OfferKey(UiKey key)
    {
        var handlers = new List<IKeyDownHandler>();
        CollectKeyHandlers(Root, handlers);
        for (var i = _addedKeyHandlers.Count - 1; i >= 0; i--) handlers.Add(_addedKeyHandlers[i]);
        // A stable sort: equal priorities keep the top-most-first order collected above.
        var ordered = handlers.Select((h, i) => (h, i)).OrderByDescending(p => p.h.KeyPriority).ThenBy(p => p.i);
        foreach (var (handler, _) in ordered)
        {
            if (handler is Component { IsActiveAndEnabled: false }) continue;
            if (handler.OnKeyDown(key)) return true;
        }
        return false;
    }

    // Top-most first, as hit testing walks: later children before earlier ones, a node's subtree before itself.
    private static void CollectKeyHandlers(Node n, List<IKeyDownHandler> into)
    {
        if (!n.ActiveInHierarchy) return;
        for (var i = n.Children.Count - 1; i >= 0; i--) CollectKeyHandlers(n.Children[i], into);
        foreach (var c in n.Components)
            if (c is IKeyDownHandler h && c.IsActiveAndEnabled) into.Add(h);
    }

    private sealed class KeyHandlerRemoval(Scene scene, IKeyDownHandler handler) : IDisposable
    {
        public void Dispose() => scene._addedKeyHandlers.Remove(handler);
    }

    public void SetFocus(IFocusable? focusable)
    {
        if (Focused == focusable) return;
        var old = Focused;
        Focused = focusable;
        old?.OnBlur();
        if (Focused == focusable) focusable?.OnFocus();
    }

    private static bool IsFocusAlive(IFocusable f) => f is not Component c || c.IsActiveAndEnabled;

    internal void ReleaseFocus(IFocusable f)
    {
        if (Focused == f) Focused = null;
    }

    private void UpdateHover(Vector2 position, Node? hit)
    {
        _newHoverChain.Clear();
        for (var n = hit; n is not null; n = n.Parent) _newHoverChain.Add(n);
        for (var i = 0; i < _hoverChain.Count; i++)
        {
            var old = _hoverChain[i];
            if (!_newHoverChain.Contains(old) && !old.IsDestroyed)
                Send<IPointerExitHandler>(old, NewEvent(position, hit), static (h, e) => h.OnPointerExit(e));
        }
        for (var i = _newHoverChain.Count - 1; i >= 0; i--)
        {
            var n = _newHoverChain[i];
            if (!_hoverChain.Contains(n))
                Send<IPointerEnterHandler>(n, NewEvent(position, hit), static (h, e) => h.OnPointerEnter(e));
        }
        _hoverChain.Clear();
        _hoverChain.AddRange(_newHoverChain);
    }
}
