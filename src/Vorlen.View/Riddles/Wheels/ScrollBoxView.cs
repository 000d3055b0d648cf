using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles.Wheels;

namespace Vorlen.View.Riddles.Wheels;

/// <summary>
/// A number wheel: a vertical scrolling list of entries read at a centre mark. Dragging it reports
/// the change once the pointer is let go, and the wheel then settles with the nearest entry on the
/// mark. The mouse wheel and the step keys turn it one entry at a time; each step is reported once
/// the wheel has settled. Entries run down the list, so turning it up brings the next one.
/// Put this view after the scroll view on the same node: the scroll view is set not to follow the
/// mouse wheel itself.
/// The wheel has two ends (0 at the top, 9 at the bottom) and does not wrap. Each step key shows
/// the number it brings to the mark (the up key the next one down the list, which rises into the
/// window; the down key the one above, which comes down), and at an end the key that cannot turn
/// further shows nothing and is dimmed.
/// </summary>
public class ScrollBoxView : Component, IScrollBoxView, IScrollHandler, IBeginDragHandler, IKeyDownHandler
{
    public const float SettleSeconds = 0.15f;

#pragma warning disable CS0649
    [LayoutField("_scrollRect"), Required] private ScrollView? _scrollRect;
    [LayoutField("_center"), Required] private Node? _center;
    [LayoutField("_upButton")] private Button? _upButton;
    [LayoutField("_downButton")] private Button? _downButton;
    [LayoutField("_upLabel")] private Text? _upLabel;
    [LayoutField("_downLabel")] private Text? _downLabel;
    [LayoutField("_selectionMark")] private Node? _selectionMark;
#pragma warning restore CS0649

    /// <summary>The tint of a step key that cannot turn the wheel further.</summary>
    public static readonly UiColor SpentKey = new(1f, 1f, 1f, 0.35f);

    private Action? _onChange;
    private bool _changedFlag;
    private int _settlingTo = -1;
    private bool _selected;

    private ScrollView ScrollRect => _scrollRect!;
    private Node Center => _center!;
    private Node Content => ScrollRect.Content ?? throw new ArgumentNullException(nameof(ScrollView.Content));

    protected override void OnCreate()
    {
        ScrollRect.ScrollSensitivity = 0;
        ScrollRect.Inertia = false;
        ScrollRect.OnValueChanged.AddListener(_ => _changedFlag = true);
        _upButton?.OnClick.AddListener(() =>
        {
            Select(showMark: false);
            Step(+1);
        });
        _downButton?.OnClick.AddListener(() =>
        {
            Select(showMark: false);
            Step(-1);
        });
        _selectionMark?.SetActive(false);
    }

    /// <summary>Whether the arrow keys turn this wheel (the one last touched, else the first shown).</summary>
    public bool IsSelected => _selected;

    /// <summary>
    /// The arrow keys: up and down turn the selected wheel as its own up and down keys do, left
    /// and right select the wheel beside it. The wheel the player last touched is the selected
    /// one, else the first shown; the mark shows which once the keyboard is used.
    /// </summary>
    public bool OnKeyDown(UiKey key)
    {
        if (key is not (UiKey.Up or UiKey.Down or UiKey.Left or UiKey.Right))
            return false;
        var wheels = ShownWheels();
        var current = wheels.FirstOrDefault(w => w._selected) ?? wheels.FirstOrDefault();
        if (current != this)
            return false;
        var at = wheels.IndexOf(this);
        switch (key)
        {
            case UiKey.Up:
                Select(showMark: true);
                Step(+1);
                break;
            case UiKey.Down:
                Select(showMark: true);
                Step(-1);
                break;
            default:
                wheels[Math.Clamp(at + (key == UiKey.Right ? 1 : -1), 0, wheels.Count - 1)].Select(showMark: true);
                break;
        }
        return true;
    }

