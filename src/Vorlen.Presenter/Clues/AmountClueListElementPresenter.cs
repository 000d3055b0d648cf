using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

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
