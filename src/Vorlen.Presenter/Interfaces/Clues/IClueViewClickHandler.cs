namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>Taps on an element; each tap carries the element's clue id.</summary>
public interface IClueViewClickHandler
{
    IObservable<string> OnClick { get; }
}
