using System.Reactive.Disposables;
using System.Reactive.Linq;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Interfaces.Systems.Sound;
using Vorlen.Logic.Systems.Counters;

namespace Vorlen.Logic.Systems.Sound;

/// <summary>
/// On every find: the clue-found chime for evidence, items and photos, then the clue's own find
/// sound, once ever for a clue marked to sound only once (the count is saved with the game).
/// </summary>
public sealed class ClueSoundSystem : IClueSoundSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly ISoundPresenter _soundPresenter;
    private readonly ILimitedActionSystem _limitedActionSystem;

    public ClueSoundSystem(IFindClueStream findClueStream, ISoundPresenter soundPresenter, ILimitedActionSystem limitedActionSystem)
    {
        _soundPresenter = soundPresenter;
        _limitedActionSystem = limitedActionSystem;
        findClueStream.Stream.Subscribe(OnFindClue).AddTo(_subscriptions);
    }

    private void OnFindClue(IClueEntity clue)
    {
        if (clue.IsClue || clue.IsItem || clue.IsPhoto)
            _soundPresenter.Play(SoundType.ClueFound);

        var sound = clue.FindSound;
        if (clue.SingleSound)
            _limitedActionSystem.Invoke(ActionNames.ClueSound(clue.Id), ActionNames.Once, () => _soundPresenter.Play(sound));
        else
            _soundPresenter.Play(sound);
    }

    public void Dispose() => _subscriptions.Dispose();
}
