using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The list layer of the suspects page.</summary>
public class SuspectMainView : Component, ISuspectMainView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
