/*
 * Filters the find stream and passes each match to the haptic system until disposed. The three
 * flags are joined with "or", so a find that is both a clue and an item gives one tap, and a find
 * with none gives no tap.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Sound;

namespace Vorlen.Logic.Systems.Sound;

/// <summary>A tap of the haptic hook for every found clue, item or photo.</summary>
public sealed class ClueTapticSystem : IClueTapticSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public ClueTapticSystem(IFindClueStream findClueStream, ITapticSystem tapticSystem)
    {
        findClueStream.Stream
            .Where(clue => clue.IsClue || clue.IsItem || clue.IsPhoto)
            .Subscribe(_ => tapticSystem.Tap()).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
