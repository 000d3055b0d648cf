using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Ui;
using Vorlen.Logic.Services.Clues;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Clues;

/// <summary>
/// Keeps every clue list in step with the held items: one element per item or per item group,
/// the newest first, growing in with a little spring; a find adds or refreshes, a removal refreshes
/// or takes the element away, and the selected item is highlighted.
/// </summary>
public sealed class ClueListPresenter : IClueListPresenter, IPostGameLoadHandler, IRemoveClueHandler, IDisposable
{
    public const float InAnimationSeconds = 0.25f;

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IClueListView> _listViews;
    private readonly IReadOnlyList<IClueListElementPresenter> _elementPresenters;
    private readonly IReadOnlyList<IClueListElementUpdatePresenter> _updatePresenters;
    private readonly IClueSpriteCacheRepository _spriteCache;
    private readonly IPlayerCluesRepository _playerCluesRepository;
    private readonly IClueService _clueService;
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;
    private readonly Scene _scene;
    private readonly ILocalizationPresenter _localizationPresenter;

    public ClueListPresenter(
        IReadOnlyList<IClueListView> listViews,
        IReadOnlyList<IClueListElementPresenter> elementPresenters,
        IReadOnlyList<IClueListElementUpdatePresenter> updatePresenters,
        IClueSpriteCacheRepository spriteCache,
        IPlayerCluesRepository playerCluesRepository,
        IClueService clueService,
        IFindClueStream findClueStream,
        ISelectedItemContainer selectedItemContainer,
        IPlayerData playerData,
        IClueRepository clueRepository,
        Scene scene,
        ILocalizationPresenter localizationPresenter)
    {
        _localizationPresenter = localizationPresenter;
        _listViews = listViews;
        _elementPresenters = elementPresenters;
        _updatePresenters = updatePresenters;
        _spriteCache = spriteCache;
        _playerCluesRepository = playerCluesRepository;
        _clueService = clueService;
        _selectedItemContainer = selectedItemContainer;
        _playerData = playerData;
        _clueRepository = clueRepository;
        _scene = scene;

        findClueStream.Stream.Subscribe(clue =>
        {
            if (clue.IsItem && !clue.IsFake)
                InstantiateClue(clue);
        }).AddTo(_subscriptions);
        selectedItemContainer.Item.Subscribe(Highlight).AddTo(_subscriptions);
    }

    /// <summary>Rebuilds every list from the loaded inventory, the last acquired item first.</summary>
    public void PostGameLoad()
    {
        foreach (var view in _listViews)
            view.DestroyAll();

        foreach (var clue in _playerCluesRepository.GetVisiblePlayerItemClues())
            InstantiateClue(clue);
        Highlight(_selectedItemContainer.Item.Value);
    }

    public void InstantiateClue(IClueEntity clue)
    {
        foreach (var view in _listViews)
        {
            var existing = view.Get(clue);
            if (existing != null)
            {
                Refresh(existing, clue);
                continue;
            }

            var element = CreateElement(view);
            element.Node.Name = ClueListKey.Of(clue);
            element.SetSiblingIndex(0);
            element.ClueId = clue.Id;
            element.SetSprite(_spriteCache.Get(clue));
            // the name under the icon and in the tooltip, kept in the player's language
            element.SetNameKey(clue.Id + ClueLocalizationService.NameSuffix);
            _localizationPresenter.PresentTree(element.Node);
            view.PostInstantiate(clue, element);
            foreach (var presenter in _elementPresenters)
                presenter.PostInstantiate(element, clue);
            element.SetActive(element.ClueId == _selectedItemContainer.Item.Value?.Id);
            element.StartInAnimation();
        }
    }

    /// <summary>
    /// A removal keeps an element while anything it stands for is held: for a group that is the
    /// group's total, not the removed member's own amount, so using one fuse of three leaves the
    /// fuses' element in the list with its badge and icon brought down.
    /// </summary>
    public void HandleRemoveClue(IClueEntity clue, int newAmount)
    {
        var grouped = !string.IsNullOrEmpty(clue.Group);
        var left = grouped ? _clueService.GetAmount(clue) : newAmount;
        foreach (var view in _listViews)
        {
            var element = view.Get(clue);
            if (element == null)
                continue;
            if (left <= 0)
            {
                view.DestroyView(clue);
                continue;
            }

            if (grouped)
                element.ClueId = HeldMemberId(element.ClueId, clue);
            Refresh(element, clue);
        }
    }

    private void Refresh(IClueView element, IClueEntity clue)
    {
        foreach (var presenter in _updatePresenters)
            presenter.UpdateClue(element, clue);
    }

    /// <summary>
    /// The element keeps the id of the member that made it while that member is held; once that
    /// one is used up it speaks for a member still held, so selecting it selects something usable.
    /// </summary>
    private string HeldMemberId(string currentId, IClueEntity removed)
    {
        if (OwnAmount(currentId) > 0)
            return currentId;
        foreach (var holder in _playerData.Clues)
        {
            if (holder.Amount > 0 && _clueRepository.GetClueOrDefault(holder.ClueId) is { IsItem: true, IsFake: false } member
                && member.Group == removed.Group)
                return member.Id;
        }

        return currentId;
    }

    /// <summary>The amount on one record's own inventory line, not its group's.</summary>
    private int OwnAmount(string clueId) => _playerData.Clues.FindHolder(clueId)?.Amount ?? 0;

    private IClueView CreateElement(IClueListView view)
    {
        var template = view.ClueViewTemplate;
        var copy = _scene.Instantiate(template.Node, view.ContentGrid);
        copy.SetActive(true);
        return copy.GetComponent<IClueView>()
               ?? throw new InvalidOperationException($"The clue list template '{template.Node.Path}' has no clue view");
    }

    private void Highlight(IClueEntity? selected)
    {
        foreach (var view in _listViews)
            view.SetSelectedClue(selected);
    }

    public void Dispose() => _subscriptions.Dispose();
}
