using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.View.Menu;

/// <summary>
/// Keeps the main menu's artwork at the given aspect ratio: it fills its parent's height and is
/// centred, as wide as the ratio says.
/// </summary>
public class MainMenuAspectView : Component, IMainMenuAspectView
{
    public float Aspect { get; private set; }

    public void SetAspect(float aspect)
    {
        Aspect = aspect;
        var height = Node.Parent?.Rect.Height ?? Rect.Height;
        Rect.AnchorMin = new Vector2(0.5f, 0f);
        Rect.AnchorMax = new Vector2(0.5f, 1f);
        Rect.SizeDelta = new Vector2(height * aspect, 0f);
        Rect.AnchoredPosition = Vector2.Zero;
    }
}
