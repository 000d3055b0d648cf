using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Computer;
using Vorlen.Presenter.Riddles.Computer;

namespace Vorlen.View.Riddles.Computer;

/// <summary>One screen of a computer or phone, of the kind set in the layout.</summary>
public class AlexComputerScreen : Component, IAlexComputerScreen
{
    [LayoutField("_screenType")] private AlexComputerScreenType _screenType;

    public AlexComputerScreenType ScreenType => _screenType;

    public void SetActive(bool active) => Node.SetActive(active);
}