    private List<ScrollBoxView> ShownWheels() =>
        Scene?.Root.GetComponentsInChildren<ScrollBoxView>().Where(w => w.IsActiveAndEnabled).ToList() ?? [this];

    private void Select(bool showMark)
    {
        foreach (var wheel in ShownWheels())
        {
            wheel._selected = wheel == this;
            if (wheel != this)
                wheel._selectionMark?.SetActive(false);
        }
        if (showMark)
            _selectionMark?.SetActive(true);
    }

    public string CurrentNumber
    {
        get
        {
            var entries = Entries();
            var nearest = NearestIndex(entries);
            return nearest < 0 ? "" : entries[nearest].Number;
        }
    }

    public void SetOnChange(Action onChange) => _onChange = onChange;

    /// <summary>Whether the wheel is still settling onto an entry.</summary>
    public bool IsSettling => _settlingTo >= 0;

    protected override void Update(float dt)
    {
        RefreshKeys();
        if (!_changedFlag || Scene is not { } scene || !scene.Pointer.ReleasedThisFrame)
            return;
        _changedFlag = false;
        _onChange?.Invoke();
        var entries = Entries();
        SettleOn(entries, NearestIndex(entries), report: false);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        Select(showMark: false);
        StopSettling();
    }

    public void OnScroll(PointerEventData e)
    {
        if (e.ScrollDelta == 0)
            return;
        Select(showMark: false);
        Step(e.ScrollDelta > 0 ? +1 : -1);
    }

    /// <summary>Turns the wheel one entry: +1 brings the next entry down the list to the mark.</summary>
    public void Step(int direction)
    {
        if (ScrollRect.IsDragging)
            return;
        var entries = Entries();
        var from = _settlingTo >= 0 ? _settlingTo : NearestIndex(entries);
        if (from < 0)
            return;
        var to = Math.Clamp(from + Math.Sign(direction), 0, entries.Count - 1);
        StopSettling();
        SettleOn(entries, to, report: true);
    }

    private void SettleOn(List<IScrollBoxElementView> entries, int index, bool report)
    {
        if (index < 0 || Scene is not { } scene)
            return;
        var offset = Center.Rect.WorldCenter.Y - entries[index].Position.Y;
        var content = Content;
        var target = content.Rect.LocalPosition + new Vector2(0, offset);
        _settlingTo = index;
        scene.Tweens.MoveLocal(content, target, SettleSeconds)
            .SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                _settlingTo = -1;
                if (report)
                    _onChange?.Invoke();
            });
    }

    /// <summary>Shows on each step key the number it brings, and dims a key at its end of the wheel.</summary>
    private void RefreshKeys()
    {
        if (_upButton == null && _downButton == null)
            return;
        var entries = Entries();
        var at = _settlingTo >= 0 ? _settlingTo : NearestIndex(entries);
        ShowKey(_upButton, _upLabel, at >= 0 && at + 1 < entries.Count ? entries[at + 1].Number : null);
        ShowKey(_downButton, _downLabel, at > 0 ? entries[at - 1].Number : null);
    }

    private static void ShowKey(Button? button, Text? label, string? brings)
    {
        if (label != null)
            label.Value = brings ?? "";
        if (button == null)
            return;
        button.Interactable = brings != null;
        if (button.Node.GetComponent<Image>() is { } image)
            image.Color = brings != null ? UiColor.White : SpentKey;
    }

    private void StopSettling()
    {
        if (_settlingTo < 0)
            return;
        _settlingTo = -1;
        Scene?.Tweens.Kill(Content);
    }

    private List<IScrollBoxElementView> Entries() =>
        Content.Children.Where(c => c.ActiveInHierarchy)
            .SelectMany(c => c.GetComponents<IScrollBoxElementView>())
            .ToList();

    private int NearestIndex(List<IScrollBoxElementView> entries)
    {
        var centre = Center.Rect.WorldCenter;
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < entries.Count; i++)
        {
            var distance = Vector2.Distance(entries[i].Position, centre);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }
}
