using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A button back to the main menu.</summary>
public interface IOpenMainMenuButton : IButtonHolder
{
}
