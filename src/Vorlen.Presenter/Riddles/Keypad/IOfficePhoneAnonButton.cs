namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>The button of the answering machine that plays the anonymous message.</summary>
public interface IOfficePhoneAnonButton
{
    void SetOnClick(Action onClick);
}
