using System.Numerics;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Common;

namespace Vorlen.View.Menu;

/// <summary>A main-menu tab button; its highlight marks the open tab.</summary>
public class MainMenuButton : ButtonHolder, IMainMenuButton
{
    [LayoutField("_submenu")] private MainSubmenuType _submenu = MainSubmenuType.None;
    [LayoutField("_highlight")] private Node? _highlight;

    public MainSubmenuType Submenu => _submenu;

    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);

    public void SetActive(bool active) => _highlight?.SetActive(active);
}

/// <summary>A page of the main menu.</summary>
public class MainSubmenu : Component, IMainSubmenu
{
    [LayoutField("_submenu")] private MainSubmenuType _submenu = MainSubmenuType.None;

    public MainSubmenuType Submenu => _submenu;

    public void SetActive(bool active) => Node.SetActive(active);
}

/// <summary>A popup; its optional close button closes it.</summary>
public class PopupView : Component, IPopupView
{
    [LayoutField("_type")] private PopupType _type = PopupType.None;
    [LayoutField("_closeButton")] private Button? _closeButton;

    public PopupType Type => _type;

    public void SetOnClose(Action onClose) => _closeButton?.OnClick.AddListener(onClose);

    public void SetActive(bool active) => Node.SetActive(active);
}

/// <summary>A button that opens a popup of its kind.</summary>
public class OpenPopupButton : ButtonHolder, IOpenPopupButton
{
    [LayoutField("_type")] private PopupType _type = PopupType.None;

    public PopupType Type => _type;

    public void SetOnClick(Action<PopupType> onClick) => Button.OnClick.AddListener(() => onClick(_type));
}

/// <summary>A button that opens the menu with its number.</summary>
public class OpenMenuButton : ButtonHolder, IOpenMenuButton
{
    [LayoutField("_menu")] private int _menu;

    public int Menu => _menu;
}

/// <summary>A button back to the main menu.</summary>
public class OpenMainMenuButton : ButtonHolder, IOpenMainMenuButton
{
}

/// <summary>A button to the clue menu.</summary>
public class OpenCluesMenuButton : ButtonHolder, IOpenCluesMenuButton
{
}

/// <summary>
/// Keeps the main menu's artwork at the given aspect ratio: it fills its parent's height and is
/// centred, as wide as the ratio says.
/// </summary>
public class MainMenuAspectView : Component, IMainMenuAspectView
{
    public float Aspect { get; private set; }

    public void SetAspect(float aspect)
    {
        Aspect = aspect;
        var height = Node.Parent?.Rect.Height ?? Rect.Height;
        Rect.AnchorMin = new Vector2(0.5f, 0f);
        Rect.AnchorMax = new Vector2(0.5f, 1f);
        Rect.SizeDelta = new Vector2(height * aspect, 0f);
        Rect.AnchoredPosition = Vector2.Zero;
    }
}

/// <summary>The first-launch privacy notice: accept starts the game, read opens the privacy page.</summary>
public class PrivacyPolicyPopup : Component, IPrivacyPolicyPopup
{
    [LayoutField("_acceptButton"), Required] private Button? _acceptButton;
    [LayoutField("_readButton"), Required] private Button? _readButton;

    private Action? _accept;
    private Action? _read;

    protected override void OnCreate()
    {
        _acceptButton!.OnClick.AddListener(() => _accept?.Invoke());
        _readButton!.OnClick.AddListener(() => _read?.Invoke());
    }

    public void SetAcceptAction(Action onAccept) => _accept = onAccept;

    public void SetReadAction(Action onRead) => _read = onRead;

    public void SetActive(bool active) => Node.SetActive(active);
}

/// <summary>A button that quits the game.</summary>
public class ExitGameButton : ButtonHolder, IExitGameButton
{
    public void SetOnClickAction(Action onClick) => Button.OnClick.AddListener(onClick);
}

/// <summary>A widget hidden on the platforms it is marked for.</summary>
public class DisableOnPlatformView : Component, IDisableOnPlatformView
{
    [LayoutField("_disableOnAndroid")] private bool _disableOnAndroid;
    [LayoutField("_disableOnIphone")] private bool _disableOnIphone;

    public bool DisableOnAndroid => _disableOnAndroid;
    public bool DisableOnIphone => _disableOnIphone;

    public void SetActive(bool active) => Node.SetActive(active);
}

/// <summary>The play screen's button back to the main menu; riddles may hide it.</summary>
public class RiddleMainMenuButtonView : Component, IRiddleMainMenuButtonView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
