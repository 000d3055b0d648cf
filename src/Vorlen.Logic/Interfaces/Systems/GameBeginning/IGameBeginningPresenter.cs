namespace Vorlen.Logic.Interfaces.Systems.GameBeginning;

/// <summary>The opening of a new game: the privacy notice whose acceptance starts the Office.</summary>
public interface IGameBeginningPresenter
{
    void Show();
    void Close();

    /// <summary>Starts the game in the first location, remembers that it began and hides the notice.</summary>
    void OnGameBegin();
}
