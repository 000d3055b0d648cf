/*
 * Exposes a clue entry's description button and switches its root node on and off.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>The element's description button.</summary>
public class ClueViewShowDescriptionButtonView : Component, IClueViewShowDescriptionButtonView
{
    [LayoutField("_showDescriptionButton"), Required] private Button? _showDescriptionButton;
    [LayoutField("_rootObject"), Required] private Node? _rootObject;

    public Button Button => _showDescriptionButton!;

    /// <summary>
    /// Reads the root's own flag, so it can be true while a hidden parent keeps the button off
    /// screen.
    /// </summary>
    public bool IsShown => _rootObject is { ActiveSelf: true };

    public void SetActive(bool active) => _rootObject!.SetActive(active);
}
