using System.Reactive.Disposables;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Interfaces.Systems.Exit
{
    /// <summary>Quits the game.</summary>
    public interface IExitGameSystem
    {
        void Exit();
    }

    /// <summary>Quits when the back key goes down.</summary>
    public interface IAndroidExitButtonSystem
    {
    }
}

namespace Vorlen.Logic.Systems.Exit
{
    using Vorlen.Logic.Common;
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
}
