using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Hints;
using Vorlen.Presenter.Interfaces.Hints;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Hints;

/// <summary>
/// The list of bought hints: filled after the game has loaded, again on every hint shown, and
/// when it opens and on every language change (so it reads in the language and place of the
/// moment); its buttons show and hide it.
/// </summary>
public sealed class HintListPresenter : IPostGameLoadHandler, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IHintListView> _listViews;
    private readonly IHintService _hintService;

    public HintListPresenter(
        IReadOnlyList<IHintListView> listViews,
        IReadOnlyList<IOpenHintListButton> openButtons,
        IReadOnlyList<ICloseHintListButton> closeButtons,
        IHintService hintService,
        IOpenedHintContainer openedHintContainer,
        ILocalizationPresenter localizationPresenter)
    {
        _listViews = listViews;
        _hintService = hintService;
        foreach (var button in openButtons)
            button.SetOnClick(Open);
        foreach (var button in closeButtons)
            button.SetOnClickAction(Close);
        openedHintContainer.Hint.Subscribe(hint =>
        {
            if (hint != null)
                Refresh();
        }).AddTo(_subscriptions);
        localizationPresenter.FollowLanguage(Refresh).AddTo(_subscriptions);
    }

    public void PostGameLoad() => Refresh();

    private void Open()
    {
        Refresh();
        foreach (var view in _listViews)
            view.SetActive(true);
    }

    private void Close()
    {
        foreach (var view in _listViews)
            view.SetActive(false);
    }

    private void Refresh()
    {
        var text = _hintService.GetUsedHintsList();
        foreach (var view in _listViews)
            view.SetText(text);
    }

    public void Dispose() => _subscriptions.Dispose();
}
