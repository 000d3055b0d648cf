namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The amount badge of an element.</summary>
public interface IClueAmountView
{
    void SetAmountText(string text);

    string AmountText { get; }
}
