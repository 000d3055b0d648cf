using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>A button to the clue menu.</summary>
public class OpenCluesMenuButton : ButtonHolder, IOpenCluesMenuButton
{
}
