namespace Vorlen.Logic.Interfaces.Systems.Menu;

/// <summary>Told of every menu opening, also of opening the menu already showing.</summary>
public interface IOpenMenuHandler
{
    void HandleMenuOpened(int menu);
}
