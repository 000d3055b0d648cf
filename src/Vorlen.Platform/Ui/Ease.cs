/*
 * Selects the curve that Easing.Evaluate applies; every value has its own case there.
 */
namespace Vorlen.Platform.Ui;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutSine,
}
