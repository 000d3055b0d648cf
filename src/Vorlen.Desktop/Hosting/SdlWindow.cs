using System.Runtime.InteropServices;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The calls on the window's SDL handle that the framework does not offer: the minimum window
/// size, a size asked for as a player's drag would, and the drawable size in pixels. Where the library cannot be reached they do
/// nothing and report nothing.
/// </summary>
public static unsafe class SdlWindow
{
    private static bool _looked;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, void> _setMinimumSize;
    private static delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void> _getDrawableSize;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, void> _setSize;

    /// <summary>Asks for a new window size, as a drag of the window's edge would; false when the call is not available.</summary>
    public static bool SetSize(IntPtr window, int width, int height)
    {
        Look();
        if (_setSize == null || window == IntPtr.Zero) return false;
        _setSize(window, width, height);
        return true;
    }

    /// <summary>Keeps the window from being made smaller than the size given; false when the call is not available.</summary>
    public static bool SetMinimumSize(IntPtr window, int width, int height)
    {
        Look();
        if (_setMinimumSize == null || window == IntPtr.Zero) return false;
        _setMinimumSize(window, width, height);
        return true;
    }

    /// <summary>The window's drawable area in pixels (what the back buffer must match), when the call is available.</summary>
    public static bool TryGetDrawableSize(IntPtr window, out int width, out int height)
    {
        Look();
        width = height = 0;
        if (_getDrawableSize == null || window == IntPtr.Zero) return false;
        int w, h;
        _getDrawableSize(window, &w, &h);
        (width, height) = (w, h);
        return w > 0 && h > 0;
    }

    private static void Look()
    {
        if (_looked) return;
        _looked = true;
        try
        {
            string name = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
            if (!NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out IntPtr sdl)
                && !NativeLibrary.TryLoad(name, out sdl))
                return;
            if (NativeLibrary.TryGetExport(sdl, "SDL_SetWindowMinimumSize", out IntPtr min))
                _setMinimumSize = (delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)min;
            if (NativeLibrary.TryGetExport(sdl, "SDL_SetWindowSize", out IntPtr size))
                _setSize = (delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)size;
            if (NativeLibrary.TryGetExport(sdl, "SDL_GL_GetDrawableSize", out IntPtr drawable))
                _getDrawableSize = (delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void>)drawable;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
        }
    }
}
