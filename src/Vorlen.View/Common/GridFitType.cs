/*
 * Names which grid side determines the cell size.
 */
namespace Vorlen.View.Common;

public enum GridFitType
{
    WidthControlsHeight = 0,
    HeightControlsWidth = 1,
}
