namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The counters of evidence and proven motives.</summary>
public interface IMotivesView
{
    void SetMotives(string text);
}
