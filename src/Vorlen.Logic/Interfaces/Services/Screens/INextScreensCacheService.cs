using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Screens;

/// <summary>Preloads the pictures of the screens next to a screen.</summary>
public interface INextScreensCacheService
{
    void Cache(IScreenEntity screen);
}
