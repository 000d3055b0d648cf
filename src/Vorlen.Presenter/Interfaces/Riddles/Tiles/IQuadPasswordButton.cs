namespace Vorlen.Presenter.Interfaces.Riddles.Tiles;

/// <summary>One tile of a tile code: a value, a lit look and a dark look.</summary>
public interface IQuadPasswordButton
{
    /// <summary>The digit this tile stands for.</summary>
    int Current { get; }

    /// <summary>Lights the tile: its enabled look shows, its disabled look hides.</summary>
    void Activate();

    /// <summary>Darkens the tile: the opposite of <see cref="Activate"/>.</summary>
    void Reset();

    /// <summary>Adds a click listener to the tile.</summary>
    void SetOnClick(Action onClick);

    /// <summary>Removes every click listener of the tile.</summary>
    void ClearClicks();
}
