namespace Vorlen.Data.Interfaces.Models;

/// <summary>A tap area of a screen that holds one clue.</summary>
public interface IAreaClueHolderEntity : IClickAreaHolder, INeededCluesHolder
{
    IClueEntity Clue { get; }
}
