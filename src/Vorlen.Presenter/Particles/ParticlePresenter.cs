using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Particles;
using Vorlen.Presenter.Interfaces.Particles;

namespace Vorlen.Presenter.Particles;

/// <summary>
/// Acknowledges a tap with a small burst at the tap: the first request after a tap spawns every
/// burst layout of the asked kind and uses the tap up, so one tap gets at most one burst. A kind
/// the scene has no layout for shows nothing and leaves the tap's burst unused.
/// </summary>
public sealed class ParticlePresenter : IParticlePresenter
{
    private readonly IParticleContainer _particleContainer;
    private readonly IReadOnlyList<IParticleContainerView> _containerViews;
    private readonly IParticleParentView? _parentView;

    /// <param name="parentViews">The scene's particle layers; bursts go under the first.</param>
    public ParticlePresenter(
        IParticleContainer particleContainer,
        IReadOnlyList<IParticleContainerView> containerViews,
        IReadOnlyList<IParticleParentView> parentViews)
    {
        _particleContainer = particleContainer;
        _containerViews = containerViews;
        _parentView = parentViews.Count > 0 ? parentViews[0] : null;
    }

    public void Show(ParticleType particleType)
    {
        if (!_particleContainer.Available || _parentView == null)
            return;
        var shown = false;
        foreach (var view in _containerViews)
        {
            if (view.Type != particleType)
                continue;
            _parentView.Spawn(view.Layout, _particleContainer.ScreenParticleAnchor);
            shown = true;
        }

        if (shown)
            _particleContainer.Available = false;
    }
}
