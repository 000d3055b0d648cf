/*
 * Does its work in the constructor: creating the object hooks the given buttons to one shared
 * system, and no later call is needed.
 */
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Screens;

/// <summary>Every continue button continues from the last opened screen.</summary>
public sealed class ContinueGameButtonPresenter
{
    public ContinueGameButtonPresenter(IReadOnlyList<IContinueGameButton> buttons, IContinueGameSystem continueGameSystem)
    {
        foreach (var button in buttons)
            button.SetOnClick(continueGameSystem.ContinueGame);
    }
}
