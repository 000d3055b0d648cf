using Vorlen.Logic.Interfaces.Systems.Menu;

namespace Vorlen.Logic.Interfaces.Systems.Items;

/// <summary>Clears the selection when the player leaves the play screen for another menu.</summary>
public interface IUnselectClueOnExitSystem : IOpenMenuHandler
{
    /// <summary>The player puts the selected item down in play (a right-click on the desktop): the selection clears as on leaving the play screen.</summary>
    void PutDown();
}
