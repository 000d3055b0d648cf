using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Typed;

namespace Vorlen.View.Riddles.Typed;

/// <summary>The OK button of a typed password: its own button when none is set.</summary>
public class KeyboardPasswordOkButton : Component, IKeyboardPasswordOkButton
{
    [LayoutField("_okButton")] private Button? _okButton;

    public Button Button => _okButton!;

    protected override void OnCreate() =>
        _okButton ??= Node.GetComponent<Button>()
            ?? throw new ArgumentNullException(nameof(_okButton), $"'{Node.Path}' has no OK button");
}
