using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Kelvo.Desktop.Devices;

/// <summary>
/// An X server with no window manager, or a tool, may destroy the window under the game. Drawing to it then raises an
/// X error, and the default handler of those ends the process on the spot, with no last save. This handler only notes
/// that the window is gone, so that the game closes as it does when its window is closed.
/// </summary>
static unsafe partial class WindowLoss
{
    const byte BadWindow = 3,
        BadDrawable = 9;

    /// <summary>Where an X error event keeps its code, on 64-bit systems.</summary>
    const int ErrorCodeOffset = 32;

    /// <summary>Written by the X error handler, which is called from native code and can reach nothing else.</summary>
    static int lost;

    public static bool IsLost => Volatile.Read(ref lost) != 0;

    /// <summary>Once the window and its context exist; only where the window is an X one.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() == "x11")
            XSetErrorHandler(&OnError);
    }

    /// <returns>Ignored by the caller.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, byte* error)
    {
        if (error[ErrorCodeOffset] is BadWindow or BadDrawable)
            Volatile.Write(ref lost, 1);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, byte*, int> handler);
}
