using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>A button back to the main menu.</summary>
public class OpenMainMenuButton : ButtonHolder, IOpenMainMenuButton
{
}
