/*
 * Ends the game by telling the device to quit; nothing is asked or saved here first.
 */
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Exit;

using Vorlen.Logic.Interfaces.Systems.Exit;

public sealed class ExitGameSystem : IExitGameSystem
{
    private readonly IDevice _device;

    public ExitGameSystem(IDevice device)
    {
        _device = device;
    }

    public void Exit() => _device.Quit();
}
