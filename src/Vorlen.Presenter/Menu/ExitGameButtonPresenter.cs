using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Exit;
using Vorlen.Logic.Interfaces.Systems.GameBeginning;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Every exit button quits the game.</summary>
public sealed class ExitGameButtonPresenter
{
    public ExitGameButtonPresenter(IReadOnlyList<IExitGameButton> buttons, IExitGameSystem exitGameSystem)
    {
        foreach (var button in buttons)
            button.SetOnClickAction(exitGameSystem.Exit);
    }
}
