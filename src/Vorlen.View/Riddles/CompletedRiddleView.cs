using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.View.Riddles;

/// <summary>A marker of a riddle layout for one completed state, set in the layout.</summary>
public class CompletedRiddleView : Component, ICompletedRiddleView
{
    [LayoutField("_isCompleted")] private bool _isCompleted;

    public bool IsCompleted => _isCompleted;

    public void SetActive(bool active) => Node.SetActive(active);
}
