namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>A piece of a riddle layout the player drags inside its parent.</summary>
public interface IDraggableView
{
    bool IsDraggable { get; set; }
}
