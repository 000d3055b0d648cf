namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>A button that shows the hint list.</summary>
public interface IOpenHintListButton
{
    void SetOnClick(Action onClick);
}
