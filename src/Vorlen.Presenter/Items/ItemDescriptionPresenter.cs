using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.Presenter.Interfaces.Items;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Items;

/// <summary>
/// The item description popup. Items that read as a document are handed to their custom
/// presenter; the rest show their icon, name and description, and a tap on the picture combines
/// the item in hand with the shown one. A crafted result takes the shown item's place at once,
/// unless its find opened a text: the popup sits over the play screen's texts, so it steps aside
/// for any text that opens (the result waits in the bar). Any menu opening closes the popup. A
/// scene without the popup shows nothing. A shown card reads in the new language at once.
/// </summary>
public sealed class ItemDescriptionPresenter : IItemDescriptionPresenter, IOpenMenuHandler, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IItemDescriptionView> _views;
    private readonly IReadOnlyList<ICustomItemDescriptionPresenter> _customPresenters;
    private readonly IClueSpriteCacheRepository _spriteCache;
    private readonly IClueLocalizationService _clueLocalizationService;
    private readonly IClueDescriptionClickSystem _clueDescriptionClickSystem;
    private IClueEntity? _shown;

    public ItemDescriptionPresenter(
        IReadOnlyList<IItemDescriptionView> views,
        IReadOnlyList<ICustomItemDescriptionPresenter> customPresenters,
        IClueSpriteCacheRepository spriteCache,
        IClueLocalizationService clueLocalizationService,
        IClueDescriptionClickSystem clueDescriptionClickSystem,
        ICraftedClueObservable craftedClueObservable,
        IOpenedReactionContainer openedReactionContainer,
        ILocalizationPresenter localizationPresenter)
    {
        _views = views;
        _customPresenters = customPresenters;
        _spriteCache = spriteCache;
        _clueLocalizationService = clueLocalizationService;
        _clueDescriptionClickSystem = clueDescriptionClickSystem;

        foreach (var view in _views)
            view.SetCloseButtonAction(() => view.SetActive(false));
        craftedClueObservable.Subscribe(clue =>
        {
            if (openedReactionContainer.OpenedReaction.Value == null)
                Show(clue);
            else
                Hide();
        }).AddTo(_subscriptions);
        openedReactionContainer.OpenedReaction.Subscribe(reaction =>
        {
            if (reaction != null)
                Hide();
        }).AddTo(_subscriptions);
        localizationPresenter.FollowLanguage(() =>
        {
            if (_shown != null)
                WriteTexts(_shown, _views.Where(v => v.IsShown));
        }).AddTo(_subscriptions);
    }

    public void Show(IClueEntity clue)
    {
        if (!clue.IsItem)
        {
            Hide();
            return;
        }

        foreach (var custom in _customPresenters)
        {
            if (!custom.CanPresent(clue))
                continue;
            custom.Show(clue);
            return;
        }

        _shown = clue;
        foreach (var view in _views)
        {
            view.SetItemSprite(_spriteCache.Get(clue));
            view.SetActive(true);
            view.SetOnClickAction(() => _clueDescriptionClickSystem.OnClick(clue));
        }

        WriteTexts(clue, _views);
    }

    private void WriteTexts(IClueEntity clue, IEnumerable<IItemDescriptionView> views)
    {
        var name = _clueLocalizationService.GetClueName(clue.Id);
        var description = _clueLocalizationService.GetClueDescription(clue.Id);
        foreach (var view in views)
        {
            view.SetName(name);
            view.SetDescription(description);
        }
    }

    public void HandleMenuOpened(int menu) => Hide();

    private void Hide()
    {
        foreach (var view in _views)
            view.SetActive(false);
    }

    public void Dispose() => _subscriptions.Dispose();
}
