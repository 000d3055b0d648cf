using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Platform.Ui;

/// <summary>
/// The widget tree the game lives in. The host (desktop window or headless test) calls, per frame:
/// input entry points (<see cref="PointerMove"/>, <see cref="PointerDown"/>, <see cref="PointerUp"/>,
/// <see cref="Scroll"/>, <see cref="RightClick"/>, <see cref="TextInput"/>, <see cref="KeyDown"/>), then <see cref="Update"/>,
/// then <see cref="CollectDraw"/>. All positions are canvas coordinates, y up, on a canvas of
/// <see cref="CanvasWidth"/> × <see cref="CanvasHeight"/> (1920 × 1080 by default) that the host
/// scales to the window keeping the aspect ratio.
/// </summary>
public sealed partial class Scene
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    private readonly List<Component> _updateList = new();
    private readonly List<ISceneTicker> _tickers = new();
    private readonly List<ISceneTicker> _newTickers = new();
    private readonly List<Vector2> _polyBuffer = new();
    private bool _ticking;

    public Scene(float canvasWidth = ReferenceWidth, float canvasHeight = ReferenceHeight)
    {
        Root = new Node("Canvas");
        Root.Rect.AnchorMin = Vector2.Zero;
        Root.Rect.AnchorMax = Vector2.Zero;
        Root.Rect.Pivot = Vector2.Zero;
        SetCanvasSize(canvasWidth, canvasHeight);
        Registry = ComponentRegistry.CreateDefault();
        Root.AttachAsRoot(this);
    }

    /// <summary>The root node: covers the canvas, pivot at the bottom-left corner. Not part of node paths.</summary>
    public Node Root { get; }

    public float CanvasWidth { get; private set; }
    public float CanvasHeight { get; private set; }

    public void SetCanvasSize(float width, float height)
    {
        CanvasWidth = width;
        CanvasHeight = height;
        Root.Rect.SizeDelta = new Vector2(width, height);
        Root.Rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Seconds of scene time (sum of update deltas).</summary>
    public double Time { get; private set; }

    /// <summary>Number of updates run.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Lays out texts; the host replaces it with one backed by its fonts.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = FixedAdvanceTextMeasurer.Instance;

    /// <summary>Component classes layouts may name.</summary>
    public ComponentRegistry Registry { get; set; }

    /// <summary>Resolves pictures, fonts and nested layouts named by layouts; null = none available.</summary>
    public IResources? Resources { get; set; }

    /// <summary>
    /// When set, an exception thrown by a component's update, a tween, a timer or an animator
    /// is handed here and the frame goes on; when null it propagates to the caller of <see cref="Update"/>.
    /// </summary>
    public Action<Exception>? ErrorHandler { get; set; }

    /// <summary>The node at a path from the top ("MainMenu/Panel/StartButton"), or null.</summary>
    public Node? Find(string path) => Root.Find(path);

    /// <summary>Every component of type T in the scene, tree order; hidden ones only when asked.</summary>
    public List<T> FindAll<T>(bool includeHidden = false) where T : class => Root.GetComponentsInChildren<T>(includeHidden);

    // ---- component lifecycle ----

    internal void CreateComponents(Node node)
    {
        if (node.IsDestroyed) return;
        // Creation hooks may add or remove nodes; iterate over snapshots.
        foreach (var c in node.Components.ToArray())
            if (!c.Created && !c.Destroyed) CreateComponent(c);
        foreach (var child in node.Children.ToArray())
            if (child.Parent == node) CreateComponents(child);
    }

    internal void CreateComponent(Component c)
    {
        if (c.Created) return;
        c.Created = true;
        c.OnCreate();
    }

    internal void ForgetComponent(Component c)
    {
        if (c is ISceneTicker t) RemoveTicker(t);
    }

    internal void OnNodeDestroyed(Node node) => Tweens.KillDestroyed();

    /// <summary>
    /// Counts the changes to what the tree holds and in which order (a node moved, added, removed or
    /// reordered, a component added or removed): whoever indexes the tree knows when to look again.
    /// </summary>
    public int TreeChanges { get; private set; }

    internal void NoteTreeChange() => TreeChanges++;

    // ---- tickers ----

    public void AddTicker(ISceneTicker ticker)
    {
        if (_ticking) _newTickers.Add(ticker);
        else _tickers.Add(ticker);
    }

    public void RemoveTicker(ISceneTicker ticker)
    {
        _tickers.Remove(ticker);
        _newTickers.Remove(ticker);
    }

    /// <summary>Tweens run by this scene's update.</summary>
    public TweenManager Tweens => _tweens ??= new TweenManager(this);
    private TweenManager? _tweens;

    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="seconds"/> of scene time.
    /// With an owner the timer dies when the owner's subtree is destroyed. Dispose to cancel.
    /// </summary>
    public IDisposable After(float seconds, Action action, Node? owner = null)
    {
        var t = new SceneTimer(seconds, action, owner);
        AddTicker(t);
        return t;
    }

    private sealed class SceneTimer(float seconds, Action action, Node? owner) : ISceneTicker, IDisposable
    {
        private float _left = seconds;
        private bool _dead;

        public bool Tick(float dt)
        {
            if (_dead || owner is { IsDestroyed: true }) return false;
            _left -= dt;
            if (_left > 0) return true;
            _dead = true;
            action();
            return false;
        }

        public void Dispose() => _dead = true;
    }

    // ---- update ----

    /// <summary>Advances the scene by <paramref name="dt"/> seconds.</summary>
    public void Update(double dt)
    {
        var fdt = (float)dt;
        Time += dt;
        FrameCount++;

        _updateList.Clear();
        Root.CollectComponents(_updateList, includeHidden: false);
        for (var i = 0; i < _updateList.Count; i++)
        {
            var c = _updateList[i];
            if (!c.IsActiveAndEnabled) continue;
            if (!c.Started)
            {
                c.Started = true;
                c.OnStart();
                if (!c.IsActiveAndEnabled) continue;
            }
            if (ErrorHandler is null) c.Update(fdt);
            else
            {
                try { c.Update(fdt); }
                catch (Exception e) { ErrorHandler(e); }
            }
        }
        _updateList.Clear();

        _ticking = true;
        try
        {
            for (var i = 0; i < _tickers.Count; i++)
            {
                var t = _tickers[i];
                bool alive;
                if (ErrorHandler is null) alive = t.Tick(fdt);
                else
                {
                    try { alive = t.Tick(fdt); }
                    catch (Exception e) { ErrorHandler(e); alive = true; }
                }
                if (!alive)
                {
                    // The ticker may already have removed itself.
                    if (i < _tickers.Count && _tickers[i] == t) { _tickers.RemoveAt(i); i--; }
                }
            }
        }
        finally
        {
            _ticking = false;
            if (_newTickers.Count > 0)
            {
                _tickers.AddRange(_newTickers);
                _newTickers.Clear();
            }
        }

        Pointer.PressedThisFrame = false;
        Pointer.ReleasedThisFrame = false;
    }

    // ---- drawing ----

    /// <summary>Emits draw commands for every visible node in draw order (parents before children, siblings in order).</summary>
    public void CollectDraw(IDrawSink sink)
    {
        var rootRect = Root.Rect.LocalRect;
        DrawNode(sink, Root, Root.Rect.LocalMatrix, rootRect, 1f);
    }

    private void DrawNode(IDrawSink sink, Node node, Matrix3x2 world, Rect rect, float alpha)
    {
        var comps = node.Components;
        var clip = false;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is CanvasGroup g && g.Enabled) alpha *= g.Alpha;
        }
        if (alpha <= 0f) return;
        var ctx = new DrawContext { Sink = sink, World = world, LocalRect = rect, Alpha = alpha, Scene = this };
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is IDrawable d && c.Enabled) d.Draw(in ctx);
            if (c is IClipper && c.Enabled) clip = true;
        }
        if (clip) sink.PushClip(WorldBounds(world, rect));
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy) continue;
            var childWorld = child.Rect.ComputeLocalMatrix(rect) * world;
            DrawNode(sink, child, childWorld, child.Rect.ComputeLocalRect(rect), alpha);
        }
        if (clip) sink.PopClip();
    }

    internal static Rect WorldBounds(Matrix3x2 world, Rect r)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), world);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), world);
        var c = Vector2.Transform(new Vector2(r.XMax, r.YMax), world);
        var d = Vector2.Transform(new Vector2(r.X, r.YMax), world);
        var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>A scratch buffer for drawables that transform points (one user at a time).</summary>
    internal List<Vector2> PolyBuffer => _polyBuffer;

    // ---- layouts ----

    /// <summary>
    /// Builds a layout under <paramref name="parent"/> (the scene root when null). Creation hooks
    /// and first visibility events have run when this returns.
    /// </summary>
    public Node Instantiate(LayoutDocument layout, Node? parent = null)
    {
        var template = LayoutLoader.GetTemplate(layout, this);
        return Instantiate(template, parent);
    }

    /// <summary>Deep-clones a template node (from a layout or the scene) under <paramref name="parent"/>.</summary>
    public Node Instantiate(Node template, Node? parent = null)
    {
        var copy = NodeCloner.Clone(template);
        copy.SetParent(parent ?? Root);
        return copy;
    }

    /// <summary>Puts the layout root's components and children straight under the scene root (the main scene).</summary>
    public void LoadIntoRoot(LayoutDocument layout)
    {
        var template = LayoutLoader.GetTemplate(layout, this);
        var copy = NodeCloner.Clone(template);
        foreach (var c in copy.Components.ToArray())
        {
            copy.DetachComponent(c);
            Root.AddComponent(c);
        }
        foreach (var child in copy.Children.ToArray()) child.SetParent(Root);
    }
}
