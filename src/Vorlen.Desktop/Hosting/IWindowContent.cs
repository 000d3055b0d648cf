namespace Vorlen.Desktop.Hosting;

/// <summary>What the window shows and runs.</summary>
public interface IWindowContent
{
    /// <summary>Input and one frame of the game.</summary>
    void Update(double dt);

    /// <summary>
    /// Before a frame is drawn: false when it would look like the last drawn one, so the window
    /// leaves it undrawn. <paramref name="mustDraw"/> is set for frames that are drawn whatever
    /// (the first, the last of a timed run); the content then also waits for its pictures.
    /// </summary>
    bool PrepareDraw(bool mustDraw);

    /// <summary>Submits the frame's drawing (the back buffer is already cleared).</summary>
    void Draw();

    /// <summary>After the frame's drawing was submitted, outside its timing: screenshots the content asked for.</summary>
    void AfterDraw();

    /// <summary>
    /// The first frame is on screen and more follow (not called when the window closes after it):
    /// outside any frame's timing, before the second frame starts.
    /// </summary>
    void FirstFrameShown();

    /// <summary>The window's drawable size changed.</summary>
    void ScreenResized();

    /// <summary>True when the content is done (the game quit, a script ended): the window closes.</summary>
    bool Finished { get; }

    /// <summary>The window is closing: flush what must be kept.</summary>
    void Closing();

    /// <summary>What the content has done so far, for the frame statistics.</summary>
    FrameWork Work { get; }

    /// <summary>Where the content is (the script step, the screen), for the frame statistics; null when it cannot say.</summary>
    string? Where { get; }
}
