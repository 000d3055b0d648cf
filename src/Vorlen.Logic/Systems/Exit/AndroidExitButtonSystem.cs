/*
 * Polls the back key and quits through the exit system when it is pressed. The constructor hooks
 * the check into the frame loop, so creating the object is enough to start it, and Dispose ends
 * the polling by dropping that subscription.
 */
using System.Reactive.Disposables;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Exit;

using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Exit;

/// <summary>The back key (Escape on the desktop) quits at once, from anywhere, without asking.</summary>
public sealed class AndroidExitButtonSystem : IAndroidExitButtonSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IDevice _device;
    private readonly IExitGameSystem _exitGameSystem;

    public AndroidExitButtonSystem(IDevice device, IExitGameSystem exitGameSystem, IFrameLoop frameLoop)
    {
        _device = device;
        _exitGameSystem = exitGameSystem;
        frameLoop.OnFrame(_ => CheckBackKey()).AddTo(_subscriptions);
    }

    private void CheckBackKey()
    {
        if (_device.BackPressed)
            _exitGameSystem.Exit();
    }

    public void Dispose() => _subscriptions.Dispose();
}
