using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>A number key of a keypad.</summary>
public interface IPasswordButton
{
    Button Button { get; }

    /// <summary>The value the key enters; it may have more than one digit.</summary>
    int Value { get; }
}

/// <summary>An enter key; a keypad may have any number of them.</summary>
public interface IPasswordEnterButton
{
    Button Button { get; }
}

/// <summary>A clear key; a keypad may have any number of them.</summary>
public interface IClearPasswordButton
{
    Button Button { get; }
}

/// <summary>A marker: a keypad that has one checks the entry after every key.</summary>
public interface IAutoCheckPasswordView
{
}

/// <summary>A display of the keypad entry.</summary>
public interface IElecPasswordResultView
{
    void SetText(string text);
}

/// <summary>One lamp of a lamp display, lit for its own character.</summary>
public interface IResultBlockImageElecPasswordView
{
    char CurrentChar { get; }

    void SetActive(bool active);
}

/// <summary>The button of the answering machine that plays the anonymous message.</summary>
public interface IOfficePhoneAnonButton
{
    void SetOnClick(Action onClick);
}

/// <summary>The answering machine's menu screen; once the message is heard it reads as played.</summary>
public interface IOfficePhoneMainMenuView
{
    void ChangeToRead();
}
