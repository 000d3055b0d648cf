using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>A number key of a keypad.</summary>
public interface IPasswordButton
{
    Button Button { get; }

    /// <summary>The value the key enters; it may have more than one digit.</summary>
    int Value { get; }
}
