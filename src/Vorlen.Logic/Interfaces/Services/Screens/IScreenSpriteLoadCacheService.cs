using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Screens;

/// <summary>Loads screen pictures ahead of need.</summary>
public interface IScreenSpriteLoadCacheService
{
    /// <summary>Starts loading the picture for the screen's current state unless it is cached.</summary>
    void Load(IScreenEntity screen);
}
