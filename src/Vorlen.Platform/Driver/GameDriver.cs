using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Hosting;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

/// <summary>
/// Plays the game the way a player does, through the scene's own input entry points, so hit
/// testing is real: press widgets by path, tap points and grid cells, type, drag, let time pass,
/// and read what is shown. Used by the headless tests and by the desktop's script option.
/// </summary>
public sealed class GameDriver
{
    private readonly FrameHost _host;

    /// <param name="host">The host whose game is played: its scene, its frames, its clock and dialogs.</param>
    public GameDriver(FrameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
    }

    /// <summary>The host's scene as it is now (a restart brings a new one).</summary>
    public Scene Scene => _host.Scene;

    public FrameLoop Loop => _host.Loop;

    public double FrameSeconds => _host.FrameSeconds;

    /// <summary>The picture widget that <see cref="TapCell(int, int)"/> uses when none is named.</summary>
    public string? DefaultPicture { get; set; }

    // ---- finding ----

    /// <summary>The widget at a scene path; a <see cref="DriverException"/> naming the path when there is none.</summary>
    public Node Find(string path) =>
        Scene.Find(path) ?? throw new DriverException($"there is no widget at '{path}'");

    public bool Exists(string path) => Scene.Find(path) is not null;

    /// <summary>Whether the widget is shown (it and all its parents are active).</summary>
    public bool IsActive(string path) => Find(path).ActiveInHierarchy;

    /// <summary>The text a widget shows: its own text, else the first shown text below it; null when it shows none.</summary>
    public string? Text(string path) => TextOf(Find(path));

    // ---- acting ----

    /// <summary>
    /// Presses the widget at a path: pointer down and up at its centre. The widget must be shown
    /// and be what the pointer hits there (it or something inside it), else the press fails.
    /// </summary>
    public void Press(string path)
    {
        var node = Find(path);
        if (!node.ActiveInHierarchy)
            throw new DriverException($"cannot press '{path}': it is not shown");
        var centre = node.Rect.WorldCenter;
        var hit = Scene.Raycast(centre);
        if (hit is null)
            throw new DriverException($"cannot press '{path}': nothing at its centre {Format(centre)} takes pointer input");
        if (hit != node && !node.Contains(hit))
            throw new DriverException($"cannot press '{path}': its centre {Format(centre)} is covered by '{hit.Path}'");
        Deliver(() => Scene.Tap(centre));
    }

    /// <summary>Taps a canvas point (y up); whatever is on top there receives it.</summary>
    public void Tap(Vector2 point) => Deliver(() => Scene.Tap(point));

    /// <summary>
    /// Taps a point of a picture widget in the picture's own pixels (origin at the bottom-left
    /// corner), through the part of the widget the picture is drawn in.
    /// </summary>
    public void TapPicture(string picturePath, float x, float y)
    {
        var point = PicturePoint(picturePath, x, y);
        Deliver(() => Scene.Tap(point));
    }

    /// <summary>Taps the centre of a grid cell (24 columns × 16 rows, row 0 at the bottom) of a picture widget.</summary>
    public void TapCell(string picturePath, int column, int row)
    {
        if (column is < 0 or >= DriverScript.GridColumns || row is < 0 or >= DriverScript.GridRows)
            throw new DriverException($"cell ({column}, {row}) is outside the {DriverScript.GridColumns} × {DriverScript.GridRows} grid");
        var (width, height) = PictureSizeOf(picturePath);
        TapPicture(picturePath,
            (column + 0.5f) * width / DriverScript.GridColumns,
            (row + 0.5f) * height / DriverScript.GridRows);
    }

    public void TapCell(int column, int row) =>
        TapCell(DefaultPicture ?? throw new DriverException("no picture widget is set for tapping cells"), column, row);

    /// <summary>The canvas point of a picture pixel (origin bottom-left) in a picture widget.</summary>
    public Vector2 PicturePoint(string picturePath, float x, float y)
    {
        var node = Find(picturePath);
        if (!node.ActiveInHierarchy)
            throw new DriverException($"cannot tap '{picturePath}': it is not shown");
        var rect = node.Rect.LocalRect;
        var (width, height) = PictureSizeOf(picturePath);
        var drawn = rect;
        // Where the whole picture lies (a kept aspect ratio leaves bands); a partial fill does not move it.
        if (node.GetComponent<Ui.Image>() is { FillMethod: FillMethod.None } image)
            image.ComputeQuad(rect, out drawn, out _, out _, out _, out _);
        var local = new Vector2(drawn.X + x / width * drawn.Width, drawn.Y + y / height * drawn.Height);
        return node.Rect.LocalToWorld(local);
    }

