using Vorlen.Logic.Exceptions;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Services.Click;

namespace Vorlen.Logic.Services.Click;

/// <summary>
/// What the tap services share: the tap becomes a grid cell and the lookup runs on it; a tap off
/// the grid, or a transition error on the way, is logged and finds nothing, so the tap goes on to
/// the next handler.
/// </summary>
public static class ScreenTap
{
    public static T? Lookup<T>(
        float u, float v, IClickConvertService clickConvertService, IExceptionHandler exceptionHandler, Func<int, int, T?> lookup)
        where T : class
    {
        try
        {
            var (x, y) = clickConvertService.GetIndex(u, v);
            return lookup(x, y);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or TransitionException)
        {
            exceptionHandler.Handle(e);
            return null;
        }
    }
}
