using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Riddles.Typed;

/// <summary>The button that hands a typed password in.</summary>
public interface IKeyboardPasswordOkButton
{
    Button Button { get; }
}
