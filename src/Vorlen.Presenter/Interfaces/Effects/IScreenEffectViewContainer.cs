using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Presenter.Interfaces.Effects;

/// <summary>A layer over the picture holding the spawned screen effects, by effect name.</summary>
public interface IScreenEffectViewContainer
{
    /// <summary>Spawns the effect as the first child (beneath the layer's other children) unless one of that name is spawned already.</summary>
    void InstantiateEffect(string effectName, LayoutDocument layout);

    /// <summary>Destroys every spawned effect.</summary>
    void Clear();

    /// <summary>Destroys the spawned effects whose names are not kept.</summary>
    void ClearUnavailable(IReadOnlySet<string> keep);

    /// <summary>The names of the effects spawned now.</summary>
    IReadOnlyCollection<string> SpawnedEffects { get; }
}
