/*
 * Displays what it is given for one suspect and exposes the button that opens the details; it
 * attaches no click listener itself. The button and exactly four portrait images are required at
 * creation, while the other widgets are optional and their setters skip what is missing. Portrait
 * calls pass to SuspectPortraitParts and do nothing until OnCreate has built it.
 */
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>
/// One card of the suspects list: the portrait pieces over a silhouette, name, short info, the
/// motive line and the new-suspect mark. An inactive card stays in place, dimmed.
/// </summary>
public class SuspectListElement : Component, ISuspectListElement
{
    [LayoutField("_suspectId")] private string _suspectId = "";
    [LayoutField("_openDetailsButton")] private Button? _openDetailsButton;
    [LayoutField("_name")] private Text? _name;
    [LayoutField("_info")] private Text? _info;
    [LayoutField("_evidence")] private Text? _evidence;
    [LayoutField("_evidenceProven")] private Node? _evidenceProven;
    [LayoutField("_notification")] private Node? _notification;
    [LayoutField("_group")] private CanvasGroup? _group;
    [LayoutField("_inactiveAlpha")] private float _inactiveAlpha = 0.5f;
    [LayoutField("_avatarParts")] private List<Image> _avatarParts = [];
    [LayoutField("_placeholderParts")] private List<Picture> _placeholderParts = [];
    [LayoutField("_enabledColor")] private UiColor _enabledColor = UiColor.White;
    [LayoutField("_disabledColor")] private UiColor _disabledColor = new(1f, 1f, 1f, 0.35f);

    private SuspectPortraitParts? _parts;

    public string? SuspectId
    {
        get => _suspectId;
        // Null is stored as an empty string, so the getter does not return null after a null
        // assignment.
        set => _suspectId = value ?? "";
    }

    public Button OpenDetailsButton => _openDetailsButton ?? throw new ArgumentNullException(nameof(_openDetailsButton));

    /// <summary>Whether the card is drawn at full strength.</summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// Reads the mark's own flag, so it can be true while a parent is hidden; without a mark it is
    /// false.
    /// </summary>
    public bool HasNotification => _notification is { ActiveSelf: true };

    protected override void OnCreate()
    {
        // Reading the property is the check: a missing button throws here and not at first use.
        _ = OpenDetailsButton;
        _parts = SuspectPortraitParts.Required(_avatarParts, _placeholderParts, _enabledColor, _disabledColor);
    }

    public void SetNotificationStatus(bool status) => _notification?.SetActive(status);

    public void SetName(string text)
    {
        if (_name != null) _name.Value = text;
    }

    public void SetInfo(string text)
    {
        if (_info != null) _info.Value = text;
    }

    public void SetEvidenceStatus(string text, bool status)
    {
        if (_evidence != null) _evidence.Value = text;
        // The proven mark follows status alone, whatever the text says, and is switched even when
        // the text field is missing.
        _evidenceProven?.SetActive(status);
    }

    /// <summary>
    /// Only dims the card and never hides its node. IsActive is recorded even when there is no
    /// canvas group to fade.
    /// </summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        var group = _group ?? GetComponent<CanvasGroup>();
        if (group != null)
            group.Alpha = active ? 1f : _inactiveAlpha;
    }

    public void SetActiveAvatarPart(int index, bool status) => _parts?.SetActiveAvatarPart(index, status);

    public void SetPartSprites(IReadOnlyList<Picture> pictures) => _parts?.SetPartSprites(pictures);
}
