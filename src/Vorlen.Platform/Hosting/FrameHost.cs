using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Hosting;

/// <summary>
/// What every host of the scene shares: the order of one frame, and what a driver may ask of
/// the host. One frame runs, in this order:
/// <list type="number">
/// <item>the host's input (<see cref="DeliverInput"/>: the window's mouse and keys; nothing headless);</item>
/// <item>the frame loop: posted work, next-frame actions, the clock, fixed steps, frame ticks, timers;</item>
/// <item>the scene's update (tweens, animators, components);</item>
/// </list>
/// and then, when the host draws, <see cref="CollectDraw"/> hands the scene's drawing to the
/// host's renderer. The window host and the headless host derive from this (through the game's
/// own host base, which also builds and starts the game); <see cref="SceneHost"/> is the bare
/// one over a hand-built scene.
/// <para>
/// A game rule that throws never stops the host: each part of the frame, and each input a driver
/// delivers, runs inside <see cref="Faults"/>, which counts the fault, logs it with its stack and
/// lets the next part (and the next frame) run.
/// </para>
/// </summary>
public abstract class FrameHost
{
    private readonly DrawFingerprint _fingerprint = new();
    private FrameLoop? _loop;
    private Scene? _scene;
    private double _frameDelta;
    private Action? _runLoop;
    private Action? _updateScene;
    private bool _backKeyDue;
    private ulong _lastDrawing;
    private bool _drawn;

    /// <param name="frameSeconds">Length of one frame when a driver advances time (1/60 s by default).</param>
    /// <param name="log">Where caught faults are written; null: standard error.</param>
    protected FrameHost(double frameSeconds = 1.0 / 60, ILog? log = null)
    {
        if (!(frameSeconds > 0) || double.IsInfinity(frameSeconds))
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), frameSeconds, "A frame lasts a positive number of seconds.");
        FrameSeconds = frameSeconds;
        Faults = new FaultBoundary(log);
    }

    /// <summary>Where the faults of game rules are caught, counted and logged.</summary>
    public FaultBoundary Faults { get; }

    /// <summary>The frame loop and game clock of the running game (a restart brings a new one).</summary>
    public FrameLoop Loop
    {
        get => _loop ?? throw new InvalidOperationException("The host has not built its frame loop yet.");
        protected set
        {
            _loop = value;
            // One failing callback neither ends the frame nor loses the timers due with it.
            value.ErrorHandler = e => Faults.Handle("running a frame callback", e);
        }
    }

    /// <summary>The scene being played (a restart brings a new one).</summary>
    public Scene Scene
    {
        get => _scene ?? throw new InvalidOperationException("The host has not built its scene yet.");
        protected set => _scene = value;
    }

    /// <summary>Length of one frame when a driver advances time.</summary>
    public double FrameSeconds { get; }

    /// <summary>The device's local date and time, when this host lets a script set it.</summary>
    public virtual ISettableLocalDateTime? LocalDateTime => null;

    /// <summary>The stand-in dialogs of the platform, when this host has them.</summary>
    public virtual SceneStandInDialogs? Dialogs => null;

    /// <summary>One frame of <paramref name="deltaTime"/> seconds: input, the frame loop, the scene's update.</summary>
    public void RunFrame(double deltaTime)
    {
        Faults.Run("handling input", DeliverInput);
        _frameDelta = deltaTime;
        Faults.Run("running the frame", _runLoop ??= () => Loop.RunFrame(_frameDelta));
        Faults.Run("updating the scene", _updateScene ??= () => Scene.Update(_frameDelta));
    }

    /// <summary>
    /// Delivers one input to the scene (a driver's tap, press, drag or key) inside the fault
    /// boundary, as the window's own input is delivered. False when a game rule threw.
    /// </summary>
    public bool HandleInput(Action deliver) => Faults.Run("handling input", deliver);

    /// <summary>The frame's drawing: the scene, back to front, into the host's renderer.</summary>
    public void CollectDraw(IDrawSink sink) => Scene.CollectDraw(sink);

    /// <summary>
    /// True when the scene would draw anything different from what it drew when this was last
    /// asked (or when it was never asked, or <see cref="ForgetDrawing"/> was called): a host may
    /// leave a frame undrawn when nothing on screen changed. The frame loop and the scene's update
    /// run either way.
    /// </summary>
    public bool DrawingChanged()
    {
        _fingerprint.Reset();
        Scene.CollectDraw(_fingerprint);
        ulong value = _fingerprint.Value;
        bool changed = !_drawn || value != _lastDrawing;
        _lastDrawing = value;
        _drawn = true;
        return changed;
    }

    /// <summary>The next <see cref="DrawingChanged"/> answers true (the window was resized, a picture came in).</summary>
    public void ForgetDrawing() => _drawn = false;

    /// <summary>
    /// A returning player: the running game is left, and a new one starts over the same stored
    /// values, data and language settings, with a new scene and a new frame loop.
    /// </summary>
    public virtual void Restart() => throw new DriverException("this host runs no game to restart");

    /// <summary>Switches the game's language as the settings page does; the name is the language's ("Russian").</summary>
    public virtual void SetLanguage(string language) => throw new DriverException("this host runs no game to set the language of");

    /// <summary>
    /// A key went down (a driver's key step): the scene gets it; an Escape nothing in the scene
    /// takes is the device's back key in the next frame, as with the window's keyboard.
    /// </summary>
    public bool Key(UiKey key)
    {
        var used = Scene.KeyDown(key);
        if (!used && key == UiKey.Escape) _backKeyDue = true;
        return used;
    }

    /// <summary>Whether a driver's Escape went to no widget since the last call: the host's back key for this frame.</summary>
    protected bool TakeBackKeyDue()
    {
        var due = _backKeyDue;
        _backKeyDue = false;
        return due;
    }

    /// <summary>Switches the window to full screen or back, or resizes it (a script's window step).</summary>
    public virtual void SetWindow(WindowStep mode) => throw new DriverException("this host has no window");

    /// <summary>The host's input for this frame, before the frame loop runs.</summary>
    protected virtual void DeliverInput()
    {
    }
}
