using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A button that opens the menu with its number.</summary>
public interface IOpenMenuButton : IButtonHolder
{
    int Menu { get; }
}
