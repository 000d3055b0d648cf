namespace Vorlen.Desktop.Hosting;

/// <summary>The plain window for the bench's baseline: it clears and presents, nothing more.</summary>
public sealed class EmptyContent : IWindowContent
{
    public bool Finished => false;
    public void Update(double dt) { }
    public bool PrepareDraw(bool mustDraw) => true;
    public void Draw() { }
    public void AfterDraw() { }
    public void FirstFrameShown() { }
    public void ScreenResized() { }
    public void Closing() { }
    public FrameWork Work => default;
    public string? Where => null;
}
