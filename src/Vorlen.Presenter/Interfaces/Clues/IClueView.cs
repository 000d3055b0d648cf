using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>One entry of a clue list.</summary>
public interface IClueView : INodeHolder
{
    /// <summary>The id of the record that created the element (the first of its group).</summary>
    string ClueId { get; set; }

    void SetSprite(Picture? picture);

    /// <summary>The dictionary key of the name the element shows (under its icon, or as its tooltip).</summary>
    void SetNameKey(string localizationKey);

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
