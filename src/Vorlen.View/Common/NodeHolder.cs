using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.View.Common;

/// <summary>A widget that exposes its scene node.</summary>
public class NodeHolder : Component, INodeHolder
{
}
