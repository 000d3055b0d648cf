/*
 * Lists the screens that a screen's transitions lead to, resolving each distinct target id through
 * the screen repository.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Screens;

namespace Vorlen.Logic.Repositories.Screens;

public class NextScreensRepository : INextScreensRepository
{
    private readonly IScreenRepository _screenRepository;

    public NextScreensRepository(IScreenRepository screenRepository)
    {
        this._screenRepository = screenRepository;
    }

    /// <summary>
    /// Evaluated lazily, so enumerating twice repeats the lookups. Transitions without a target are
    /// skipped; an unknown id is logged and yields a null element.
    /// </summary>
    public IEnumerable<IScreenEntity?> GetNextScreens(IScreenEntity screen) =>
        screen.Transitions
            .Select(t => t.ScreenId)
            .Where(id => !string.IsNullOrEmpty(id))
            .Distinct(StringComparer.Ordinal)
            .Select(id => _screenRepository.GetScreen(id!));
}
