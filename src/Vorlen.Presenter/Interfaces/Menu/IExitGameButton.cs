using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A button that quits the game.</summary>
public interface IExitGameButton
{
    void SetOnClickAction(Action onClick);
}
