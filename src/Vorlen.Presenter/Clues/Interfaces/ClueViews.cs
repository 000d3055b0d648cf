using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>
/// One list of held items: a content area, the element template, and the elements by list key
/// (<see cref="ClueListKey"/>), so the members of a group share one element.
/// </summary>
public interface IClueListView
{
    /// <summary>The element copied for every new entry; it stays hidden itself.</summary>
    IClueView ClueViewTemplate { get; }

    /// <summary>Where the elements live.</summary>
    Node ContentGrid { get; }

    bool Contains(IClueEntity clue);

    /// <summary>The element under the clue's key, or none.</summary>
    IClueView? Get(IClueEntity clue);

    /// <summary>Registers a freshly made element under the clue's key.</summary>
    void PostInstantiate(IClueEntity clue, IClueView element);

    /// <summary>Removes and destroys the element under the clue's key, if there is one.</summary>
    void DestroyView(IClueEntity clue);

    /// <summary>Destroys every element and forgets every key.</summary>
    void DestroyAll();

    /// <summary>Highlights the element showing this clue's id; none clears every highlight.</summary>
    void SetSelectedClue(IClueEntity? clue);

    /// <summary>The elements now in the list, newest first.</summary>
    IReadOnlyList<IClueView> Elements { get; }
}

/// <summary>One entry of a clue list.</summary>
public interface IClueView : INodeHolder
{
    /// <summary>The id of the record that created the element (the first of its group).</summary>
    string ClueId { get; set; }

    void SetSprite(Picture? picture);

    void SetSiblingIndex(int index);

    /// <summary>The icon grows from nothing to its size.</summary>
    void StartInAnimation();

    /// <summary>Selected: the selected background shows and the normal one hides; otherwise the other way round.</summary>
    void SetActive(bool selected);

    bool IsSelected { get; }

    /// <summary>The parts an element may have; none when its template has no such part.</summary>
    IClueViewClickHandler? ClickHandler { get; }

    IClueAmountView? AmountView { get; }

    IClueViewShowDescriptionButtonView? DescriptionButton { get; }
}

/// <summary>The amount badge of an element.</summary>
public interface IClueAmountView
{
    void SetAmountText(string text);

    string AmountText { get; }
}

/// <summary>Taps on an element; each tap carries the element's clue id.</summary>
public interface IClueViewClickHandler
{
    IObservable<string> OnClick { get; }
}

/// <summary>The description button of an element.</summary>
public interface IClueViewShowDescriptionButtonView : IButtonHolder
{
    void SetActive(bool active);

    bool IsShown { get; }
}

/// <summary>A widget shown only while every clue of its list is held.</summary>
public interface IDisableWithoutCluesView
{
    IReadOnlyList<string> NeededClueIds { get; }

    void SetActive(bool active);
}

/// <summary>A scene button that finds the clue it carries.</summary>
public interface IFindClueButton
{
    void SetOnCLickAction(Action<string> action);
}

/// <summary>The point found clues fly to (the inventory on the game screen).</summary>
public interface IClueAnimationCenterView
{
    /// <summary>Whether the point is on screen now.</summary>
    bool IsShown { get; }

    /// <summary>The point in canvas coordinates.</summary>
    Vector2 WorldCenter { get; }
}

/// <summary>The list key of a clue: its id, or "GROUP_" and the group for a grouped one.</summary>
public static class ClueListKey
{
    public const string GroupFormat = "GROUP_{0}";

    public static string Of(IClueEntity clue) =>
        string.IsNullOrEmpty(clue.Group) ? clue.Id : string.Format(GroupFormat, clue.Group);
}
