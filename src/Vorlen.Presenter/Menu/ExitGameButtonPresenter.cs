/*
 * Hands the exit system's Exit method to each button while constructing; the presenter keeps no
 * state, so its work ends there.
 */
using Vorlen.Logic.Interfaces.Systems.Exit;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Every exit button quits the game.</summary>
public sealed class ExitGameButtonPresenter
{
    public ExitGameButtonPresenter(IReadOnlyList<IExitGameButton> buttons, IExitGameSystem exitGameSystem)
    {
        foreach (var button in buttons)
            button.SetOnClickAction(exitGameSystem.Exit);
    }
}
