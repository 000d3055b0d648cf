/*
 * Resolves the clue ids in the player's inventory to content records and sorts them by flag:
 * photos apart, then fakes removed, then items split from the rest. The lists are worked out anew
 * on each call, while the number of visible non-item clues is kept in a reactive property and
 * recounted on each find event. Held ids without a content record are left out.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;

namespace Vorlen.Logic.Repositories.Clues;

public sealed class PlayerCluesRepository : IPlayerCluesRepository, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;
    private readonly ReactiveProperty<int> _visibleNonItemAmount = new(0);

    public PlayerCluesRepository(IPlayerData playerData, IClueRepository clueRepository, IFindClueStream findClueStream)
    {
        _playerData = playerData;
        _clueRepository = clueRepository;
        // The stream reports only later finds, so clues already held must be counted here or the
        // amount would stay 0 until the next one.
        CountVisibleNonItemClues();
        // Recounts instead of adding one, since a found photo, fake or item must not raise the
        // amount. The new clue has to be in the player record before the stream fires.
        findClueStream.Stream.Subscribe(_ => CountVisibleNonItemClues()).AddTo(_subscriptions);
    }

    public IReadOnlyReactiveProperty<int> VisiblePlayerNonItemCluesAmount => _visibleNonItemAmount;

    public IEnumerable<IClueEntity> GetAllPlayerClues() => Held().Where(c => !c.IsPhoto);

    public IEnumerable<IClueEntity> GetVisiblePlayerClues() => GetAllPlayerClues().Where(c => !c.IsFake);

    /// <summary>
    /// Holding one photo, one fake, one item and two ordinary clues yields the two ordinary ones.
    /// </summary>
    public IEnumerable<IClueEntity> GetVisiblePlayerNonItemClues() => GetVisiblePlayerClues().Where(c => !c.IsItem);

    public IEnumerable<IClueEntity> GetVisiblePlayerItemClues() => GetVisiblePlayerClues().Where(c => c.IsItem);

    public IEnumerable<IClueEntity> GetAllPlayerPhotos() => Held().Where(c => c.IsPhoto);

    private void CountVisibleNonItemClues() => _visibleNonItemAmount.Value = GetVisiblePlayerNonItemClues().Count();

    // A snapshot, so a caller may change the inventory while it walks the result.
    private List<IClueEntity> Held() =>
        _playerData.Clues
            .Select(holder => _clueRepository.GetClueOrDefault(holder.ClueId))
            .OfType<IClueEntity>()
            .ToList();

    public void Dispose() => _subscriptions.Dispose();
}
