using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The card of the right accusation.</summary>
public class RightMurdererDecisionView : Component, IRightMurdererDecisionView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
