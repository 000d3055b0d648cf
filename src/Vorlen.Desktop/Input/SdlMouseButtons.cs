using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vorlen.Desktop.Input;

/// <summary>
/// Mouse button presses as the windowing library reports them, one by one. Polling the button
/// state once a frame misses a click whose press and release fall between two frames (a touchpad
/// tap, a quick click on a slow frame); watching the library's events misses none.
/// </summary>
public static unsafe class SdlMouseButtons
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint TouchMouseId = uint.MaxValue;
    private const byte LeftButton = 1;

    private static readonly ConcurrentQueue<(bool Down, int X, int Y, bool FromTouch)> Events = new();
    private static bool _attached;

    /// <summary>Whether presses are being watched (false where the library could not be reached: fall back to polling).</summary>
    public static bool Attached => _attached;

    /// <summary>Starts watching; call once the window exists. Returns whether it worked.</summary>
    public static bool Attach()
    {
        if (_attached) return true;
        try
        {
            string name = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
            if (!NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out IntPtr sdl)
                && !NativeLibrary.TryLoad(name, out sdl))
                return false;
            if (!NativeLibrary.TryGetExport(sdl, "SDL_AddEventWatch", out IntPtr addWatch)) return false;
            var add = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)addWatch;
            add(&OnEvent, IntPtr.Zero);
            _attached = true;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>The next left-button press or release since the last call, in window pixels.</summary>
    public static bool TryNext(out (bool Down, int X, int Y, bool FromTouch) press) => Events.TryDequeue(out press);

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
        uint type = *(uint*)sdlEvent;
        if (type is MouseButtonDown or MouseButtonUp)
        {
            byte* e = (byte*)sdlEvent;
            if (e[16] == LeftButton)
                Events.Enqueue((type == MouseButtonDown, *(int*)(e + 20), *(int*)(e + 24), *(uint*)(e + 12) == TouchMouseId));
        }
        return 1;
    }
}
