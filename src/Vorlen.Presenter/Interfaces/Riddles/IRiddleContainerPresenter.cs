using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>Shows the open riddle's layout and runs its presenters.</summary>
public interface IRiddleContainerPresenter
{
    /// <summary>The riddle whose layout is shown, or none.</summary>
    IRiddleEntity? CurrentRiddle { get; }

    /// <summary>The layout shown now, or none.</summary>
    Node? CurrentLayout { get; }

    /// <summary>The family presenters that serve the riddle id, in dispatch order.</summary>
    IReadOnlyList<ICustomRiddlePresenter> PresentersFor(string riddleId);
}
