/*
 * Reports a press with the card's suspect id and shows the selected state it is told about; a
 * press alone changes nothing here. Portrait calls go to SuspectPortraitParts, which OnCreate
 * builds, so they are ignored before that.
 */
using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>
/// One suspect of the lineup: a portrait card that grows and lights its frame while chosen. The
/// scene must give its suspect.
/// </summary>
public class SelectMurdererButton : Component, ISelectMurdererButton, ISuspectAvatarView
{
    public const float ActiveScale = Vorlen.Presenter.Suspects.SelectMurdererButtonPresenter.ActiveScale;

    [LayoutField("_suspectId")] private string _suspectId = "";
    [LayoutField("_button")] private Button? _button;
    [LayoutField("_highlight")] private Node? _highlight;
    [LayoutField("_avatarParts")] private List<Image> _avatarParts = [];
    [LayoutField("_placeholderParts")] private List<Picture> _placeholderParts = [];
    [LayoutField("_enabledColor")] private UiColor _enabledColor = UiColor.White;
    [LayoutField("_disabledColor")] private UiColor _disabledColor = new(1f, 1f, 1f, 0.35f);

    private SuspectPortraitParts? _parts;
    private Action<string>? _action;

    public string SuspectId => _suspectId;

    public bool IsSelected { get; private set; }

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(_suspectId))
            throw new ArgumentException("_suspectId");
        var button = _button ?? GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));
        button.OnClick.AddListener(() => _action?.Invoke(_suspectId));
        // The portrait is optional: an empty list turns it off, but any other count than four
        // throws.
        _parts = _avatarParts.Count == 0 ? null : SuspectPortraitParts.Required(_avatarParts, _placeholderParts, _enabledColor, _disabledColor);
    }

    public void SetOnSelectMurdererAction(Action<string> action) => _action = action;

    /// <summary>
    /// Means chosen, not visible. Deselecting restores scale and highlight but leaves the card last
    /// among its siblings.
    /// </summary>
    public void SetActive(bool selected)
    {
        IsSelected = selected;
        Node.Rect.LocalScale = new Vector2(selected ? ActiveScale : 1f);
        _highlight?.SetActive(selected);
        if (selected)
            Node.SetAsLastSibling();
    }

    public void SetActiveAvatarPart(int index, bool status) => _parts?.SetActiveAvatarPart(index, status);

    /// <summary>
    /// Call this before SetActiveAvatarPart, which copies from the stored pictures; storing them
    /// redraws nothing, and a list whose length differs from the part count is ignored.
    /// </summary>
    public void SetPartSprites(IReadOnlyList<Picture> pictures) => _parts?.SetPartSprites(pictures);
}
