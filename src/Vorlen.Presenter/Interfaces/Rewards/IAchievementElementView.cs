namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>One entry of the achievement list, for one reward id.</summary>
public interface IAchievementElementView
{
    string Id { get; }

    void SetText(string text);

    /// <summary>Lit when the reward is open, dark otherwise.</summary>
    void SetActive(bool active);
}
