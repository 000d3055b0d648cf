using Vorlen.Logic.Interfaces.Systems.Click;

namespace Vorlen.Logic.Interfaces.Systems.Reactions;

/// <summary>Taps with a selected item that nothing else wanted (priority 100): the item's wrong-use reaction.</summary>
public interface IItemWrongUseScreenClickHandleSystem : IScreenClickHandleSystem
{
}
