using System.Reactive.Disposables;
using System.Reactive.Linq;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Counters;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Interfaces.Systems.Sound;
using Vorlen.Logic.Systems.Counters;

namespace Vorlen.Logic.Systems.Sound;

/// <summary>The haptic hook: the desktop has no vibration, so a tap does nothing.</summary>
public sealed class TapticSystem : ITapticSystem
{
    public void Tap()
    {
    }

    public void Tap(int volume)
    {
    }
}
