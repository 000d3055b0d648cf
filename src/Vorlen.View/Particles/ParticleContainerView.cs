using Vorlen.Data.Models;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Particles;

namespace Vorlen.View.Particles;

/// <summary>One kind of tap burst and the layout spawned for it.</summary>
public class ParticleContainerView : Component, IParticleContainerView
{
    [LayoutField("_type")] private ParticleType _type;
    [LayoutField("_layout"), Required] private LayoutDocument? _layout;

    public ParticleType Type => _type;

    public LayoutDocument Layout => _layout!;
}
