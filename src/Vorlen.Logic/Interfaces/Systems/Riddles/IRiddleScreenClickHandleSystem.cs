using Vorlen.Logic.Interfaces.Systems.Click;

namespace Vorlen.Logic.Interfaces.Systems.Riddles;

/// <summary>Taps on a riddle's area (priority 0, asked first).</summary>
public interface IRiddleScreenClickHandleSystem : IScreenClickHandleSystem
{
}
