using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vorlen.Platform.Ui;
using Vector2 = System.Numerics.Vector2;

namespace Vorlen.Desktop.Input;

/// <summary>
/// Feeds the window's input to the scene once a frame: the left mouse button (or the first
/// touch) is the primary pointer, the wheel scrolls, typed characters arrive through the window's
/// text input (so any keyboard layout works), the right button clicks on its own,
/// and keys go to the scene: the focused text input first, then the widgets that answer keys
/// (the digits of both the top row and the numpad, the arrows, Enter, Backspace, Escape).
/// Escape that nothing in the scene takes is the back key for that frame.
/// </summary>
public sealed class InputRouter
{
    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public const float ScrollPerNotch = Scene.ScrollPerNotch;

    private readonly Queue<char> _typed = new();
    private readonly Queue<Keys> _keys = new();
    private MouseState _lastMouse;
    private bool _haveMouse;
    private int _touchId = -1;
    private bool _pointerHeld;
    private Vector2 _lastPointer = new(float.NaN, float.NaN);

    /// <summary>Hooks the window's text, key and mouse button events.</summary>
    public void Attach(GameWindow window)
    {
        SdlMouseButtons.Attach();
        window.TextInput += (_, e) =>
        {
            // Control characters (Backspace, Enter, Tab) come as keys instead.
            if (!char.IsControl(e.Character)) _typed.Enqueue(e.Character);
        };
        window.KeyDown += (_, e) =>
        {
            // Alt+Enter switches full screen; it is no Enter for a text input.
            var held = Keyboard.GetState();
            if (e.Key == Keys.Enter && (held.IsKeyDown(Keys.LeftAlt) || held.IsKeyDown(Keys.RightAlt))) return;
            if (Map(e.Key) is not null) _keys.Enqueue(e.Key);
        };
    }

    /// <summary>The scene key for a keyboard key, or null for keys the scene does not take.</summary>
    public static UiKey? Map(Keys key) => key switch
    {
        Keys.Back => UiKey.Backspace,
        Keys.Delete => UiKey.Delete,
        Keys.Left => UiKey.Left,
        Keys.Right => UiKey.Right,
        Keys.Home => UiKey.Home,
        Keys.End => UiKey.End,
        Keys.Enter => UiKey.Enter,
        Keys.Tab => UiKey.Tab,
        Keys.Escape => UiKey.Escape,
        Keys.Up => UiKey.Up,
        Keys.Down => UiKey.Down,
        >= Keys.D0 and <= Keys.D9 => UiKeys.OfDigit(key - Keys.D0),
        >= Keys.NumPad0 and <= Keys.NumPad9 => UiKeys.OfDigit(key - Keys.NumPad0),
        _ => null,
    };

    /// <summary>
    /// Delivers this frame's input. <paramref name="toCanvas"/> turns window pixels into canvas
    /// coordinates. Returns whether Escape went down without a text input taking it.
    /// </summary>
    public bool Deliver(Scene scene, Func<Vector2, Vector2> toCanvas)
    {
        DeliverPointer(scene, toCanvas);

        while (_typed.TryDequeue(out char c)) scene.TextInput(c);

        bool back = false;
        while (_keys.TryDequeue(out var key))
        {
            var uiKey = Map(key);
            bool used = uiKey is { } k && scene.KeyDown(k);
            if (key == Keys.Escape && !used) back = true;
        }
        return back;
    }

    private void DeliverPointer(Scene scene, Func<Vector2, Vector2> toCanvas)
    {
        // Touch first: where a touch screen is present, its first finger is the pointer.
        TouchCollection touches;
        try
        {
            touches = TouchPanel.GetCapabilities().IsConnected ? TouchPanel.GetState() : default;
        }
        catch (InvalidOperationException)
        {
            touches = default;
        }
        if (touches.Count > 0 || _touchId >= 0)
        {
            DeliverTouch(scene, toCanvas, touches);
            return;
        }

        var mouse = Mouse.GetState();
        if (!_haveMouse)
        {
            _lastMouse = mouse;
            _haveMouse = true;
        }

        if (SdlMouseButtons.Attached)
        {
            // Every press and release in the order they happened, each where it happened.
            bool touchPanel = TouchPanel.GetCapabilities().IsConnected;
            while (SdlMouseButtons.TryNext(out var press))
            {
                if (press.FromTouch && touchPanel) continue;
                var where = toCanvas(new Vector2(press.X, press.Y));
                if (where != _lastPointer) scene.PointerMove(where);
                _lastPointer = where;
                if (press.Down && !_pointerHeld) scene.PointerDown(where);
                else if (!press.Down && _pointerHeld) scene.PointerUp(where);
                _pointerHeld = press.Down;
            }
        }

        var at = toCanvas(new Vector2(mouse.X, mouse.Y));
        if (at != _lastPointer) scene.PointerMove(at);
        _lastPointer = at;
        if (!SdlMouseButtons.Attached)
        {
            bool down = mouse.LeftButton == ButtonState.Pressed;
            if (down && !_pointerHeld) scene.PointerDown(at);
            else if (!down && _pointerHeld) scene.PointerUp(at);
            _pointerHeld = down;
        }

        int wheel = mouse.ScrollWheelValue - _lastMouse.ScrollWheelValue;
        if (wheel != 0) scene.Scroll(at, wheel / 120f * ScrollPerNotch);
        // The right button clicks when it comes up: its own event, never the primary pointer's.
        if (mouse.RightButton == ButtonState.Released && _lastMouse.RightButton == ButtonState.Pressed) scene.RightClick(at);
        _lastMouse = mouse;
    }

    private void DeliverTouch(Scene scene, Func<Vector2, Vector2> toCanvas, TouchCollection touches)
    {
        foreach (var touch in touches)
        {
            if (_touchId < 0 && touch.State == TouchLocationState.Pressed) _touchId = touch.Id;
            if (touch.Id != _touchId) continue;
            var at = toCanvas(new Vector2(touch.Position.X, touch.Position.Y));
            switch (touch.State)
            {
                case TouchLocationState.Pressed:
                    scene.PointerMove(at);
                    scene.PointerDown(at);
                    _pointerHeld = true;
                    break;
                case TouchLocationState.Moved:
                    if (at != _lastPointer) scene.PointerMove(at);
                    break;
                default:
                    scene.PointerMove(at);
                    scene.PointerUp(at);
                    _pointerHeld = false;
                    _touchId = -1;
                    break;
            }
            _lastPointer = at;
            return;
        }
        // The finger vanished without a release (the window lost it): end the press where it was.
        if (_touchId >= 0)
        {
            if (_pointerHeld) scene.PointerUp(_lastPointer);
            _pointerHeld = false;
            _touchId = -1;
        }
    }
}
