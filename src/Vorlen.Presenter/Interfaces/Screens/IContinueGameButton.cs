using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>A button that continues from the last opened screen.</summary>
public interface IContinueGameButton
{
    void SetOnClick(Action onClick);
}
