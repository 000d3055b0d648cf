using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>Icons of clues, loaded once per icon key and kept.</summary>
public interface IClueSpriteCacheRepository
{
    /// <summary>The icon for the clue's present amount, or none when its picture is missing.</summary>
    Picture? Get(IClueEntity clue);
}
