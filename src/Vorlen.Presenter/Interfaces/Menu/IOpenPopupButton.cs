using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A button that opens a popup of its own kind.</summary>
public interface IOpenPopupButton
{
    void SetOnClick(Action<PopupType> onClick);
}
