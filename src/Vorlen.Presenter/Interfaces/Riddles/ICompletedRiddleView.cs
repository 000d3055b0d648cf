namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>A marker in a riddle layout shown exactly when its flag equals the riddle's completed state.</summary>
public interface ICompletedRiddleView
{
    bool IsCompleted { get; }
    void SetActive(bool active);
}
