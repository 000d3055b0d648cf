using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Computer;
using Vorlen.Presenter.Riddles.Computer;

namespace Vorlen.View.Riddles.Computer;

/// <summary>A button of a computer that opens the screen of the kind set in the layout.</summary>
public class AlexComputerOpenScreenButton : Component, IAlexComputerOpenScreenButton
{
    [LayoutField("_screenType")] private AlexComputerScreenType _screenType;
    [LayoutField("_button")] private Button? _button;

    public AlexComputerScreenType ScreenType => _screenType;

    private Button Button => _button ??= Node.GetComponent<Button>()
        ?? throw new ArgumentNullException(nameof(_button), $"'{Node.Path}' has no button");

    public void SetOnClickAction(Action action)
    {
        Button.OnClick.RemoveAllListeners();
        Button.OnClick.AddListener(action);
    }
}
