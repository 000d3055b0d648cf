using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>A button that starts the game in its location.</summary>
public interface IStartGameButton : IButtonHolder
{
    string Location { get; }

    /// <summary>False: not clickable, the cover shown and the name hidden; true the reverse.</summary>
    void SetInteractive(bool interactive);
}
