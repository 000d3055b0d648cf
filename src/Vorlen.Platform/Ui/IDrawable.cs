namespace Vorlen.Platform.Ui;

/// <summary>A component that emits draw commands for its node.</summary>
public interface IDrawable
{
    void Draw(in DrawContext context);
}
