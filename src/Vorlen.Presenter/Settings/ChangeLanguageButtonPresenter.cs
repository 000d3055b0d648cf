/*
 * Steps through the languages one press at a time. Action gets the pressed button and reads only
 * its IsNext flag to pick the direction; which language comes next, and any wrap at the ends of
 * the list, is left to the language system.
 */
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Settings;

namespace Vorlen.Presenter.Settings;

/// <summary>The language chooser: the next button moves forward through the languages, any other back.</summary>
public sealed class ChangeLanguageButtonPresenter : ButtonPresenterBase<IChangeLanguageButton>, IChangeLanguageButtonPresenter
{
    private readonly Vorlen.Logic.Interfaces.Systems.Settings.IChangeLanguageSystem _changeLanguageSystem;

    public ChangeLanguageButtonPresenter(
        IReadOnlyList<IChangeLanguageButton> buttons,
        Vorlen.Logic.Interfaces.Systems.Settings.IChangeLanguageSystem changeLanguageSystem)
        : base(buttons)
    {
        _changeLanguageSystem = changeLanguageSystem;
    }

    protected override void Action(IChangeLanguageButton buttonHolder)
    {
        if (buttonHolder.IsNext)
            _changeLanguageSystem.ChooseNextLanguage();
        else
            _changeLanguageSystem.ChoosePrevLanguage();
    }
}
