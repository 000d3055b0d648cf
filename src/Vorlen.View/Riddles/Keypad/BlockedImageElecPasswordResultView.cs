using Vorlen.Platform.Ui;
using Vorlen.Presenter.Riddles.Keypad;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>A row of lamps: each lamp burns while its character is anywhere in the entry.</summary>
public class BlockedImageElecPasswordResultView : Component, IElecPasswordResultView
{
    [LayoutField("_resultBlockImageElecPasswordViews")]
    private List<ResultBlockImageElecPasswordView> _resultBlockImageElecPasswordViews = [];

    public void SetText(string text)
    {
        foreach (var lamp in _resultBlockImageElecPasswordViews)
            lamp.SetActive(text.Contains(lamp.CurrentChar, StringComparison.Ordinal));
    }
}
