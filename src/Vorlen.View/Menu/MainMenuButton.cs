/*
 * Ties a button to the submenu value set in the layout and passes its clicks to the given action.
 */
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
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

    /// <summary>
    /// Switches only the optional highlight; the button itself stays as it is.
    /// </summary>
    public void SetActive(bool active) => _highlight?.SetActive(active);
}
