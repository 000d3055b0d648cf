using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>Icons of clues, loaded once per icon key and kept.</summary>
public interface IClueSpriteCacheRepository
{
    /// <summary>The icon for the clue's present amount, or none when its picture is missing.</summary>
    Picture? Get(IClueEntity clue);
}

/// <summary>Runs once when a list element is made.</summary>
public interface IClueListElementPresenter
{
    void PostInstantiate(IClueView element, IClueEntity clue);
}

/// <summary>Runs whenever an existing list element must show a changed amount.</summary>
public interface IClueListElementUpdatePresenter
{
    void UpdateClue(IClueView element, IClueEntity clue);
}

/// <summary>The held items in every clue list.</summary>
public interface IClueListPresenter
{
    /// <summary>Adds the item's element (newest first), or refreshes the one its group already has.</summary>
    void InstantiateClue(IClueEntity clue);
}

/// <summary>The popup describing one item.</summary>
public interface IItemDescriptionPresenter
{
    void Show(IClueEntity clue);
}

/// <summary>Gives every scene find button its find action.</summary>
public interface IFindClueButtonPresenter
{
}

/// <summary>Shows the clue-gated widgets only while their clues are held.</summary>
public interface IDisableWithoutCluesPresenter
{
    void Refresh();
}
