using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Vorlen.Desktop.Rendering;
using Vector2 = System.Numerics.Vector2;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The window. Sizing (default 1280×720, resizable, remembered; F11 and Alt+Enter switch full
/// screen), frame counting for --frames, the last-frame screenshot and the frame timings live
/// here; what is drawn comes from the <see cref="IWindowContent"/> (the game, or nothing for the
/// empty baseline window).
/// </summary>
public sealed class VorlenGame : Game
{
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

        var (w, h) = options.WindowedSize ?? (windowSettings?.Width ?? WindowSettings.DefaultWidth, windowSettings?.Height ?? WindowSettings.DefaultHeight);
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

    public void ToggleFullscreen()
    {
        _fullscreen = !_fullscreen;
        ApplyWindowMode();
    }

    protected override void Initialize()
    {
        Window.ClientSizeChanged += OnClientSizeChanged;
        if (_fullscreen) ApplyWindowMode();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        try
        {
            StartupTrace.Mark("window");
            _content = _createContent(this);
            StartupTrace.Mark("content");
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        if (_content is null) return;
        _frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        _recorder?.BeginUpdate();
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
        _recorder?.BeginDraw();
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

        _recorder?.EndDraw();
        FrameDone();
        if (_graphics.SynchronizeWithVerticalRetrace)
        {
            double left = FrameBudgetMs - System.Diagnostics.Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
            if (left >= 1) Thread.Sleep((int)left);
        }
        return false;
    }

    /// <summary>The length of one frame at the display's usual 60 Hz.</summary>
    private const double FrameBudgetMs = 1000.0 / 60;

    protected override void Draw(GameTime gameTime)
    {
        if (_content is null || Failure is not null) return;
        try
        {
            GraphicsDevice.Clear(Color.Black);
            _content.Draw();
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
            return;
        }
        _recorder?.EndDraw();

        try
        {
            _content.AfterDraw();
            if (LastFrame && _options.ScreenshotFile is not null) SaveScreenshot(_options.ScreenshotFile);
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
            return;
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_content is null || Failure is not null) return;
        _framesDrawn++;
        if (_framesDrawn == 1) StartupTrace.Mark("first-frame");
        FrameDone();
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
        _content?.Closing();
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
        _content?.ScreenResized();
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (!_fullscreen)
        {
            _sizeChangedByPlayer |= bounds.Width != WindowedWidth || bounds.Height != WindowedHeight;
            WindowedWidth = bounds.Width;
            WindowedHeight = bounds.Height;
        }
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
        _content?.ScreenResized();
    }
}