    /// <summary>Types text into the focused text input, one character at a time; a newline presses Enter.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            if (c == '\n')
                Deliver(() => Scene.KeyDown(UiKey.Enter));
            else if (c != '\r')
                Deliver(() => Scene.TextInput(c));
        }
    }

    /// <summary>A key goes down: the focused text input, then the widgets that answer keys; an Escape none takes is the back key.</summary>
    public bool Key(UiKey key)
    {
        var used = false;
        Deliver(() => used = _host.Key(key));
        return used;
    }

    /// <summary>Drags from one widget's centre (or canvas point) to another's, through a few moves on the way.</summary>
    public void Drag(DriverTarget from, DriverTarget to, int moves = 8) => DragPath([from, to], moves);

    public void Drag(string fromPath, string toPath) => Drag(new DriverTarget(fromPath, null), new DriverTarget(toPath, null));

    /// <summary>
    /// Presses at the first point, moves through every further one (with <paramref name="movesPerLeg"/>
    /// moves along each leg) and lets go at the last: a drag along a path.
    /// </summary>
    public void DragPath(IReadOnlyList<DriverTarget> path, int movesPerLeg = 8)
    {
        if (path.Count < 2)
            throw new DriverException("a drag needs at least two points");
        var points = path.Select(target => PointOf(target, "drag")).ToList();
        Deliver(() =>
        {
            Scene.PointerMove(points[0]);
            Scene.PointerDown(points[0]);
        });
        for (var leg = 1; leg < points.Count; leg++)
        {
            for (var i = 1; i <= movesPerLeg; i++)
            {
                var point = Vector2.Lerp(points[leg - 1], points[leg], (float)i / movesPerLeg);
                Deliver(() => Scene.PointerMove(point));
            }
        }
        Deliver(() => Scene.PointerUp(points[^1]));
    }

    /// <summary>The pointer goes down at a widget or point and stays down (a held press) until <see cref="PointerUp"/>.</summary>
    public void PointerDown(DriverTarget at)
    {
        if (Scene.Pointer.Held)
            throw new DriverException("the pointer is already down");
        var point = PointOf(at, "press");
        Deliver(() =>
        {
            Scene.PointerMove(point);
            Scene.PointerDown(point);
        });
    }

    /// <summary>The pointer moves to a widget or point, held or not.</summary>
    public void PointerMove(DriverTarget to)
    {
        var point = PointOf(to, "move to");
        Deliver(() => Scene.PointerMove(point));
    }

    /// <summary>The held pointer goes up, where it is or at a widget or point.</summary>
    public void PointerUp(DriverTarget? at = null)
    {
        if (!Scene.Pointer.Held)
            throw new DriverException("the pointer is not down");
        var point = at is null ? Scene.Pointer.Position : PointOf(at, "release at");
        Deliver(() => Scene.PointerUp(point));
    }

    /// <summary>A right-button click at a widget or point.</summary>
    public void RightClick(DriverTarget at)
    {
        var point = PointOf(at, "right-click");
        Deliver(() => Scene.RightClick(point));
    }

    /// <summary>
    /// Turns the mouse wheel at a widget or point by <paramref name="notches"/> (positive = away
    /// from the player, as the window's wheel reports it). Something there must take the wheel.
    /// </summary>
    public void Scroll(DriverTarget at, float notches)
    {
        var point = PointOf(at, "scroll");
        var hit = Scene.Raycast(point);
        if (Scene.FindHandler<IScrollHandler>(hit) is null)
            throw new DriverException($"nothing at {at} {Format(point)} takes the mouse wheel{(hit is null ? "" : $" (the pointer is over '{hit.Path}')")}");
        Deliver(() =>
        {
            Scene.PointerMove(point);
            Scene.Scroll(point, notches * Scene.ScrollPerNotch);
        });
    }

    /// <summary>
    /// The faults of game rules the host caught (a tap handler, a tick, a timer that threw): the
    /// game went on past them, and a script fails the step that caused one.
    /// </summary>
    public FaultBoundary Faults => _host.Faults;

    // The scene's input goes through the host's fault boundary, as the window's own input does.
    private void Deliver(Action input) => _host.HandleInput(input);

    // ---- outside the game ----

    /// <summary>Leaves the running game and starts it again over the same stored values (a returning player).</summary>
    public void Restart() => _host.Restart();

    /// <summary>Switches the game's language ("English", "Russian") as the settings page does.</summary>
    public void SetLanguage(string language) => _host.SetLanguage(language);

    /// <summary>Switches the host's window to full screen or back, or resizes it; a host without a window refuses.</summary>
    public void SetWindow(WindowStep mode) => _host.SetWindow(mode);

    /// <summary>Sets the device's local date and time.</summary>
    public void SetDate(DateTime now) => DateTimeOfHost().Set(now);

    /// <summary>Moves the device's local date and time on.</summary>
    public void AdvanceDate(TimeSpan by)
    {
        if (by < TimeSpan.Zero)
            throw new DriverException("the date only moves on");
        DateTimeOfHost().Advance(by);
    }

    /// <summary>The device's local date and time as the game reads it.</summary>
    public DateTime Now => DateTimeOfHost().Now;

    /// <summary>The open stand-in dialog (a store or advert stand-in); null when none is open.</summary>
    public StandInDialog? OpenDialog => _host.Dialogs?.Open;

    /// <summary>Answers the open stand-in dialog by pressing its answer's button.</summary>
    public void Answer(string answer)
    {
        var dialog = OpenDialog ?? throw new DriverException($"cannot answer '{answer}': no stand-in dialog is open");
        var button = _host.Dialogs!.ButtonOf(answer)
            ?? throw new DriverException($"the dialog \"{dialog.Title}\" offers {string.Join(", ", dialog.Answers.Select(a => $"'{a}'"))}, not '{answer}'");
        Press(button.Path);
    }

    private ISettableLocalDateTime DateTimeOfHost() =>
        _host.LocalDateTime ?? throw new DriverException("this host's local date and time cannot be set");

    // ---- time ----

    /// <summary>Runs <paramref name="count"/> frames of <see cref="FrameSeconds"/>.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _host.RunFrame(FrameSeconds);
    }

    /// <summary>Lets game time pass: whole frames until at least <paramref name="seconds"/> have gone by.</summary>
    public void Seconds(double seconds)
    {
        if (seconds <= 0)
            return;
        Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));
    }

    // ---- reading ----

    /// <summary>
    /// The scene tree as text, one widget a line, indented by depth: name, components, shown
    /// texts, and "(hidden)" for inactive widgets (whose children are left out).
    /// </summary>
    public string Dump(string? path = null)
    {
        var text = new StringBuilder();
        if (path is null)
        {
            foreach (var child in Scene.Root.Children)
                Dump(child, 0, text);
        }
        else
        {
            Dump(Find(path), 0, text);
        }
        return text.ToString();
    }

    private static void Dump(Node node, int depth, StringBuilder text)
    {
        text.Append(' ', depth * 2).Append(node.Name);
        if (node.Components.Count > 0)
            text.Append(" [").AppendJoin(", ", node.Components.Select(c => c.GetType().Name)).Append(']');
        if (node.GetComponent<Ui.Text>() is { } label && label.PlainText.Length > 0)
            text.Append(" \"").Append(label.PlainText.Replace("\n", "\\n", StringComparison.Ordinal)).Append('"');
        if (!node.ActiveSelf)
        {
            text.Append(" (hidden)\n");
            return;
        }
        text.Append('\n');
        foreach (var child in node.Children)
            Dump(child, depth + 1, text);
    }

    private static string? TextOf(Node node)
    {
        if (node.GetComponent<Ui.Text>() is { } own)
            return own.PlainText;
        return node.GetComponentInChildren<Ui.Text>()?.PlainText;
    }

    private (float Width, float Height) PictureSizeOf(string picturePath)
    {
        var node = Find(picturePath);
        if (node.GetComponent<Ui.Image>()?.Picture is { Width: > 0, Height: > 0 } picture)
            return (picture.Width, picture.Height);
        var rect = node.Rect.LocalRect;
        return (rect.Width, rect.Height);
    }

    private Vector2 PointOf(DriverTarget target, string doing)
    {
        if (target.Point is { } point)
            return point;
        var node = Find(target.Path!);
        if (!node.ActiveInHierarchy)
            throw new DriverException($"cannot {doing} at '{target.Path}': it is not shown");
        return node.Rect.WorldCenter;
    }

    private static string Format(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"({point.X:0.#}, {point.Y:0.#})");
}
