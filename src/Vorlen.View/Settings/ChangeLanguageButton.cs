using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Settings;
using Vorlen.View.Common;

namespace Vorlen.View.Settings;

/// <summary>The previous or the next button of the language chooser.</summary>
public class ChangeLanguageButton : ButtonHolder, IChangeLanguageButton
{
    [LayoutField("_isNext")] public bool IsNext { get; set; }
}
