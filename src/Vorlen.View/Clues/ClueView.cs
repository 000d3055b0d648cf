using System.Numerics;
using System.Reactive.Subjects;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>One entry of a clue list: the icon over a normal or a selected background.</summary>
public class ClueView : Component, IClueView
{
    public const float InAnimationSeconds = 0.25f;

    [LayoutField("_icon"), Required] private Image? _icon;
    [LayoutField("_normalBackground"), Required] private Node? _normalBackground;
    [LayoutField("_selectedBackground"), Required] private Node? _selectedBackground;

    public string ClueId { get; set; } = "";

    public bool IsSelected { get; private set; }

    public Image Icon => _icon!;

    public IClueViewClickHandler? ClickHandler => Node.GetComponentsInChildren<IClueViewClickHandler>(includeHidden: true).FirstOrDefault();

    public IClueAmountView? AmountView => Node.GetComponentsInChildren<IClueAmountView>(includeHidden: true).FirstOrDefault();

    public IClueViewShowDescriptionButtonView? DescriptionButton =>
        Node.GetComponentsInChildren<IClueViewShowDescriptionButtonView>(includeHidden: true).FirstOrDefault();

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
