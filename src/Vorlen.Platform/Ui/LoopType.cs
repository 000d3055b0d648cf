/*
 * Offers two loop choices; Restart is zero, so it is the default.
 */
namespace Vorlen.Platform.Ui;

public enum LoopType
{
    Restart,
    Yoyo,
}
