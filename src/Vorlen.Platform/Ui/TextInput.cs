using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>
/// A single-line text field. A press on it gives it focus; characters arrive through
/// <see cref="Scene.TextInput"/> (the window's text event, so every keyboard layout works) and
/// editing keys through <see cref="Scene.KeyDown"/>. Enter fires <see cref="OnSubmit"/> and then
/// <see cref="OnEndEdit"/>; Escape, a press elsewhere or hiding the field only end the edit (the
/// scene then hands the Escape on, so it also closes what lies on top).
/// </summary>
public class TextInput : Component, IFocusable, IDrawable
{
    private string _value = "";
    private int _caret;
    private float _blink;

    /// <summary>The label that shows the value.</summary>
    [LayoutField] public Text? TextComponent { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    [LayoutField] public Node? Placeholder { get; set; }

    /// <summary>0 = no limit.</summary>
    [LayoutField] public int CharacterLimit { get; set; }

    /// <summary>False: the field shows its value but cannot be focused or changed.</summary>
    [LayoutField] public bool Editable { get; set; } = true;

    [LayoutField] public bool Interactable { get; set; } = true;

    [LayoutField] public InputContentType ContentType { get; set; }

    [LayoutField] public UiColor CaretColor { get; set; } = UiColor.White;

    [LayoutField]
    public string Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _value.Length);
    }

    public bool IsFocused { get; private set; }

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();
    public UiEvent<string> OnSubmit { get; } = new();

    public void SetValueWithoutNotify(string value) => SetValue(value, notify: false);

    private void SetValue(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        var changed = value != _value;
        _value = value;
        _caret = Math.Clamp(_caret, 0, _value.Length);
        Refresh();
        if (changed && notify) OnValueChanged.Invoke(_value);
    }

    private void Refresh()
    {
        if (TextComponent is not null)
        {
            TextComponent.RichText = false;
            TextComponent.Value = _value;
        }
        Placeholder?.SetActive(_value.Length == 0);
    }

    protected internal override void OnCreate() => Refresh();

    protected internal override void OnDisable()
    {
        if (IsFocused) Scene?.SetFocus(null);
    }

    protected internal override void Update(float dt) => _blink = IsFocused ? (_blink + dt) % 1f : 0f;

    /// <summary>Gives this field the focus (as a press on it would).</summary>
    public void Focus() => Scene?.SetFocus(this);

    /// <summary>Ends editing if focused (fires <see cref="OnEndEdit"/>).</summary>
    public void EndEdit()
    {
        if (IsFocused) Scene?.SetFocus(null);
    }

    public bool CanFocus => Editable && Interactable && IsActiveAndEnabled;

    void IFocusable.OnFocus()
    {
        IsFocused = true;
        _caret = _value.Length;
        _blink = 0;
    }

    void IFocusable.OnBlur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(_value);
    }

    bool IFocusable.OnKey(UiKey key)
    {
        switch (key)
        {
            case UiKey.Backspace:
                if (_caret > 0)
                {
                    var at = _caret - 1;
                    _caret = at;
                    SetValue(_value.Remove(at, 1), notify: true);
                }
                break;
            case UiKey.Delete:
                if (_caret < _value.Length) SetValue(_value.Remove(_caret, 1), notify: true);
                break;
            case UiKey.Left: _caret = Math.Max(0, _caret - 1); break;
            case UiKey.Right: _caret = Math.Min(_value.Length, _caret + 1); break;
            case UiKey.Home: _caret = 0; break;
            case UiKey.End: _caret = _value.Length; break;
            case UiKey.Enter:
                OnSubmit.Invoke(_value);
                EndEdit();
                break;
            case UiKey.Escape:
                EndEdit();
                break;
            default:
                return false;
        }
        _blink = 0;
        return true;
    }

    void IFocusable.OnTextInput(char c)
    {
        if (!IsFocused || char.IsControl(c)) return;
        if (ContentType == InputContentType.IntegerNumber && !char.IsAsciiDigit(c)) return;
        if (CharacterLimit > 0 && _value.Length >= CharacterLimit) return;
        var at = _caret;
        _caret = at + 1;
        SetValue(_value.Insert(at, c.ToString()), notify: true);
    }

    public void Draw(in DrawContext ctx)
    {
        if (!IsFocused || _blink >= 0.5f || TextComponent is not { } text || !text.Node.ActiveInHierarchy) return;
        var m = Scene?.TextMeasurer ?? FixedAdvanceTextMeasurer.Instance;
        var prefix = m.MeasureWidth(text.Font, text.FontName, text.FontSize, false, _value.AsSpan(0, _caret));
        var full = m.MeasureWidth(text.Font, text.FontName, text.FontSize, false, _value.AsSpan());
        var tr = text.Rect.LocalRect;
        var col = (int)text.Alignment % 3;
        var left = col switch { 0 => tr.X, 1 => tr.X + (tr.Width - full) / 2, _ => tr.XMax - full };
        var h = m.LineHeight(text.Font, text.FontName, text.FontSize);
        var cy = tr.Y + tr.Height / 2;
        var world = text.Rect.WorldMatrix;
        var x = left + prefix;
        ctx.Sink.DrawImage(new ImageDraw
        {
            BottomLeft = Vector2.Transform(new Vector2(x, cy - h / 2), world),
            TopLeft = Vector2.Transform(new Vector2(x, cy + h / 2), world),
            TopRight = Vector2.Transform(new Vector2(x + 2, cy + h / 2), world),
            BottomRight = Vector2.Transform(new Vector2(x + 2, cy - h / 2), world),
            U0 = 0, V0 = 0, U1 = 1, V1 = 1,
            Color = CaretColor.WithAlpha(CaretColor.A * ctx.Alpha),
            Node = Node,
        });
    }
}
