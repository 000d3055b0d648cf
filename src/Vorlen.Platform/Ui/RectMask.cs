namespace Vorlen.Platform.Ui;

/// <summary>Clips drawing and hit testing of its node's subtree to the node's rectangle.</summary>
public sealed class RectMask : Component, IClipper
{
}
