using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>A button that opens a popup of its kind.</summary>
public class OpenPopupButton : ButtonHolder, IOpenPopupButton
{
    [LayoutField("_type")] private PopupType _type = PopupType.None;

    public PopupType Type => _type;

    public void SetOnClick(Action<PopupType> onClick) => Button.OnClick.AddListener(() => onClick(_type));
}
