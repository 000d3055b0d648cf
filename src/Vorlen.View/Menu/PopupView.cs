using System.Numerics;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>A popup; its optional close button closes it.</summary>
public class PopupView : Component, IPopupView
{
    [LayoutField("_type")] private PopupType _type = PopupType.None;
    [LayoutField("_closeButton")] private Button? _closeButton;

    public PopupType Type => _type;

    public void SetOnClose(Action onClose) => _closeButton?.OnClick.AddListener(onClose);

    public void SetActive(bool active) => Node.SetActive(active);
}
