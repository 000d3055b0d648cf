using Vorlen.Data.Models;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Transitions;

/// <summary>A button on one edge of the play screen that takes that side's transition.</summary>
public interface ISideScreenButton : IButtonHolder
{
    SideScreenButtonType Side { get; }

    /// <summary>Shows or hides the whole button.</summary>
    void SetActive(bool active);
}
