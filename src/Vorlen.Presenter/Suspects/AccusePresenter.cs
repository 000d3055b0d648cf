/*
 * Shows or hides the entrance to the accusation from two found clues. Refresh works the state out
 * anew from the clue service each time, at creation, on each found clue and after a load, so no
 * step depends on an earlier one. A press on a view opens the murderer selection through the layer
 * presenter.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>
/// The way into the accusation: shown from the moment the 1987 photograph is put together until
/// the criminal is found, then hidden for good.
/// </summary>
public sealed class AccusePresenter : IPostGameLoadHandler, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IAccuseView> _views;
    private readonly IClueService _clueService;

    public AccusePresenter(IReadOnlyList<IAccuseView> views, IClueService clueService, IFindClueStream findClueStream, ISuspectLayerPresenter layerPresenter)
    {
        _views = views;
        _clueService = clueService;
        foreach (var view in views)
            view.SetOnOpenAccuseAction(layerPresenter.OpenSelectMurdererView);
        findClueStream.Stream.Subscribe(_ => Refresh()).AddTo(_subscriptions);
        Refresh();
    }

    public void PostGameLoad() => Refresh();

    private void Refresh()
    {
        // Picture not found: hidden. Picture found, criminal not: shown. Both found: hidden again,
        // and it stays so as long as the criminal clue counts as found.
        var open = _clueService.IsFound(SuspectClueIds.CutPictureId) && !_clueService.IsFound(SuspectClueIds.CriminalFoundClue);
        foreach (var view in _views)
            view.SetActive(open);
    }

    public void Dispose() => _subscriptions.Dispose();
}
