namespace Vorlen.Presenter.Interfaces.Riddles;

/// <summary>A sub-view of a riddle layout that reports its clue id each time it becomes visible.</summary>
public interface IFindClueOnOpenView
{
    void SetOnActive(Action<string> onActive);
}
