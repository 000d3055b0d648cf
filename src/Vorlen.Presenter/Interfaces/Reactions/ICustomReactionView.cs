using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Interfaces.Reactions;

/// <summary>Hosts the custom widget tree of a reaction; hiding it destroys the copy.</summary>
public interface ICustomReactionView
{
    /// <summary>Replaces the previous copy with a fresh copy of the layout and returns it.</summary>
    Node Spawn(LayoutDocument layout);

    /// <summary>The localized texts inside the present copy (none without one).</summary>
    IReadOnlyList<ILocalizedText> GetLocalizedTexts();

    void SetActive(bool active);

    /// <summary>The present copy, if any.</summary>
    Node? Spawned { get; }
}
