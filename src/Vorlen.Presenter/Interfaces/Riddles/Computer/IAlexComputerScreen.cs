using Vorlen.Presenter.Riddles.Computer;

namespace Vorlen.Presenter.Interfaces.Riddles.Computer;

/// <summary>One screen of a computer; shown only while its kind is the open one.</summary>
public interface IAlexComputerScreen
{
    AlexComputerScreenType ScreenType { get; }
    void SetActive(bool active);
}
