namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>A light that draws the eye to the hint button.</summary>
public interface IHintLightView
{
    void SetActive(bool active);
}
