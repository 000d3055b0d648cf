namespace Vorlen.Platform.Ui;

/// <summary>Opacity for a whole subtree; can also make the subtree ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    [LayoutField] public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    /// <summary>False: nothing in the subtree is hit by the pointer.</summary>
    [LayoutField] public bool BlocksRaycasts { get; set; } = true;
}
