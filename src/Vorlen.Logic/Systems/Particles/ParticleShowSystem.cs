/*
 * Turns each find into at most one particle burst. OnClueFound asks the container whether bursts
 * are available, ParticleFor picks the type from the clue's flags, and the presenter shows it.
 * Empty taps go straight to the presenter through ShowEmptyClick, without the availability check.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Particles;

namespace Vorlen.Logic.Systems.Particles;

/// <summary>Chooses the burst that acknowledges a find or an empty tap; the presenter shows at most one per tap.</summary>
public sealed class ParticleShowSystem : IParticleShowSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IParticleContainer _particleContainer;
    private readonly IParticlePresenter _particlePresenter;

    public ParticleShowSystem(
        IFindClueStream findClueStream, IParticleContainer particleContainer, IParticlePresenter particlePresenter)
    {
        _particleContainer = particleContainer;
        _particlePresenter = particlePresenter;
        findClueStream.Stream.Subscribe(OnClueFound).AddTo(_subscriptions);
    }

    public void ShowEmptyClick() => _particlePresenter.Show(ParticleType.EmptyClick);

    /// <summary>The burst of a found clue; <see cref="ParticleType.None"/> for a clue that shows none.</summary>
    public static ParticleType ParticleFor(IClueEntity clue)
    {
        // The order decides when several flags are set: a clue marked both IsClue and IsItem gives
        // FindClue.
        if (clue.IsClue)
            return ParticleType.FindClue;
        if (clue.IsItem)
            return ParticleType.FindItem;
        if (clue.IsPhoto)
            return ParticleType.FindPhoto;
        // Reached only when no flag is set: a clue that needed a selected item gives UseItem, and
        // one with a null or empty id gives None.
        return string.IsNullOrEmpty(clue.NeededSelectedItemId) ? ParticleType.None : ParticleType.UseItem;
    }

    private void OnClueFound(IClueEntity clue)
    {
        if (!_particleContainer.Available)
            return;
        var type = ParticleFor(clue);
        // None means no burst, so it is not passed to the presenter.
        if (type != ParticleType.None)
            _particlePresenter.Show(type);
    }

    public void Dispose() => _subscriptions.Dispose();
}
