using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Screens;

public interface IScreenRepository
{
    /// <summary>The first screen with this id; none (and an error-log line) on a miss.</summary>
    IScreenEntity? GetScreen(string id);

    /// <summary>The screen with this id, else the first screen of the content; none only without screens.</summary>
    IScreenEntity? GetScreenOrDefault(string id);

    /// <summary>The first screen of the content, or none.</summary>
    IScreenEntity? GetStartScreen();
}
