namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The suspect file popup.</summary>
public interface ISuspectDetailsPresenter
{
    /// <summary>Opens the file; nothing while it is still locked.</summary>
    void Show(string suspectId);
    void Close();
}
