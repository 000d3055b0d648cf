using System.Runtime.InteropServices;

namespace Vorlen.Desktop.Audio;

/// <summary>
/// The first sound device a process opens costs the most: the audio library is loaded and linked,
/// and it finds its backends and builds its mixing tables (tens of milliseconds, against well under
/// one for every device opened after it). <see cref="Run"/> pays that on a worker, straight through
/// the audio library (the same file the sound system loads, where it looks for it): it opens the
/// default device, makes a context on it and closes both again, and touches nothing of the window's
/// framework. The library stays loaded, so the device the game then opens on the main thread is
/// quick to open. Failures are left for that real opening to find and report.
/// </summary>
public static unsafe class AudioLibraryWarmUp
{
    /// <summary>
    /// Where the sound system looks for the library on Linux, in its order: the platform's folder
    /// under the program's, beside the program, the system's. Elsewhere none: the device opens
    /// without a warm-up.
    /// </summary>
    public static IReadOnlyList<string> Candidates(string programDir)
    {
        if (!OperatingSystem.IsLinux()) return [];
        string arch = RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "arm64" : "x64";
        return
        [
            Path.Combine(programDir, "runtimes", "linux-" + arch, "native", "libopenal.so"), Path.Combine(programDir, "libopenal.so"),
            "libopenal.so", "libopenal.so.1",
        ];
    }

    /// <summary>Loads the library and opens and closes its default device; false when either could not be done.</summary>
    public static bool Run() => Run(Candidates(AppContext.BaseDirectory));

    public static bool Run(IEnumerable<string> candidates)
    {
        try
        {
            IntPtr library = IntPtr.Zero;
            foreach (string candidate in candidates)
            {
                if (Path.IsPathRooted(candidate) && !File.Exists(candidate)) continue;
                if (NativeLibrary.TryLoad(candidate, out library)) break;
            }
            if (library == IntPtr.Zero) return false;
            if (!NativeLibrary.TryGetExport(library, "alcOpenDevice", out var open)
                || !NativeLibrary.TryGetExport(library, "alcCloseDevice", out var close)
                || !NativeLibrary.TryGetExport(library, "alcCreateContext", out var create)
                || !NativeLibrary.TryGetExport(library, "alcDestroyContext", out var destroy))
                return false;

            IntPtr device = ((delegate* unmanaged<byte*, IntPtr>)open)(null);
            if (device == IntPtr.Zero) return false;
            // A context is what a game plays through: its first one builds the mixer's tables.
            IntPtr context = ((delegate* unmanaged<IntPtr, int*, IntPtr>)create)(device, null);
            if (context != IntPtr.Zero) ((delegate* unmanaged<IntPtr, void>)destroy)(context);
            ((delegate* unmanaged<IntPtr, byte>)close)(device);
            return context != IntPtr.Zero;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
