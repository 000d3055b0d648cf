using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>
/// Clue icons by icon key: the clue id, or for an amount of two or more the matching entry of the
/// clue's alternative icons when it has enough of them. A missing picture is not remembered.
/// </summary>
public sealed class ClueSpriteCacheRepository : IClueSpriteCacheRepository
{
    private readonly IClueService _clueService;
    private readonly IClueSpriteDataPathRepository _pathRepository;
    private readonly IViewDataResourceLoadService _loadService;
    private readonly Dictionary<string, Picture> _cache = new(StringComparer.Ordinal);

    public ClueSpriteCacheRepository(
        IClueService clueService,
        IClueSpriteDataPathRepository pathRepository,
        IViewDataResourceLoadService loadService)
    {
        _clueService = clueService;
        _pathRepository = pathRepository;
        _loadService = loadService;
    }

    public Picture? Get(IClueEntity clue)
    {
        var key = IconKey(clue, _clueService.GetAmount(clue));
        if (_cache.TryGetValue(key, out var cached))
            return cached;
        Picture? picture;
        try
        {
            picture = _loadService.Load(_pathRepository.GetSpritePath(key)).Icon;
        }
        catch (ArgumentException)
        {
            // No picture for this key: the element simply shows no icon.
            return null;
        }

        if (picture != null)
            _cache[key] = picture;
        return picture;
    }

    public static string IconKey(IClueEntity clue, int amount)
    {
        var alternatives = clue.AlternativeItemAmountIcons;
        return amount >= 2 && alternatives != null && alternatives.Count >= amount - 1
            ? alternatives[amount - 2]
            : clue.Id;
    }
}
