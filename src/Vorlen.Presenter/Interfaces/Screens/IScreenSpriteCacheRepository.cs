using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>Screen pictures by their current state id, loaded on first use.</summary>
public interface IScreenSpriteCacheRepository
{
    /// <summary>The picture for the screen's current state, loaded now when missing.</summary>
    Picture Get(IScreenEntity screen);
}
