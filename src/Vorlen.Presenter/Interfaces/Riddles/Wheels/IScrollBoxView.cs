namespace Vorlen.Presenter.Interfaces.Riddles.Wheels;

/// <summary>One number wheel of a wheel box: a scrolling list of entries read at a centre mark.</summary>
public interface IScrollBoxView
{
    /// <summary>The symbol of the shown entry nearest the centre mark; the first in child order on a tie.</summary>
    string CurrentNumber { get; }

    /// <summary>The action run once per scroll gesture that moved the wheel (replaces the previous one).</summary>
    void SetOnChange(Action onChange);
}
