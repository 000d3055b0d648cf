using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>A close button of the riddle overlay.</summary>
public interface ICloseRiddleContainerButton : IButtonHolder
{
}
