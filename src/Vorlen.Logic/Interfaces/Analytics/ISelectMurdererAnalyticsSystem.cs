namespace Vorlen.Logic.Interfaces.Analytics;

public interface ISelectMurdererAnalyticsSystem
{
    void OpenSelectMurdererView();

    /// <param name="attempt">Accusations so far, this one included.</param>
    void AccuseMurderer(string suspectId, int attempt, bool isRight);
}
