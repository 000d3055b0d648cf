namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>The badge telling how many hints the coins buy.</summary>
public interface IAvailableHintView
{
    /// <summary>Shows the number as plain decimal digits.</summary>
    void SetAvailableAmount(int amount);
}
