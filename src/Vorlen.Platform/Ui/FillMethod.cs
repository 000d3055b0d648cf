namespace Vorlen.Platform.Ui;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,

    /// <summary>Drawn as a vertical fill (a radial sweep is not drawn by this toolkit).</summary>
    Radial,
}
