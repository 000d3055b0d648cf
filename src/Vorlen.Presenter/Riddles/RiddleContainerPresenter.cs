using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// Shows the open riddle: loads its layout into the overlay, shows the overlay, then runs the
/// family presenters of its id in dispatch order and the common ones last. Any close button, any
/// menu opening and (for riddles that close on completion) any completed riddle closes it, always
/// through the open-riddle system so that the holder of the open riddle is cleared too.
/// The scene's first riddle overlay shows the layouts; a scene without one shows none (the
/// presenters still follow the open riddle).
/// </summary>
public sealed class RiddleContainerPresenter : IRiddleContainerPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IRiddleContainerView? _containerView;
    private readonly IReadOnlyList<IRiddleMainMenuButtonView> _menuButtons;
    private readonly IRiddlePrefabLoadService _prefabLoadService;
    private readonly IOpenRiddleSystem _openRiddleSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IReadOnlyList<ICustomRiddlePresenter> _customPresenters;
    private readonly IReadOnlyList<ICommonRiddlePresenter> _commonPresenters;
    private IDisposable? _completionSubscription;

    public RiddleContainerPresenter(
        IReadOnlyList<IRiddleContainerView> containerViews,
        IReadOnlyList<ICloseRiddleContainerButton> closeButtons,
        IReadOnlyList<IRiddleMainMenuButtonView> menuButtons,
        IRiddlePrefabLoadService prefabLoadService,
        IOpenRiddleSystem openRiddleSystem,
        IOpenedRiddleContainer openedRiddleContainer,
        ICompletedRiddleStream completedRiddleStream,
        IMenuManager menuManager,
        IReadOnlyList<ICustomRiddlePresenter> customPresenters,
        IReadOnlyList<ICommonRiddlePresenter> commonPresenters)
    {
        _containerView = containerViews.Count > 0 ? containerViews[0] : null;
        _menuButtons = menuButtons;
        _prefabLoadService = prefabLoadService;
        _openRiddleSystem = openRiddleSystem;
        _completedRiddleStream = completedRiddleStream;
        _customPresenters = InDispatchOrder(customPresenters);
        _commonPresenters = commonPresenters;

        openedRiddleContainer.OpenedRiddle.Subscribe(riddle =>
        {
            if (riddle == null)
                Close();
            else
                Show(riddle);
        }).AddTo(_subscriptions);
        closeButtons.Subscribe(_ => _openRiddleSystem.Close()).AddTo(_subscriptions);
        menuManager.CurrentMenuStream.Subscribe(_ => _openRiddleSystem.Close()).AddTo(_subscriptions);
    }

    public IRiddleEntity? CurrentRiddle { get; private set; }

    public Node? CurrentLayout { get; private set; }

    public IReadOnlyList<ICustomRiddlePresenter> PresentersFor(string riddleId) =>
        _customPresenters.Where(p => p.RiddleIds.Contains(riddleId)).ToList();

    private void Show(IRiddleEntity riddle)
    {
        // Straight from one riddle to another: the previous riddle's presenters let go of their
        // layout before it is replaced.
        if (CurrentRiddle != null)
            EndPresentation();

        var template = _prefabLoadService.GetPrefab(riddle);
        if (_containerView != null)
        {
            var layout = _containerView.Instantiate(template);
            _containerView.SetActive(true);
            CurrentLayout = layout;
            Present(riddle, layout);
        }
        foreach (var button in _menuButtons)
            button.SetActive(!riddle.HideMenuButton);
    }

    private void Present(IRiddleEntity riddle, Node layout)
    {
        CurrentRiddle = riddle;
        if (riddle.CloseOnComplete)
        {
            _completionSubscription?.Dispose();
            _completionSubscription = _completedRiddleStream.Stream.Subscribe(_ => _openRiddleSystem.Close());
        }

        foreach (var presenter in PresentersFor(riddle.Id))
            presenter.Present(riddle, layout);
        foreach (var presenter in _commonPresenters)
            presenter.Present(riddle, layout);
    }

    private void Close()
    {
        EndPresentation();
        _containerView?.SetActive(false);
        CurrentLayout = null;
        foreach (var button in _menuButtons)
            button.SetActive(true);
    }

    private void EndPresentation()
    {
        if (CurrentRiddle != null)
        {
            foreach (var presenter in PresentersFor(CurrentRiddle.Id))
                presenter.Dispose();
        }

        _completionSubscription?.Dispose();
        _completionSubscription = null;
        CurrentRiddle = null;
    }

    /// <summary>The dispatch table's order; a family the table does not name runs after, in binding order.</summary>
    private static List<ICustomRiddlePresenter> InDispatchOrder(IEnumerable<ICustomRiddlePresenter> presenters) =>
        presenters
            .Select((presenter, index) => (presenter, index, order: RiddleDispatchTable.OrderOf(presenter.GetType().Name)))
            .OrderBy(p => p.order < 0 ? int.MaxValue : p.order)
            .ThenBy(p => p.index)
            .Select(p => p.presenter)
            .ToList();

    public void Dispose()
    {
        _subscriptions.Dispose();
        _completionSubscription?.Dispose();
        _completionSubscription = null;
    }
}
