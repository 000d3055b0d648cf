using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.View.Localization;

namespace Vorlen.View.Clues;

/// <summary>
/// One entry of a clue list: the icon over a normal or a selected background. Its name label
/// (when the template has one) follows the language; the list decides whether it shows under the
/// icon, and a resting pointer shows it as a tooltip either way.
/// </summary>
public class ClueView : Component, IClueView
{
    public const float InAnimationSeconds = 0.25f;

    [LayoutField("_icon"), Required] private Image? _icon;
    [LayoutField("_normalBackground"), Required] private Node? _normalBackground;
    [LayoutField("_selectedBackground"), Required] private Node? _selectedBackground;
    [LayoutField("_name")] private Text? _name;
    [LayoutField("_nameHeight")] private float _nameHeight = 40;
    [LayoutField("_badge")] private Node? _badge;

    public string ClueId { get; set; } = "";

    public bool IsSelected { get; private set; }

    public Image Icon => _icon!;

    public IClueViewClickHandler? ClickHandler => Node.GetComponentsInChildren<IClueViewClickHandler>(includeHidden: true).FirstOrDefault();

    public IClueAmountView? AmountView => Node.GetComponentsInChildren<IClueAmountView>(includeHidden: true).FirstOrDefault();

    public IClueViewShowDescriptionButtonView? DescriptionButton =>
        Node.GetComponentsInChildren<IClueViewShowDescriptionButtonView>(includeHidden: true).FirstOrDefault();

    /// <summary>The item's name as shown (under the icon, or in the tooltip); empty without a name label.</summary>
    public string ItemName => _name?.Value ?? "";

    public bool IsNameShown => _name is { Node.ActiveSelf: true };

    public void SetNameKey(string localizationKey)
    {
        if (_name?.GetComponent<LocalizedText>() is { } localized)
            localized.LocalizationId = localizationKey;
    }

    /// <summary>Shows the name under the icon; the icon and the badge move up to make room for it.</summary>
    public void ShowName(bool shown)
    {
        if (_name == null || IsNameShown == shown)
            return;
        _name.Node.SetActive(shown);
        var lift = new Vector2(0, shown ? _nameHeight : -_nameHeight);
        Icon.Node.Rect.OffsetMin += lift;
        if (_badge != null)
            _badge.Rect.AnchoredPosition += lift;
    }

    public void SetSprite(Picture? picture)
    {
        Icon.Picture = picture;
        Icon.Node.SetActive(picture != null);
    }

    public void SetSiblingIndex(int index) => Node.SetSiblingIndex(index);

    public void StartInAnimation()
    {
        var icon = Icon.Node;
        icon.Rect.LocalScale = Vector2.Zero;
        if (Scene == null)
        {
            icon.Rect.LocalScale = Vector2.One;
            return;
        }

        Scene.Tweens.Kill(icon);
        Scene.Tweens.Scale(icon, 1f, InAnimationSeconds).SetEase(Ease.OutBack);
    }

    public void SetActive(bool selected)
    {
        IsSelected = selected;
        _selectedBackground!.SetActive(selected);
        _normalBackground!.SetActive(!selected);
    }
}
