namespace Vorlen.Logic.Interfaces.Systems.Screens;

/// <summary>Takes away the clues a screen removes when it is left.</summary>
public interface IRemoveClueOnExitScreenSystem : IExitScreenHandler
{
}
