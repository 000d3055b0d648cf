using System.Globalization;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.View.Hints;

/// <summary>The badge on the hint button: how many hints the coins buy.</summary>
public class AvailableHintView : Component, IAvailableHintView
{
    [LayoutField("_text"), Required] private Text? _text;

    public string Text => _text?.Value ?? "";

    public void SetAvailableAmount(int amount) => _text!.Value = amount.ToString(CultureInfo.InvariantCulture);
}
