using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Items;

/// <summary>The popup that shows one item large: its picture, its name and what it is.</summary>
public interface IItemDescriptionView
{
    void SetItemSprite(Picture? picture);

    /// <summary>What the close button does; replaces any earlier action.</summary>
    void SetCloseButtonAction(Action action);

    /// <summary>What a tap on the item's picture does; replaces any earlier action, dropped when the popup hides.</summary>
    void SetOnClickAction(Action action);

    /// <summary>The title; only when the popup has a title text.</summary>
    void SetName(string name);

    /// <summary>The description; only when the popup has a description text.</summary>
    void SetDescription(string description);

    /// <summary>Shows the popup with a little zoom, or zooms it away and hides it.</summary>
    void SetActive(bool active);

    bool IsShown { get; }
}
