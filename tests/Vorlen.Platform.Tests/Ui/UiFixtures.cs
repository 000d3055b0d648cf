using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>Records lifecycle calls into a shared log.</summary>
internal sealed class Probe : Component
{
    [LayoutField] public string Label { get; set; } = "";

    public List<string> Log { get; set; } = new();

    protected override void OnCreate() => Log.Add(Label + ":create");
    protected override void OnEnable() => Log.Add(Label + ":enable");
    protected override void OnDisable() => Log.Add(Label + ":disable");
    protected override void OnStart() => Log.Add(Label + ":start");
    protected override void Update(float dt) => Log.Add(Label + ":update");
    protected override void OnDestroy() => Log.Add(Label + ":destroy");
}

/// <summary>Counts every pointer event it gets, with the local position of the last one.</summary>
internal sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Events { get; } = new();
    public Vector2 LastLocal { get; private set; }

    private void Note(string what, PointerEventData e)
    {
        Events.Add(what);
        LastLocal = e.LocalPosition;
    }

    public void OnPointerDown(PointerEventData e) => Note("down", e);
    public void OnPointerUp(PointerEventData e) => Note("up", e);
    public void OnPointerClick(PointerEventData e) => Note("click", e);
    public void OnBeginDrag(PointerEventData e) => Note("begin", e);
    public void OnDrag(PointerEventData e) => Note("drag", e);
    public void OnEndDrag(PointerEventData e) => Note("end", e);
    public void OnDrop(PointerEventData e) => Note("drop", e);
}

/// <summary>Only receives clicks (for bubbling tests).</summary>
internal sealed class ClickProbe : Component, IPointerClickHandler
{
    public int Clicks { get; private set; }
    public Vector2 LastLocal { get; private set; }

    public void OnPointerClick(PointerEventData e)
    {
        Clicks++;
        LastLocal = e.LocalPosition;
    }
}

internal static class UiFixtures
{
    /// <summary>A node with a rect of the given size centred at a canvas point, with an image as raycast target.</summary>
    public static Node Box(Node parent, string name, Vector2 center, Vector2 size, bool raycast = true)
    {
        var n = parent.AddChild(name);
        n.Rect.AnchorMin = n.Rect.AnchorMax = Vector2.Zero;
        n.Rect.SizeDelta = size;
        n.Rect.WorldPosition = center;
        n.AddComponent<Image>().RaycastTarget = raycast;
        return n;
    }

    public static string FindResources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "Resources", "Layouts");
            if (Directory.Exists(candidate)) return Path.Combine(dir.FullName, "Resources");
        }
        throw new DirectoryNotFoundException("Resources folder not found above " + AppContext.BaseDirectory);
    }
}
