namespace Vorlen.Presenter.Interfaces.Money;

/// <summary>A coin counter.</summary>
public interface IMoneyView
{
    void SetMoneyAmount(int amount);
}
