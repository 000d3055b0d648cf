using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Locations;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.Presenter.Screens;

/// <summary>
/// A start button starts the game in its location; it can be pressed exactly while that location
/// is open (refreshed at creation, after a load and whenever a location opens).
/// </summary>
public sealed class StartGameButtonPresenter : ButtonPresenterBase<IStartGameButton>, IPostGameLoadHandler
{
    private readonly IStartGameSystem _startGameSystem;
    private readonly ILocationsService _locationsService;

    public StartGameButtonPresenter(
        IReadOnlyList<IStartGameButton> buttons,
        IStartGameSystem startGameSystem,
        ILocationsService locationsService,
        IOpenLocationStream openLocationStream)
        : base(buttons)
    {
        _startGameSystem = startGameSystem;
        _locationsService = locationsService;
        Refresh();
        openLocationStream.Stream.Subscribe(_ => Refresh()).AddTo(Subscriptions);
    }

    public void PostGameLoad() => Refresh();

    protected override void Action(IStartGameButton buttonHolder) => _startGameSystem.StartGame(buttonHolder.Location, null);

    private void Refresh()
    {
        foreach (var button in ButtonHolders)
            button.SetInteractive(_locationsService.CheckLocationIsOpen(button.Location));
    }
}
