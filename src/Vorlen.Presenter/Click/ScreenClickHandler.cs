using System.Numerics;
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Click;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Click;

/// <summary>
/// The tap intake of the play screen. A click on the picture counts only while the game is being
/// played and no overlay pauses the screen; it is turned into a position on the picture (fractions
/// of its width from the left and of its height from the bottom), remembered as the anchor of the
/// tap's particle burst and offered to the tap handlers by ascending priority until one uses it.
/// </summary>
public sealed class ScreenClickHandler : IDisposable
{
    /// <summary>The position of a tap that lies on no picture.</summary>
    public static readonly Vector2 DefaultPosition = new(-1f, -1f);

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IScreenClickHandleSystem[] _handlers;
    private readonly IGameStatusContainer _gameStatusContainer;
    private readonly IScreenPauseSystem _screenPauseSystem;
    private readonly IParticleContainer _particleContainer;
    private readonly IScreenView? _screenView;

    /// <param name="screenViews">The scene's screen views; taps come from the first one.</param>
    public ScreenClickHandler(
        IEnumerable<IScreenClickHandleSystem> handlers,
        IGameStatusContainer gameStatusContainer,
        IScreenPauseSystem screenPauseSystem,
        IReadOnlyList<IScreenView> screenViews,
        IParticleContainer particleContainer)
    {
        // OrderBy is stable: handlers of one priority keep their binding order
        _handlers = handlers.OrderBy(h => h.Priority).ToArray();
        _gameStatusContainer = gameStatusContainer;
        _screenPauseSystem = screenPauseSystem;
        _particleContainer = particleContainer;
        _screenView = screenViews.Count > 0 ? screenViews[0] : null;
        if (_screenView is { } view)
        {
            view.PictureClicked += OnPictureClicked;
            Disposable.Create(() => view.PictureClicked -= OnPictureClicked).AddTo(_subscriptions);
        }
    }

    /// <summary>The handlers in the order a tap is offered to them.</summary>
    public IReadOnlyList<IScreenClickHandleSystem> Handlers => _handlers;

    /// <summary>The handler that used the last accepted tap (none before the first).</summary>
    public IScreenClickHandleSystem? LastHandler { get; private set; }

    private void OnPictureClicked(Vector2 localPoint)
    {
        if (!Accepts())
            return;
        HandleTap(ToPicturePosition(_screenView!.WidgetRect, _screenView.MainImage, localPoint));
    }

    /// <summary>Whether taps count now: the game is played and nothing pauses the screen.</summary>
    public bool Accepts() =>
        _gameStatusContainer.Status.Value == GameStatuses.Playing && !_screenPauseSystem.IsPaused;

    /// <summary>
    /// Offers an accepted tap at a picture position to the chain. The default position is dropped.
    /// An error a handler raises ends the tap there: the later handlers are not asked.
    /// </summary>
    /// <returns>Whether a handler used the tap.</returns>
    public bool HandleTap(Vector2 uv)
    {
        if (uv == DefaultPosition)
            return false;
        _particleContainer.ScreenParticleAnchor = uv;
        _particleContainer.Available = true;
        foreach (var handler in _handlers)
        {
            if (!handler.HandleClick(uv))
                continue;
            LastHandler = handler;
            return true;
        }

        return false;
    }

    /// <summary>
    /// A point in the picture rectangle's local coordinates as fractions of the drawn picture: u
    /// from its left edge, v from its bottom edge. With the rectangle's local origin at its left
    /// edge and vertical centre this is u = x / w, v = (h / 2 + y) / h. Where the picture keeps its
    /// aspect ratio inside a wider or taller rectangle, the bands beside it are no picture and
    /// give the default position, as does an empty rectangle.
    /// </summary>
    public static Vector2 ToPicturePosition(RectTransform rect, Image? image, Vector2 localPoint)
    {
        var bounds = rect.LocalRect;
        var drawn = bounds;
        if (image is { PreserveAspect: true, Picture: not null, FillMethod: FillMethod.None })
            image.ComputeQuad(bounds, out drawn, out _, out _, out _, out _);
        if (!(drawn.Width > 0) || !(drawn.Height > 0))
            return DefaultPosition;
        var u = (localPoint.X - drawn.X) / drawn.Width;
        var v = (localPoint.Y - drawn.Y) / drawn.Height;
        if (float.IsNaN(u) || float.IsNaN(v))
            return DefaultPosition;
        if (drawn != bounds && (u < 0f || u > 1f || v < 0f || v > 1f))
            return DefaultPosition;
        return new Vector2(u, v);
    }

    public void Dispose() => _subscriptions.Dispose();
}
