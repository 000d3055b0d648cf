using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Vorlen.Desktop.Rendering;
using Vector2 = System.Numerics.Vector2;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The window. Sizing (default 1280×720, resizable down to <see cref="MinimumWidth"/> ×
/// <see cref="MinimumHeight"/>, remembered; F11 and Alt+Enter switch full screen), frame counting
/// for --frames, the last-frame screenshot and the frame timings live here; what is drawn comes
/// from the <see cref="IWindowContent"/> (the game, or nothing for the empty baseline window).
/// After every switch and resize, and whenever it finds them apart before a frame is drawn, the
/// window brings the back buffer and the viewport to the window's drawable size, so the picture
/// always fills the window it is shown in.
/// </summary>
public sealed class VorlenGame : Game
{
    public const int MinimumWidth = 960;
    public const int MinimumHeight = 540;

    private readonly LaunchOptions _options;
    private readonly WindowSettings? _windowSettings;
    private readonly Func<VorlenGame, IWindowContent> _createContent;
    private readonly GraphicsDeviceManager _graphics;
    private readonly FrameRecorder? _recorder;
    private IWindowContent? _content;
    private int _framesDrawn;
    private int _frames;
    private long _frameStart;
    private bool _fullscreen;
    private bool _resizing;
    private bool _sizeChangedByPlayer;
    private KeyboardState _lastKeys;

    public VorlenGame(LaunchOptions options, WindowSettings? windowSettings, Func<VorlenGame, IWindowContent> createContent)
    {
        this._options = options;
        this._windowSettings = windowSettings;
        this._createContent = createContent;
        _recorder = options.FrameStatsFile is null ? null : new FrameRecorder();

        var (w, h) = OpeningSize(options, windowSettings);
        WindowedWidth = w;
        WindowedHeight = h;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = w,
            PreferredBackBufferHeight = h,
            HardwareModeSwitch = false,
            PreferMultiSampling = false,
            GraphicsProfile = GraphicsProfile.HiDef,
            // Timed runs measure the game, not the display's refresh.
            SynchronizeWithVerticalRetrace = options.Frames is null,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Vorlen";
        _fullscreen = options.Fullscreen;
    }

    /// <summary>The windowed size the window opens at: the command line's, else the remembered one, never below the minimum.</summary>
    public static (int Width, int Height) OpeningSize(LaunchOptions options, WindowSettings? windowSettings)
    {
        var (w, h) = options.WindowedSize ?? (windowSettings?.Width ?? WindowSettings.DefaultWidth, windowSettings?.Height ?? WindowSettings.DefaultHeight);
        return (Math.Max(w, MinimumWidth), Math.Max(h, MinimumHeight));
    }

    /// <summary>Where the window says what its sizes became after a switch or a resize (the game's log).</summary>
    public Action<string>? Log { get; set; }

    public int WindowedWidth { get; private set; }
    public int WindowedHeight { get; private set; }

    /// <summary>The drawable size in pixels (larger than the window's on a high-density display).</summary>
    public (int Width, int Height) BackBufferSize =>
        (GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Frames drawn and shown so far.</summary>
    public int FramesDrawn => _framesDrawn;

    /// <summary>Frames run so far, the ones left undrawn because nothing changed included (--frames counts these).</summary>
    public int Frames => _frames;

    /// <summary>The failure that stopped the window, if one did (rethrown by the caller after the window closes).</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Window pixels (as the mouse reports them) to drawable pixels.</summary>
    public Vector2 WindowToBackBuffer(Vector2 window)
    {
        var bounds = Window.ClientBounds;
        var (bw, bh) = BackBufferSize;
        if (bounds.Width <= 0 || bounds.Height <= 0) return window;
        return new Vector2(window.X * bw / bounds.Width, window.Y * bh / bounds.Height);
    }

    public bool IsFullScreen => _fullscreen;

    public void ToggleFullscreen()
    {
        _fullscreen = !_fullscreen;
        ApplyWindowMode();
    }

    /// <summary>
    /// Asks the window for a new size as a drag of its edge would (a script's resize): the size
    /// comes back through the window's own size-changed event, the minimum kept. Leaves full screen first.
    /// </summary>
    public void RequestWindowSize(int width, int height)
    {
        if (_fullscreen) ToggleFullscreen();
        if (!SdlWindow.SetSize(Window.Handle, width, height))
        {
            (WindowedWidth, WindowedHeight) = (Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight));
            ApplyWindowMode();
        }
    }

    protected override void Initialize()
    {
        Window.ClientSizeChanged += OnClientSizeChanged;
        SdlWindow.SetMinimumSize(Window.Handle, MinimumWidth, MinimumHeight);
        if (_fullscreen) ApplyWindowMode();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        try
        {
            StartupTrace.Mark("window");
            ShowBlankFrame();
            _content = _createContent(this);
            StartupTrace.Mark("content");
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
        }
    }

    /// <summary>
    /// Shows one black frame before anything is drawn. The window is made at a default size and then
    /// set to its own; the GL driver takes the new size of what it draws into only when a frame is
    /// shown, so without this the first real frame would fill just the default size's corner.
    /// </summary>
    private void ShowBlankFrame()
    {
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.Present();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_content is null) return;
        _frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        _recorder?.BeginUpdate(_content.Work);
        try
        {
            HandleWindowKeys();
            double dt = Math.Clamp(gameTime.ElapsedGameTime.TotalSeconds, 0, 0.5);
            _content.Update(dt);
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
        }
        _recorder?.EndUpdate();
        base.Update(gameTime);
    }

    private bool LastFrame => (_options.Frames is { } n && _frames + 1 >= n) || _content is { Finished: true };

    /// <summary>
    /// A frame that would look like the one on screen is not drawn (nor presented): the window
    /// sleeps out the rest of the frame instead, and the game's clock and ticks go on as usual.
    /// </summary>
    protected override bool BeginDraw()
    {
        if (_content is null || Failure is not null) return base.BeginDraw();
        _recorder?.BeginDraw(_content.Work);
        bool draw;
        try
        {
            draw = _content.PrepareDraw(mustDraw: _framesDrawn == 0 || LastFrame);
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
            return false;
        }
        if (draw) return base.BeginDraw();

        EndRecordedDraw();
        FrameDone();
        if (_graphics.SynchronizeWithVerticalRetrace) SleepRestOfFrame();
        return false;
    }

    /// <summary>Waits out what is left of a 60 Hz frame, so a frame that shows nothing new costs no CPU.</summary>
    private void SleepRestOfFrame()
    {
        double left = FrameBudgetMs - System.Diagnostics.Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
        if (left >= 1) Thread.Sleep((int)left);
    }

    /// <summary>The length of one frame at the display's usual 60 Hz.</summary>
    private const double FrameBudgetMs = 1000.0 / 60;

    protected override void Draw(GameTime gameTime)
    {
        if (_content is null || Failure is not null) return;
        // A window manager may answer a switch or a resize late: catch the sizes drifting apart.
        if (!_resizing && DrawableSize() is var (dw, dh) && (dw, dh) != BackBufferSize) Reconcile("the window changed size");
        try
        {
            GraphicsDevice.Clear(Color.Black);
            _content.Draw();
            if (_framesDrawn == 0) StartupTrace.Mark("drawn");
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
            return;
        }
        EndRecordedDraw();

        try
        {
            _content.AfterDraw();
            if (LastFrame && _options.ScreenshotFile is not null) SaveScreenshot(ScreenshotPaths.LastFrameFile(_options.ScreenshotFile));
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
            return;
        }
        base.Draw(gameTime);
    }

    private void EndRecordedDraw()
    {
        if (_recorder is not null && _content is not null) _recorder.EndDraw(_content.Work, _content.Where);
    }

    protected override void EndDraw()
    {
        long presenting = System.Diagnostics.Stopwatch.GetTimestamp();
        base.EndDraw();
        if (_content is null || Failure is not null) return;
        _framesDrawn++;
        bool first = _framesDrawn == 1;
        if (first) StartupTrace.Mark("first-frame");
        if (first && !LastFrame)
        {
            try
            {
                _content.FirstFrameShown();
            }
            catch (Exception e)
            {
                Failure = e;
                Exit();
                return;
            }
        }
        FrameDone();
        // A display that does not wait for its refresh (a virtual one, or a driver with the wait
        // switched off) returns from showing the frame at once, and the loop would spin as fast as
        // it can draw: drawn frames then keep to 60 Hz as the skipped ones do.
        if (_graphics.SynchronizeWithVerticalRetrace && System.Diagnostics.Stopwatch.GetElapsedTime(presenting).TotalMilliseconds < 1) SleepRestOfFrame();
    }

    private void FrameDone()
    {
        _frames++;
        if (_options.Frames is { } n && _frames >= n) Exit();
        else if (_content!.Finished) Exit();
    }

    /// <summary>Writes what has been drawn this frame, before it is shown.</summary>
    public void SaveScreenshot(string file)
    {
        try
        {
            Screenshot.Save(GraphicsDevice, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Screenshot: cannot write '{Path.GetFullPath(file)}': {e.Message}", e);
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        StartupTrace.Mark("exiting");
        _content?.Closing();
        StartupTrace.Mark("closed");
        if (_sizeChangedByPlayer && _windowSettings is not null)
        {
            _windowSettings.Width = WindowedWidth;
            _windowSettings.Height = WindowedHeight;
            try
            {
                _windowSettings.Save();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Window settings: cannot write '{_windowSettings.FilePath}': {e.Message}");
            }
        }
        if (_recorder is not null && _options.FrameStatsFile is not null)
        {
            try
            {
                _recorder.Write(_options.FrameStatsFile);
                Log?.Invoke(_recorder.Summary());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Frame statistics: cannot write '{_options.FrameStatsFile}': {e.Message}");
            }
        }
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        (_content as IDisposable)?.Dispose();
        StartupTrace.Mark("disposed");
        base.UnloadContent();
    }

    private void HandleWindowKeys()
    {
        var keys = Keyboard.GetState();
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        bool f11 = keys.IsKeyDown(Keys.F11) && !_lastKeys.IsKeyDown(Keys.F11);
        bool altEnter = alt && keys.IsKeyDown(Keys.Enter) && !_lastKeys.IsKeyDown(Keys.Enter);
        _lastKeys = keys;
        if (f11 || altEnter) ToggleFullscreen();
    }

    private void ApplyWindowMode()
    {
        _resizing = true;
        try
        {
            if (_fullscreen)
            {
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                _graphics.PreferredBackBufferWidth = mode.Width;
                _graphics.PreferredBackBufferHeight = mode.Height;
                _graphics.IsFullScreen = true;
            }
            else
            {
                _graphics.IsFullScreen = false;
                _graphics.PreferredBackBufferWidth = WindowedWidth;
                _graphics.PreferredBackBufferHeight = WindowedHeight;
            }
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
        Reconcile(_fullscreen ? "full screen" : "windowed");
    }

    /// <summary>The window's drawable area in pixels: what the back buffer and the viewport must match.</summary>
    public (int Width, int Height) DrawableSize()
    {
        if (SdlWindow.TryGetDrawableSize(Window.Handle, out int w, out int h)) return (w, h);
        var bounds = Window.ClientBounds;
        return (bounds.Width, bounds.Height);
    }

    /// <summary>The viewport the frame is drawn into, in pixels.</summary>
    public (int Width, int Height) ViewportSize => (GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);

    /// <summary>Brings the back buffer to the drawable size and the viewport to the whole back buffer, then tells the content.</summary>
    private void Reconcile(string why)
    {
        var (dw, dh) = DrawableSize();
        if (dw > 0 && dh > 0 && (dw, dh) != BackBufferSize)
        {
            _resizing = true;
            try
            {
                _graphics.PreferredBackBufferWidth = dw;
                _graphics.PreferredBackBufferHeight = dh;
                _graphics.ApplyChanges();
            }
            finally
            {
                _resizing = false;
            }
        }
        if (!_fullscreen)
        {
            // The windowed size full screen returns to is the window's last own size.
            var bounds = Window.ClientBounds;
            if (bounds.Width >= MinimumWidth && bounds.Height >= MinimumHeight)
            {
                _sizeChangedByPlayer |= bounds.Width != WindowedWidth || bounds.Height != WindowedHeight;
                (WindowedWidth, WindowedHeight) = (bounds.Width, bounds.Height);
            }
        }
        var (bw, bh) = BackBufferSize;
        if (ViewportSize != (bw, bh)) GraphicsDevice.Viewport = new Viewport(0, 0, bw, bh);
        var (vw, vh) = ViewportSize;
        Log?.Invoke($"Window: {why}: window {Window.ClientBounds.Width}x{Window.ClientBounds.Height}, drawable {dw}x{dh}, back buffer {bw}x{bh}, viewport {vw}x{vh}");
        _content?.ScreenResized();
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        int width = bounds.Width, height = bounds.Height;
        if (!_fullscreen)
        {
            // Where no window manager keeps the minimum, the window keeps it itself.
            (width, height) = (Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight));
            _sizeChangedByPlayer |= width != WindowedWidth || height != WindowedHeight;
            WindowedWidth = width;
            WindowedHeight = height;
        }
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = width;
            _graphics.PreferredBackBufferHeight = height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
        Reconcile("resized");
    }
}
