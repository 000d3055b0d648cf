namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>A button that accuses its own suspect at once.</summary>
public interface IAccuseSuspectView
{
    void SetOnClick(Action<string> action);
}
