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
    private readonly LaunchOptions options;
    private readonly WindowSettings? windowSettings;
    private readonly Func<VorlenGame, IWindowContent> createContent;
    private readonly GraphicsDeviceManager graphics;
    private readonly FrameRecorder? recorder;
    private IWindowContent? content;
    private int framesDrawn;
    private bool fullscreen;
    private bool resizing;
    private bool sizeChangedByPlayer;
    private KeyboardState lastKeys;

    public VorlenGame(LaunchOptions options, WindowSettings? windowSettings, Func<VorlenGame, IWindowContent> createContent)
    {
        this.options = options;
        this.windowSettings = windowSettings;
        this.createContent = createContent;
        recorder = options.FrameStatsFile is null ? null : new FrameRecorder();

        var (w, h) = options.WindowedSize ?? (windowSettings?.Width ?? WindowSettings.DefaultWidth, windowSettings?.Height ?? WindowSettings.DefaultHeight);
        WindowedWidth = w;
        WindowedHeight = h;
        graphics = new GraphicsDeviceManager(this)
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
        fullscreen = options.Fullscreen;
    }

    public int WindowedWidth { get; private set; }
    public int WindowedHeight { get; private set; }

    /// <summary>The drawable size in pixels (larger than the window's on a high-density display).</summary>
    public (int Width, int Height) BackBufferSize =>
        (GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Frames drawn and shown so far.</summary>
    public int FramesDrawn => framesDrawn;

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
        fullscreen = !fullscreen;
        ApplyWindowMode();
    }

    protected override void Initialize()
    {
        Window.ClientSizeChanged += OnClientSizeChanged;
        if (fullscreen) ApplyWindowMode();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        try
        {
            StartupTrace.Mark("window");
            content = createContent(this);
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
        if (content is null) return;
        recorder?.BeginUpdate();
        try
        {
            HandleWindowKeys();
            double dt = Math.Clamp(gameTime.ElapsedGameTime.TotalSeconds, 0, 0.5);
            content.Update(dt);
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
        }
        recorder?.EndUpdate();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (content is null || Failure is not null) return;
        recorder?.BeginDraw();
        try
        {
            GraphicsDevice.Clear(Color.Black);
            content.Draw();
        }
        catch (Exception e)
        {
            Failure = e;
            Exit();
            return;
        }
        recorder?.EndDraw();

        bool last = (options.Frames is { } n && framesDrawn + 1 >= n) || content.Finished;
        if (last && options.ScreenshotFile is not null) SaveScreenshot(options.ScreenshotFile);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (content is null || Failure is not null) return;
        framesDrawn++;
        if (framesDrawn == 1) StartupTrace.Mark("first-frame");
        if (options.Frames is { } n && framesDrawn >= n) Exit();
        else if (content.Finished) Exit();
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
        content?.Closing();
        if (sizeChangedByPlayer && windowSettings is not null)
        {
            windowSettings.Width = WindowedWidth;
            windowSettings.Height = WindowedHeight;
            try
            {
                windowSettings.Save();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Window settings: cannot write '{windowSettings.FilePath}': {e.Message}");
            }
        }
        if (recorder is not null && options.FrameStatsFile is not null)
        {
            try
            {
                recorder.Write(options.FrameStatsFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Frame statistics: cannot write '{options.FrameStatsFile}': {e.Message}");
            }
        }
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        (content as IDisposable)?.Dispose();
        base.UnloadContent();
    }

    private void HandleWindowKeys()
    {
        var keys = Keyboard.GetState();
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        bool f11 = keys.IsKeyDown(Keys.F11) && !lastKeys.IsKeyDown(Keys.F11);
        bool altEnter = alt && keys.IsKeyDown(Keys.Enter) && !lastKeys.IsKeyDown(Keys.Enter);
        lastKeys = keys;
        if (f11 || altEnter) ToggleFullscreen();
    }

    private void ApplyWindowMode()
    {
        resizing = true;
        try
        {
            if (fullscreen)
            {
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                graphics.PreferredBackBufferWidth = mode.Width;
                graphics.PreferredBackBufferHeight = mode.Height;
                graphics.IsFullScreen = true;
            }
            else
            {
                graphics.IsFullScreen = false;
                graphics.PreferredBackBufferWidth = WindowedWidth;
                graphics.PreferredBackBufferHeight = WindowedHeight;
            }
            graphics.ApplyChanges();
        }
        finally
        {
            resizing = false;
        }
        content?.ScreenResized();
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (!fullscreen)
        {
            sizeChangedByPlayer |= bounds.Width != WindowedWidth || bounds.Height != WindowedHeight;
            WindowedWidth = bounds.Width;
            WindowedHeight = bounds.Height;
        }
        resizing = true;
        try
        {
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
        }
        finally
        {
            resizing = false;
        }
        content?.ScreenResized();
    }
}

/// <summary>What the window shows and runs.</summary>
public interface IWindowContent
{
    /// <summary>Input and one frame of the game.</summary>
    void Update(double dt);

    /// <summary>Submits the frame's drawing (the back buffer is already cleared).</summary>
    void Draw();

    /// <summary>The window's drawable size changed.</summary>
    void ScreenResized();

    /// <summary>True when the content is done (the game quit, a script ended): the window closes.</summary>
    bool Finished { get; }

    /// <summary>The window is closing: flush what must be kept.</summary>
    void Closing();
}

/// <summary>The plain window for the bench's baseline: it clears and presents, nothing more.</summary>
public sealed class EmptyContent : IWindowContent
{
    public bool Finished => false;
    public void Update(double dt) { }
    public void Draw() { }
    public void ScreenResized() { }
    public void Closing() { }
}
