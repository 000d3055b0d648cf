using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.View.Locations;

/// <summary>The popup announcing a newly opened location; its close button hides it.</summary>
public class OpenNewLocationPopup : Component, IOpenNewLocationPopup
{
    [LayoutField("_closeButton")] private Button? _closeButton;

    protected override void OnCreate() => _closeButton?.OnClick.AddListener(() => Node.SetActive(false));

    public void Show() => Node.SetActive(true);
}
