/*
 * Shows the accused's rebuttal and, when the layout supplies images, a portrait drawn through
 * SuspectPortraitParts. OnCreate must run first: it checks the text field that SetText relies on
 * and builds the portrait helper.
 */
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The card of a wrong accusation: the accused's portrait and rebuttal.</summary>
public class WrongMurdererDecisionView : Component, IWrongMurdererDecisionView, ISuspectAvatarView
{
    [LayoutField("_text")] private Text? _text;
    [LayoutField("_avatarParts")] private List<Image> _avatarParts = [];
    [LayoutField("_placeholderParts")] private List<Picture> _placeholderParts = [];
    [LayoutField("_enabledColor")] private UiColor _enabledColor = UiColor.White;
    [LayoutField("_disabledColor")] private UiColor _disabledColor = new(1f, 1f, 1f, 0.35f);

    private SuspectPortraitParts? _parts;

    protected override void OnCreate()
    {
        if (_text == null)
            throw new ArgumentNullException(nameof(_text));
        // No images means no portrait, and the avatar calls below then do nothing; one to three
        // images, or more than four, throw.
        _parts = _avatarParts.Count == 0 ? null : SuspectPortraitParts.Required(_avatarParts, _placeholderParts, _enabledColor, _disabledColor);
    }

    public void SetText(string text) => _text!.Value = text;

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetActiveAvatarPart(int index, bool status) => _parts?.SetActiveAvatarPart(index, status);

    public void SetPartSprites(IReadOnlyList<Picture> pictures) => _parts?.SetPartSprites(pictures);
}
