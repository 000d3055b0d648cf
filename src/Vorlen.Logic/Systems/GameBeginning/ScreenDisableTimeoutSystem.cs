using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Systems.GameBeginning;

namespace Vorlen.Logic.Systems.GameBeginning;

/// <summary>Asks the device never to dim the display while the game runs (no effect on a desktop).</summary>
public sealed class ScreenDisableTimeoutSystem : IScreenDisableTimeoutSystem, ISessionStartHandler
{
    private readonly Vorlen.Platform.Services.IDevice _device;

    public ScreenDisableTimeoutSystem(Vorlen.Platform.Services.IDevice device)
    {
        _device = device;
    }

    public void HandleSessionStart(int sessionNumber) => _device.SetNeverSleep(true);
}
