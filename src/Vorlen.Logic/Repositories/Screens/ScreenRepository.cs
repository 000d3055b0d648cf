/*
 * Finds screens by id over the content's own list, so screens appended later are seen. A failed
 * lookup is logged and gives null instead of an exception.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Repositories.Content;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Repositories.Screens;

public class ScreenRepository : IScreenRepository
{
    private readonly IReadOnlyList<IScreenEntity> _screens;
    private readonly ContentIndex<string, IScreenEntity> _byId;
    private readonly ILog _log;

    public ScreenRepository(IGameDataRepository gameDataRepository, ILog log)
    {
        _screens = gameDataRepository.GetGameData().Screens;
        _byId = new ContentIndex<string, IScreenEntity>(_screens, s => s.Id);
        this._log = log;
    }

    public IScreenEntity? GetScreen(string id)
    {
        var screen = _byId.Find(id);
        if (screen != null) return screen;

        _log.Error("Unable to get 'IScreenEntity' with id '" + id + "'");
        return null;
    }

    /// <summary>
    /// Goes through GetScreen, so an unknown id is still logged before the start screen replaces
    /// it. The result is null only when there are no screens.
    /// </summary>
    public IScreenEntity? GetScreenOrDefault(string id) => GetScreen(id) ?? GetStartScreen();

    /// <summary>
    /// The start is simply the first screen in content order, so reordering the content changes it.
    /// </summary>
    public IScreenEntity? GetStartScreen() => _screens.Count > 0 ? _screens[0] : null;
}
