using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A button to the clue menu.</summary>
public interface IOpenCluesMenuButton : IButtonHolder
{
}
