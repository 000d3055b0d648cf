using Vorlen.Data.Models;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Presenter.Interfaces.Particles;

/// <summary>One kind of tap burst: the layout spawned for it. Several views may share a kind.</summary>
public interface IParticleContainerView
{
    ParticleType Type { get; }

    LayoutDocument Layout { get; }
}
