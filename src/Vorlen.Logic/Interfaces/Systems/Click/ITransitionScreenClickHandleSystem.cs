namespace Vorlen.Logic.Interfaces.Systems.Click;

/// <summary>Taps that take a transition (priority 10).</summary>
public interface ITransitionScreenClickHandleSystem : IScreenClickHandleSystem
{
}
