using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>
/// A key of a keypad: its button is on its own node. While the finger is on it the key sinks a
/// little and shows its pressed cap, if it has one.
/// </summary>
public abstract class KeypadKey : ButtonHolder, IPointerDownHandler, IPointerUpHandler
{
    public const float PressedScale = 0.93f;

    [LayoutField("_pressed")] private Node? _pressed;

    public bool IsHeld { get; private set; }

    protected override void OnCreate() => SetHeld(false);

    public void OnPointerDown(PointerEventData e) => SetHeld(true);

    public void OnPointerUp(PointerEventData e) => SetHeld(false);

    protected override void OnDisable() => SetHeld(false);

    private void SetHeld(bool held)
    {
        IsHeld = held;
        Rect.LocalScale = held ? new Vector2(PressedScale, PressedScale) : Vector2.One;
        _pressed?.SetActive(held);
    }
}

/// <summary>A number key; its value is set in the layout.</summary>
public class PasswordButton : KeypadKey, IPasswordButton
{
    [LayoutField("_value")] private int _value;

    public int Value => _value;
}

/// <summary>The enter key.</summary>
public class PasswordEnterButton : KeypadKey, IPasswordEnterButton
{
}

/// <summary>The clear key.</summary>
public class ClearPasswordButton : KeypadKey, IClearPasswordButton
{
}

/// <summary>Put on a keypad that judges the entry after every key.</summary>
public class AutoCheckPasswordView : Component, IAutoCheckPasswordView
{
}

/// <summary>The keypad's text display.</summary>
public class ElecPasswordResultView : Component, IElecPasswordResultView
{
    [LayoutField("_text"), Required] private Text? _text;

    public void SetText(string text) => _text!.Value = text;
}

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

/// <summary>One lamp of a lamp display; lighting it shows its activated image.</summary>
public class ResultBlockImageElecPasswordView : Component, IResultBlockImageElecPasswordView
{
    [LayoutField("_currentChar")] private string _currentChar = "";
    [LayoutField("_activatedObject")] private Node? _activatedObject;

    public char CurrentChar => _currentChar.Length > 0 ? _currentChar[0] : '\0';

    public void SetActive(bool active)
    {
        _activatedObject ??= Node.GetComponentsInChildren<ActivatedImageElecPassword>(includeHidden: true)
            .FirstOrDefault(image => image.Node != Node)?.Node;
        if (_activatedObject == null)
            throw new ArgumentException($"The lamp '{Node.Path}' has no activated image", nameof(_activatedObject));
        _activatedObject.SetActive(active);
    }
}

/// <summary>Marks the lit image of a lamp.</summary>
public class ActivatedImageElecPassword : Component
{
}

/// <summary>The message button of the answering machine.</summary>
public class OfficePhoneAnonButton : Component, IOfficePhoneAnonButton
{
    [LayoutField("_button"), Required] private Button? _button;

    public void SetOnClick(Action onClick) => _button!.OnClick.AddListener(onClick);
}

/// <summary>The answering machine's menu screen: its picture turns to the played one.</summary>
public class OfficePhoneMainMenuView : Component, IOfficePhoneMainMenuView
{
    [LayoutField("_image")] private Image? _image;
    [LayoutField("_sprite")] private Vorlen.Platform.Services.Picture? _sprite;
    [LayoutField("_newMessage")] private Node? _newMessage;

    public bool IsRead { get; private set; }

    public void ChangeToRead()
    {
        IsRead = true;
        if (_image != null)
            _image.Picture = _sprite;
        _newMessage?.SetActive(false);
    }
}
