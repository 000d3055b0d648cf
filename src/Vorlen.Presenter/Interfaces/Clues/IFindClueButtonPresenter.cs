namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>Gives every scene find button its find action.</summary>
public interface IFindClueButtonPresenter
{
}
