using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles;

/// <summary>
/// The overlay that holds the open riddle's layout. A new layout replaces the held one and goes
/// beneath the overlay's own children (its close button, say), which stay in front.
/// </summary>
public class RiddleContainerView : Component, IRiddleContainerView
{
    private Node? _layout;

    /// <summary>The layout held now, or none.</summary>
    public Node? Layout => _layout is { IsDestroyed: false } ? _layout : null;

    public Node Instantiate(LayoutDocument template)
    {
        DestroyLayout();
        var scene = Scene ?? throw new InvalidOperationException($"'{Node.Path}' is not in a scene");
        _layout = scene.Instantiate(template, Node);
        _layout.SetAsFirstSibling();
        return _layout;
    }

    public void SetActive(bool active)
    {
        Node.SetActive(active);
        if (!active)
            DestroyLayout();
    }

    private void DestroyLayout()
    {
        if (_layout is { IsDestroyed: false })
            _layout.Destroy();
        _layout = null;
    }
}

/// <summary>A close button of the riddle overlay.</summary>
public class CloseRiddleContainerButton : ButtonHolder, ICloseRiddleContainerButton
{
}

/// <summary>Starts its animator's "Right" or "Wrong" animation.</summary>
public class RiddleFeedbackAnimationView : Component, IRiddleFeedbackAnimationView
{
    public const string RightTrigger = "Right";
    public const string WrongTrigger = "Wrong";

    [LayoutField("_animator"), Required] private Animator? _animator;

    private Animator Animator => _animator!;

    public void TriggerRight() => Animator.SetTrigger(RightTrigger);

    public void TriggerWrong() => Animator.SetTrigger(WrongTrigger);
}

/// <summary>A marker of a riddle layout for one completed state, set in the layout.</summary>
public class CompletedRiddleView : Component, ICompletedRiddleView
{
    [LayoutField("_isCompleted")] private bool _isCompleted;

    public bool IsCompleted => _isCompleted;

    public void SetActive(bool active) => Node.SetActive(active);
}

/// <summary>Each time it becomes visible it hands its clue id to the action set on it.</summary>
public class FindClueOnOpenView : Component, IFindClueOnOpenView
{
    [LayoutField("_clueId")] private string _clueId = "";

    private Action<string>? _onActive;

    public string ClueId => _clueId;

    public void SetOnActive(Action<string> onActive) => _onActive = onActive;

    protected override void OnEnable() => _onActive?.Invoke(_clueId);
}

/// <summary>A button that completes its riddle.</summary>
public class CompleteRiddleButton : ButtonHolder, ICompleteRiddleButton
{
    public RectTransform WidgetRect => Rect;

    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);

    public void Clear() => Button.OnClick.RemoveAllListeners();
}

/// <summary>
/// Follows the pointer while dragged, kept per axis inside its parent's rectangle as it was when
/// the widget was created.
/// </summary>
public class DraggableView : Component, IDraggableView, IBeginDragHandler, IDragHandler
{
    private Platform.Services.Rect _bounds;

    public bool IsDraggable { get; set; } = true;

    protected override void OnCreate()
    {
        IsDraggable = true;
        _bounds = Node.Parent?.Rect.LocalRect ?? Rect.LocalRect;
    }

    public void OnBeginDrag(PointerEventData e) => Follow(e);

    public void OnDrag(PointerEventData e) => Follow(e);

    private void Follow(PointerEventData e)
    {
        if (!IsDraggable || Node.Parent == null)
            return;
        var local = e.LocalIn(Node.Parent);
        Rect.LocalPosition = new Vector2(
            Math.Clamp(local.X, _bounds.X, _bounds.XMax),
            Math.Clamp(local.Y, _bounds.Y, _bounds.YMax));
    }
}

/// <summary>A click shows its "activate" widget and hides its "disable" widget.</summary>
public class InteractiveRiddleButton : ButtonHolder
{
    [LayoutField("_activate")] private Node? _activate;
    [LayoutField("_disable")] private Node? _disable;

    protected override void OnCreate() => Button.OnClick.AddListener(() =>
    {
        _activate?.SetActive(true);
        _disable?.SetActive(false);
    });
}
