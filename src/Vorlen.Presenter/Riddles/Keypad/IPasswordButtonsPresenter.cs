namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>The feel of a code key under the finger.</summary>
public interface IPasswordButtonsPresenter
{
    /// <summary>A tap of the haptics and the click of the key.</summary>
    void Click();
}
