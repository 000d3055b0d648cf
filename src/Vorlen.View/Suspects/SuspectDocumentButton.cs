using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.View.Common;

namespace Vorlen.View.Suspects;

/// <summary>A document of the case; the scene gives the keys of its title and its text.</summary>
public class SuspectDocumentButton : ButtonHolder, ISuspectDocumentButton
{
    [LayoutField("_titleKey")] private string _titleKey = "";
    [LayoutField("_detailsKey")] private string _detailsKey = "";

    public string TitleKey => _titleKey;

    public string DetailsKey => _detailsKey;
}
