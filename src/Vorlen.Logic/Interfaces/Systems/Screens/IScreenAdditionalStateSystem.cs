namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Asks for a redraw when a find or a removal changes the open screen's picture state.</summary>
public interface IScreenAdditionalStateSystem
{
}
