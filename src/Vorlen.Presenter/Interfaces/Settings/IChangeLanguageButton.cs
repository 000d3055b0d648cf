using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Settings;

/// <summary>The previous or next button of the language chooser.</summary>
public interface IChangeLanguageButton : IButtonHolder
{
    bool IsNext { get; }
}
