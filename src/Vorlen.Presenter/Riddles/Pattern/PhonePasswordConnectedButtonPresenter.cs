using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles.Pattern;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Interfaces.Riddles.Pattern;

namespace Vorlen.Presenter.Riddles.Pattern;

/// <summary>
/// The pattern locks of the phones: a stroke starts on a dot, every dot the pointer enters joins it
/// once, and the line is drawn through the dots reached. In the first frame the pointer is up the
/// stroke is judged: the right code completes the riddle, any other plays "Wrong"; then the dots
/// and the line are cleared for the next stroke. A solved lock only refreshes its markers.
/// </summary>
public sealed class PhonePasswordConnectedButtonPresenter : CustomRiddlePresenterBase
{
    private readonly IPhonePasswordActivateSystem _activateSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;
    private readonly IFrameLoop _frameLoop;
    private readonly Scene _scene;
    private readonly List<Vector2> _lineRendererPoints = [];
    private Polyline? _lineRenderer;
    private List<IPhonePasswordConnectedButton> _buttons = [];
    private bool _buttonDragged;
    private IDisposable? _updateStream;
    private IRiddleEntity? _currentRiddle;
    private Node? _currentLayout;

    public PhonePasswordConnectedButtonPresenter(
        IPhonePasswordActivateSystem activateSystem,
        ICompletedRiddleService completedRiddleService,
        IRiddleFeedbackAnimationPresenter feedback,
        IFrameLoop frameLoop,
        Scene scene)
    {
        _activateSystem = activateSystem;
        _completedRiddleService = completedRiddleService;
        _feedback = feedback;
        _frameLoop = frameLoop;
        _scene = scene;
    }

    /// <summary>The points of the line being drawn (empty between strokes).</summary>
    public IReadOnlyList<Vector2> LinePoints => _lineRendererPoints;

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _currentRiddle = riddle;
        _currentLayout = layout;
        _lineRenderer = layout.GetComponentsInChildren<Polyline>(includeHidden: false).FirstOrDefault();
        if (_completedRiddleService.IsCompleted(riddle))
        {
            ShowCompletedMarkers(layout);
            return;
        }

        foreach (var marker in layout.GetComponentsInChildren<ICompletedRiddleView>(includeHidden: false))
            marker.SetActive(!marker.IsCompleted);
        _activateSystem.Init(riddle);
        _buttons = layout.GetComponentsInChildren<IPhonePasswordConnectedButton>(includeHidden: false);
        foreach (var button in _buttons)
        {
            button.SetPointerDownAction(PointerDown);
            button.SetPointerEnterAction(PointerEnter);
        }
    }

    /// <summary>A closed lock lets go of its stroke: the watch ends unjudged and the line is emptied.</summary>
    protected override void OnDispose()
    {
        _updateStream?.Dispose();
        _updateStream = null;
        _buttonDragged = false;
        _activateSystem.Clear();
        _lineRendererPoints.Clear();
        _lineRenderer = null;
        _buttons = [];
        _currentLayout = null;
    }

    private void PointerDown(IPhonePasswordConnectedButton button)
    {
        button.Activated = true;
        _activateSystem.Activate(button.Number);
        _buttonDragged = true;
        AddPoint(button.RelativePosition);
        _updateStream?.Dispose();
        _updateStream = _frameLoop.OnFrame(_ => Watch());
    }

    private void PointerEnter(IPhonePasswordConnectedButton button)
    {
        if (!_buttonDragged || button.Activated)
            return;
        button.Activated = true;
        _activateSystem.Activate(button.Number);
        AddPoint(button.RelativePosition);
    }

    private void Watch()
    {
        if (!_scene.Pointer.ReleasedThisFrame && _scene.Pointer.Held)
            return;
        _activateSystem.Finish();
        if (_currentRiddle != null && _completedRiddleService.IsCompleted(_currentRiddle))
        {
            if (_currentLayout is { IsDestroyed: false })
                ShowCompletedMarkers(_currentLayout);
        }
        else
        {
            _feedback.SetAnswer(false);
        }

        _activateSystem.Clear();
        foreach (var button in _buttons)
            button.Activated = false;
        _lineRendererPoints.Clear();
        _lineRenderer?.SetPoints(_lineRendererPoints);
        _updateStream?.Dispose();
        _updateStream = null;
        _buttonDragged = false;
    }

    private void AddPoint(Vector2 point)
    {
        _lineRendererPoints.Add(point);
        _lineRenderer?.SetPoints(_lineRendererPoints);
    }

    /// <summary>Every marker, hidden ones included, shows exactly when its flag is set.</summary>
    private static void ShowCompletedMarkers(Node layout)
    {
        foreach (var marker in FindAll<ICompletedRiddleView>(layout))
            marker.SetActive(marker.IsCompleted);
    }
}
