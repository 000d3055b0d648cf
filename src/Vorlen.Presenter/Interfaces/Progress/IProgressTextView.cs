namespace Vorlen.Presenter.Interfaces.Progress;

/// <summary>A progress text that is refilled each time it becomes visible.</summary>
public interface IProgressTextView
{
    void SetText(string text);
    void SetOnEnableAction(Action onEnable);
}
