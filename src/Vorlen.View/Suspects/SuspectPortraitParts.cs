using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.View.Suspects;

/// <summary>
/// The four piece images of a portrait. A shown piece gets its picture in the enabled colour; a
/// hidden one shows its placeholder in the disabled colour, or nothing when it has none.
/// </summary>
internal sealed class SuspectPortraitParts
{
    public const int Count = 4;

    private readonly IReadOnlyList<Image> _parts;
    private readonly IReadOnlyList<Picture> _placeholders;
    private readonly UiColor _enabledColor;
    private readonly UiColor _disabledColor;
    private IReadOnlyList<Picture>? _pictures;

    public SuspectPortraitParts(IReadOnlyList<Image> parts, IReadOnlyList<Picture> placeholders, UiColor enabledColor, UiColor disabledColor)
    {
        _parts = parts;
        _placeholders = placeholders;
        _enabledColor = enabledColor;
        _disabledColor = disabledColor;
    }

    /// <summary>A view whose parts must be there: exactly four, else the argument error names the field.</summary>
    public static SuspectPortraitParts Required(List<Image> parts, List<Picture> placeholders, UiColor enabled, UiColor disabled)
    {
        if (parts.Count != Count)
            throw new ArgumentException("_avatarParts");
        return new SuspectPortraitParts(parts, placeholders, enabled, disabled);
    }

    public void SetPartSprites(IReadOnlyList<Picture> pictures)
    {
        if (pictures.Count == _parts.Count)
            _pictures = pictures;
    }

    public void SetActiveAvatarPart(int index, bool status)
    {
        if (index < 0 || index >= _parts.Count)
            return;
        var image = _parts[index];
        if (status && _pictures != null)
        {
            image.Picture = _pictures[index];
            image.Color = _enabledColor;
            image.Node.SetActive(true);
            return;
        }

        var placeholder = index < _placeholders.Count ? _placeholders[index] : null;
        image.Picture = placeholder;
        image.Color = _disabledColor;
        image.Node.SetActive(placeholder != null);
    }
}
