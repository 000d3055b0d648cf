namespace Vorlen.Platform.Ui;

/// <summary>A component that clips its subtree's drawing and hit testing to its node's rectangle.</summary>
public interface IClipper
{
}
