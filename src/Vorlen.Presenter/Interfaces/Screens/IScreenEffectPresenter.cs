using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Presenter.Interfaces.Screens;

/// <summary>Lays the location's and the screen's animated effects over a drawn screen.</summary>
public interface IScreenEffectPresenter
{
    void Present(IScreenEntity screenEntity);
}
