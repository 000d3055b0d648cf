using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.View.Common;

namespace Vorlen.View.Suspects;

/// <summary>A button that accuses the suspect the scene gives it.</summary>
public class AccuseSuspectView : ButtonHolder, IAccuseSuspectView
{
    [LayoutField("_suspectId")] private string _suspectId = "";

    public void SetOnClick(Action<string> action) => Button.OnClick.AddListener(() => action(_suspectId));
}
