/*
 * Shows each widget only while all its needed clues are found, working this out afresh from the
 * clue service at construction, after a game load and on each find event.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>Widgets that appear once every clue of their list is held.</summary>
public sealed class DisableWithoutCluesPresenter : IDisableWithoutCluesPresenter, IPostGameLoadHandler, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IDisableWithoutCluesView> _views;
    private readonly IClueService _clueService;

    public DisableWithoutCluesPresenter(
        IReadOnlyList<IDisableWithoutCluesView> views, IClueService clueService, IFindClueStream findClueStream)
    {
        _views = views;
        _clueService = clueService;
        Refresh();
        findClueStream.Stream.Subscribe(_ => Refresh()).AddTo(_subscriptions);
    }

    public void PostGameLoad() => Refresh();

    public void Refresh()
    {
        // All stops at the first clue not found and is true for an empty list, so a view needing
        // no clues is shown, while one with two needed and one found is hidden.
        foreach (var view in _views)
            view.SetActive(view.NeededClueIds.All(_clueService.IsFound));
    }

    public void Dispose() => _subscriptions.Dispose();
}
