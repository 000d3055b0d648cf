using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// Writes every localized text of a riddle's layout, hidden ones included, in the current language
/// and font; the texts follow later language changes while the layout lives.
/// </summary>
public sealed class LocalizationCommonRiddlePresenter : ICommonRiddlePresenter
{
    private readonly ILocalizationPresenter _localizationPresenter;

    public LocalizationCommonRiddlePresenter(ILocalizationPresenter localizationPresenter)
    {
        _localizationPresenter = localizationPresenter;
    }

    public void Present(IRiddleEntity riddle, Node layout) => _localizationPresenter.PresentTree(layout);
}
