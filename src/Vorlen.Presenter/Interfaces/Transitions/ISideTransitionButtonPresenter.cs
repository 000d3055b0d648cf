namespace Vorlen.Presenter.Interfaces.Transitions;

/// <summary>The four side buttons of the play screen.</summary>
public interface ISideTransitionButtonPresenter
{
    /// <summary>Shows each button exactly when its side has an available transition now.</summary>
    void Draw();
}
