using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Ui;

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
