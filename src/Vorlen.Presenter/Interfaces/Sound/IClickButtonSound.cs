namespace Vorlen.Presenter.Interfaces.Sound;

/// <summary>A marker on a button that makes it click audibly.</summary>
public interface IClickButtonSound
{
    /// <summary>The action runs on every press of the button on the same widget.</summary>
    void SetClickAction(Action action);
}
