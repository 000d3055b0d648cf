using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>The amount badge; its backing shows only while there is a text.</summary>
public class ClueAmountView : Component, IClueAmountView
{
    [LayoutField("_amountText"), Required] private Text? _amountText;
    [LayoutField("_badge")] private Node? _badge;

    public string AmountText => _amountText?.Value ?? "";

    public void SetAmountText(string text)
    {
        _amountText!.Value = text;
        (_badge ?? Node).SetActive(text.Length > 0);
    }
}
