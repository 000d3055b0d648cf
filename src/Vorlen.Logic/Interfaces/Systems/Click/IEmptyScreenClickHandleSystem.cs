namespace Vorlen.Logic.Interfaces.Systems.Click;

/// <summary>Taps nothing else wanted (priority 1000): the empty-tap particle.</summary>
public interface IEmptyScreenClickHandleSystem : IScreenClickHandleSystem
{
}
