namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>A button that hides the hint list.</summary>
public interface ICloseHintListButton
{
    void SetOnClickAction(Action onClick);
}
