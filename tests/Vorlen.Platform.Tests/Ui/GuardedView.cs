using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Platform.Tests.Ui;

#pragma warning disable CS0649 // layout fields are set by the loader
/// <summary>A view whose layout must give it a button and a target; it notes whether it was ever created.</summary>
internal sealed class GuardedView : Component
{
    [LayoutField, Required] private Button? _button;
    [LayoutField] private Node? _optional;

    [LayoutField, Required] public Node? Target { get; set; }

    public bool Created { get; private set; }
    public Button? Button => _button;
    public Node? Optional => _optional;

    protected override void OnCreate() => Created = true;
}
#pragma warning restore CS0649
