namespace Vorlen.Presenter.Interfaces.Riddles.Drag;

/// <summary>A place that accepts one piece, the piece of its own index.</summary>
public interface IDragPuzzleCell
{
    /// <summary>Whether its piece has been put on it.</summary>
    bool IsCompleted { get; }

    /// <summary>The action run when its piece is put on it (replaces the previous one).</summary>
    void SetOnAttached(Action onAttached);

    /// <summary>Moves the cell's own first child, when that is a piece, onto the cell.</summary>
    void AutoAttach(bool animated);
}
