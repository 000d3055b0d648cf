using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A button that opens a popup of its own kind.</summary>
public interface IOpenPopupButton
{
    void SetOnClick(Action<PopupType> onClick);
}
