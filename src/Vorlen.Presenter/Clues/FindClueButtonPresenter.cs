using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.Presenter.Clues;

/// <summary>Every scene find button finds its own clue, under the clue's find conditions.</summary>
public sealed class FindClueButtonPresenter : IFindClueButtonPresenter
{
    public FindClueButtonPresenter(IReadOnlyList<IFindClueButton> buttons, IFindClueSystem findClueSystem)
    {
        foreach (var button in buttons)
            button.SetOnCLickAction(findClueSystem.InitFindClue);
    }
}
