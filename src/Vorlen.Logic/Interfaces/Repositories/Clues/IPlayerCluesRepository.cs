using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.Repositories.Clues;

/// <summary>
/// The held clue records by kind, in the order they were first acquired; a held id that no clue
/// record has is left out.
/// </summary>
public interface IPlayerCluesRepository
{
    /// <summary>Held records that are not photos.</summary>
    IEnumerable<IClueEntity> GetAllPlayerClues();

    /// <summary>Held records that are neither photos nor fakes.</summary>
    IEnumerable<IClueEntity> GetVisiblePlayerClues();

    /// <summary>The visible held records that are not items.</summary>
    IEnumerable<IClueEntity> GetVisiblePlayerNonItemClues();

    /// <summary>The visible held records that are items.</summary>
    IEnumerable<IClueEntity> GetVisiblePlayerItemClues();

    /// <summary>Held records that are photos, fakes included.</summary>
    IEnumerable<IClueEntity> GetAllPlayerPhotos();

    /// <summary>The count of visible non-item clues, counted when built and after every find.</summary>
    IReadOnlyReactiveProperty<int> VisiblePlayerNonItemCluesAmount { get; }
}
