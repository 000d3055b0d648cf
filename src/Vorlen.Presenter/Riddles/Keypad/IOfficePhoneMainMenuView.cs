namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>The answering machine's menu screen; once the message is heard it reads as played.</summary>
public interface IOfficePhoneMainMenuView
{
    void ChangeToRead();
}
