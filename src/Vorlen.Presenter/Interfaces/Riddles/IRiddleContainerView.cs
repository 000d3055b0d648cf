using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>The overlay that holds the open riddle's layout.</summary>
public interface IRiddleContainerView
{
    /// <summary>Destroys the layout it holds, builds the template as its first child and keeps it.</summary>
    Node Instantiate(LayoutDocument template);

    /// <summary>Hiding also destroys the held layout.</summary>
    void SetActive(bool active);
}
