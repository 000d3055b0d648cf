using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>The overlay that holds the open riddle's layout.</summary>
public interface IRiddleContainerView
{
    /// <summary>Destroys the layout it holds, builds the template as its first child and keeps it.</summary>
    Node Instantiate(LayoutDocument template);

    /// <summary>Hiding also destroys the held layout.</summary>
    void SetActive(bool active);
}

/// <summary>A close button of the riddle overlay.</summary>
public interface ICloseRiddleContainerButton : IButtonHolder
{
}

/// <summary>Plays the right / wrong answer animation.</summary>
public interface IRiddleFeedbackAnimationView
{
    void TriggerRight();
    void TriggerWrong();
}

/// <summary>A marker in a riddle layout shown exactly when its flag equals the riddle's completed state.</summary>
public interface ICompletedRiddleView
{
    bool IsCompleted { get; }
    void SetActive(bool active);
}

/// <summary>A sub-view of a riddle layout that reports its clue id each time it becomes visible.</summary>
public interface IFindClueOnOpenView
{
    void SetOnActive(Action<string> onActive);
}

/// <summary>A button in a riddle layout that completes the riddle.</summary>
public interface ICompleteRiddleButton
{
    RectTransform WidgetRect { get; }

    /// <summary>Adds a click listener.</summary>
    void SetOnClick(Action onClick);

    /// <summary>Removes every click listener.</summary>
    void Clear();
}

/// <summary>A piece of a riddle layout the player drags inside its parent.</summary>
public interface IDraggableView
{
    bool IsDraggable { get; set; }
}

/// <summary>
/// A presenter of one puzzle family. It serves the riddle ids of its line of the dispatch table and
/// keeps the current riddle and the layout's widgets until <see cref="Dispose"/>.
/// </summary>
public interface ICustomRiddlePresenter
{
    IReadOnlySet<string> RiddleIds { get; }

    void Present(IRiddleEntity riddle, Node layout);

    /// <summary>The layout is about to go: let go of it.</summary>
    void Dispose();
}

/// <summary>Run for every riddle after the family presenters.</summary>
public interface ICommonRiddlePresenter
{
    void Present(IRiddleEntity riddle, Node layout);
}

/// <summary>Loads a riddle's layout template.</summary>
public interface IRiddlePrefabLoadService
{
    /// <summary>An argument error naming the path and the riddle when the layout cannot be loaded.</summary>
    LayoutDocument GetPrefab(IRiddleEntity riddle);
}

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
