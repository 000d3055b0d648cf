/*
 * Paints a reward card for one of two states and shows its amount. SetActive picks the colours and
 * toggles the foreground, while SetAmount changes only the text, so the two can be called in
 * either order. Each widget is optional and is skipped when the layout gives none.
 */
using System.Globalization;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Money;

namespace Vorlen.View.Money;

/// <summary>
/// One day card: today's is painted in its enable colours with its highlight shown; the other
/// days in their disable colours (white at 100/255 unless the layout says otherwise).
/// </summary>
public class DailyRewardElementView : Component, IDailyRewardElementView
{
    public static readonly UiColor DefaultDisableColor = UiColor.FromBytes(255, 255, 255, 100);

    [LayoutField("_background")] private Image? _background;
    [LayoutField("_title")] private Text? _title;
    [LayoutField("_amount")] private Text? _amount;
    [LayoutField("_foreground")] private Node? _foreground;
    [LayoutField("_enableImageColor")] private UiColor _enableImageColor = UiColor.White;
    [LayoutField("_enableTextColor")] private UiColor _enableTextColor = UiColor.White;
    [LayoutField("_disableImageColor")] private UiColor _disableImageColor = DefaultDisableColor;
    [LayoutField("_disableTextColor")] private UiColor _disableTextColor = DefaultDisableColor;

    /// <summary>
    /// Holds the last SetActive value, false until then; it does not tell whether the node is
    /// visible.
    /// </summary>
    public bool IsToday { get; private set; }

    public string AmountText => _amount?.Value ?? "";

    public void SetAmount(int amount)
    {
        // Invariant formatting gives plain digits without group separators: 1500 shows as "1500".
        if (_amount != null)
            _amount.Value = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetActive(bool active)
    {
        IsToday = active;
        if (_background != null)
            _background.Color = active ? _enableImageColor : _disableImageColor;
        // Title and amount share one colour, chosen apart from the background's.
        var textColor = active ? _enableTextColor : _disableTextColor;
        if (_title != null)
            _title.Color = textColor;
        if (_amount != null)
            _amount.Color = textColor;
        _foreground?.SetActive(active);
    }
}
