/*
 * Fills in a suspect's texts and portrait, and closes by hiding the nearest popup at or above its
 * node. Losing the screen triggers OnDisable, which asks the suspects pages to bring their list
 * back. Text fields are optional, while the portrait needs exactly four images or creation throws.
 */
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>
/// The suspect's file inside its popup. Closing hides the popup it sits in; once the popup is gone
/// the suspects page shows its list again.
/// </summary>
public class SuspectDetailsView : Component, ISuspectDetailsView
{
    [LayoutField("_name")] private Text? _name;
    [LayoutField("_occupation")] private Text? _occupation;
    [LayoutField("_description")] private Text? _description;
    [LayoutField("_clues")] private Text? _clues;
    [LayoutField("_avatarParts")] private List<Image> _avatarParts = [];
    [LayoutField("_placeholderParts")] private List<Picture> _placeholderParts = [];
    [LayoutField("_enabledColor")] private UiColor _enabledColor = UiColor.White;
    [LayoutField("_disabledColor")] private UiColor _disabledColor = new(1f, 1f, 1f, 0.35f);

    private SuspectPortraitParts? _parts;

    protected override void OnCreate() =>
        _parts = SuspectPortraitParts.Required(_avatarParts, _placeholderParts, _enabledColor, _disabledColor);

    public void SetName(string text)
    {
        if (_name != null) _name.Value = text;
    }

    public void SetOccupation(string text)
    {
        if (_occupation != null) _occupation.Value = text;
    }

    public void SetDescription(string text)
    {
        if (_description != null) _description.Value = text;
    }

    public void SetClues(string text)
    {
        if (_clues != null) _clues.Value = text;
    }

    /// <summary>
    /// The two directions are not symmetrical: true activates only this node and does not open the
    /// popup, while false hides the popup and leaves this node's own flag alone. With no popup
    /// above, false does nothing.
    /// </summary>
    public void SetActive(bool active)
    {
        if (active)
        {
            Node.SetActive(true);
            return;
        }

        var popup = PopupNode();
        if (popup is { ActiveSelf: true })
            popup.SetActive(false);
    }

    public void SetActiveAvatarPart(int index, bool status) => _parts?.SetActiveAvatarPart(index, status);

    public void SetPartSprites(IReadOnlyList<Picture> pictures) => _parts?.SetPartSprites(pictures);

    protected override void OnDisable()
    {
        if (Scene == null)
            return;
        // Hidden pages are included because a page may be off screen at this moment.
        // ShowMainIfIdle leaves a page alone while its documents or accusation layer is open.
        foreach (var page in Scene.FindAll<SuspectsPageView>(includeHidden: true))
            page.ShowMainIfIdle();
    }

    private Node? PopupNode()
    {
        // Starts at this node itself, so a popup component beside this one counts.
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.GetComponent<IPopupView>() != null)
                return node;
        }

        return null;
    }
}
