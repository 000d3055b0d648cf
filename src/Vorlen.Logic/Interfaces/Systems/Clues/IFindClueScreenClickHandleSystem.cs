using Vorlen.Logic.Interfaces.Systems.Click;

namespace Vorlen.Logic.Interfaces.Systems.Clues;

/// <summary>Taps that find clues (priority 20).</summary>
public interface IFindClueScreenClickHandleSystem : IScreenClickHandleSystem
{
}
