namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>Holds one screen view among its children.</summary>
public interface ICurrentScreenViewContainer
{
    IScreenView Screen { get; }
}
