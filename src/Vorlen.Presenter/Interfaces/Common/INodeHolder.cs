using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Common;

/// <summary>A view that exposes its own scene node.</summary>
public interface INodeHolder
{
    Node Node { get; }
}
