using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Screens;

public interface INextScreensRepository
{
    /// <summary>Each screen a transition of <paramref name="screen"/> leads to, once, in first-transition order.</summary>
    IEnumerable<IScreenEntity?> GetNextScreens(IScreenEntity screen);
}
