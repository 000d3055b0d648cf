using System.Globalization;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Money;

namespace Vorlen.View.Money;

/// <summary>A coin counter: the balance in plain digits, in its own text or one on the same widget.</summary>
public class MoneyView : Component, IMoneyView
{
    public const string Format = "{0}";

    [LayoutField("_textMesh")] private Text? _textMesh;

    protected override void OnCreate()
    {
        _textMesh ??= GetComponent<Text>() ?? throw new ArgumentNullException(nameof(_textMesh));
    }

    public string Shown => _textMesh?.Value ?? "";

    public void SetMoneyAmount(int amount)
    {
        if (_textMesh != null)
            _textMesh.Value = string.Format(CultureInfo.InvariantCulture, Format, amount);
    }
}
