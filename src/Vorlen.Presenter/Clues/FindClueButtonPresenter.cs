using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Services;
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
