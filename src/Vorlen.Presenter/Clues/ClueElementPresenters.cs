using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>A tap on an element selects the item it stands for.</summary>
public sealed class SelectClueListElementPresenter : IClueListElementPresenter
{
    private readonly ISelectItemSystem _selectItemSystem;

    public SelectClueListElementPresenter(ISelectItemSystem selectItemSystem)
    {
        _selectItemSystem = selectItemSystem;
    }

    public void PostInstantiate(IClueView element, IClueEntity clue)
    {
        if (element.ClickHandler is { } handler)
            element.Node.DisposeOnDestroy(handler.OnClick.Subscribe(_selectItemSystem.SelectItem));
    }
}

/// <summary>Items with a description get a button on their element that opens it and selects the item.</summary>
public sealed class ShowDescriptionClueListElementPresenter : IClueListElementPresenter
{
    private readonly IItemDescriptionPresenter _itemDescriptionPresenter;
    private readonly ISelectItemSystem _selectItemSystem;

    public ShowDescriptionClueListElementPresenter(
        IItemDescriptionPresenter itemDescriptionPresenter, ISelectItemSystem selectItemSystem)
    {
        _itemDescriptionPresenter = itemDescriptionPresenter;
        _selectItemSystem = selectItemSystem;
    }

    public void PostInstantiate(IClueView element, IClueEntity clue)
    {
        var button = element.DescriptionButton;
        if (button == null)
            return;
        button.SetActive(clue.Description);
        if (!clue.Description)
            return;
        element.Node.DisposeOnDestroy(button.Button.OnClick.Listen(() =>
        {
            _itemDescriptionPresenter.Show(clue);
            _selectItemSystem.SelectItem(clue.Id);
        }));
    }
}

/// <summary>
/// The icon for the present amount and the "x{0}" badge, shown only for items that can be held
/// more than once and do not hide their amount.
/// </summary>
public sealed class AmountClueListElementPresenter : IClueListElementPresenter, IClueListElementUpdatePresenter
{
    public const string AmountFormat = "x{0}";

    private readonly IClueSpriteCacheRepository _spriteCache;
    private readonly IClueService _clueService;

    public AmountClueListElementPresenter(IClueSpriteCacheRepository spriteCache, IClueService clueService)
    {
        _spriteCache = spriteCache;
        _clueService = clueService;
    }

    public void PostInstantiate(IClueView element, IClueEntity clue) => UpdateClue(element, clue);

    public void UpdateClue(IClueView element, IClueEntity clue)
    {
        element.SetSprite(_spriteCache.Get(clue));
        var amount = _clueService.GetAmount(clue);
        element.AmountView?.SetAmountText(BadgeText(clue, amount));
    }

    public static string BadgeText(IClueEntity clue, int amount) =>
        amount >= 1 && clue.MaxAmount >= 2 && !clue.HideAmount ? string.Format(AmountFormat, amount) : "";
}
