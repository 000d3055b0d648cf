namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>A marker: a keypad that has one checks the entry after every key.</summary>
public interface IAutoCheckPasswordView
{
}
