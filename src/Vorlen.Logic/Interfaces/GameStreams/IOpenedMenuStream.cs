using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>The open menu id; kept at 0 (menus are tracked by the menu manager).</summary>
public interface IOpenedMenuStream
{
    IReactiveProperty<int> OpenedMenu { get; }
}
