/*
 * Wraps a picture as view data; From hands a missing picture on as null instead of wrapping it.
 */
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Resources;

public sealed class ViewData : IViewData
{
    public ViewData(Picture icon)
    {
        Icon = icon;
    }

    public Picture Icon { get; }

    public static ViewData? From(Picture? icon) => icon == null ? null : new ViewData(icon);
}
