namespace Vorlen.Presenter.Interfaces.Money;

/// <summary>Keeps every coin counter at the balance.</summary>
public interface IMoneyPresenter
{
}
