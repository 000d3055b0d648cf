using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A tab button of the main menu; its highlight marks the open tab.</summary>
public interface IMainMenuButton
{
    MainSubmenuType Submenu { get; }
    void SetOnClick(Action onClick);

    /// <summary>Shows or hides the highlight; the button itself stays.</summary>
    void SetActive(bool active);
}

/// <summary>A page of the main menu.</summary>
public interface IMainSubmenu
{
    MainSubmenuType Submenu { get; }
    void SetActive(bool active);
}

/// <summary>A popup laid over the menus.</summary>
public interface IPopupView
{
    PopupType Type { get; }

    /// <summary>Wired to the popup's close button, when it has one.</summary>
    void SetOnClose(Action onClose);

    void SetActive(bool active);
}

/// <summary>A button that opens a popup of its own kind.</summary>
public interface IOpenPopupButton
{
    void SetOnClick(Action<PopupType> onClick);
}

/// <summary>A button that opens the menu with its number.</summary>
public interface IOpenMenuButton : IButtonHolder
{
    int Menu { get; }
}

/// <summary>A button back to the main menu.</summary>
public interface IOpenMainMenuButton : IButtonHolder
{
}

/// <summary>A button to the clue menu.</summary>
public interface IOpenCluesMenuButton : IButtonHolder
{
}

/// <summary>Keeps the main menu's artwork at an aspect ratio.</summary>
public interface IMainMenuAspectView
{
    void SetAspect(float aspect);
}

/// <summary>The popup of the first launch: the privacy notice with its accept and read buttons.</summary>
public interface IPrivacyPolicyPopup
{
    void SetAcceptAction(Action onAccept);
    void SetReadAction(Action onRead);
    void SetActive(bool active);
}

/// <summary>A button that quits the game.</summary>
public interface IExitGameButton
{
    void SetOnClickAction(Action onClick);
}

/// <summary>A widget that is hidden on some platforms.</summary>
public interface IDisableOnPlatformView
{
    bool DisableOnAndroid { get; }
    bool DisableOnIphone { get; }
    void SetActive(bool active);
}

/// <summary>A widget fitted into the device's safe area.</summary>
public interface ISafeAreaView
{
    /// <param name="safeRect">Screen pixels, origin bottom-left.</param>
    /// <param name="screenWidth">The screen's width in pixels, which the rectangle is measured against.</param>
    /// <param name="screenHeight">The screen's height in pixels.</param>
    void ApplySafeArea(Rect safeRect, float screenWidth, float screenHeight);
}

/// <summary>The play screen's button back to the main menu; some riddles hide it while they are shown.</summary>
public interface IRiddleMainMenuButtonView
{
    void SetActive(bool active);
}
