using System.Runtime.InteropServices;

namespace Exodus.Desktop;

/// <summary>Tells whether the window can be seen. Without a usable display SDL falls back to a video driver that
/// draws off screen, and the game would run invisibly; the window's driver is asked once the window exists.</summary>
public static class DisplayCheck
{
    private static readonly string[] OffScreenDrivers = { "offscreen", "dummy" };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr DriverName();

    public static bool DrawsOffScreen(string driver) => OffScreenDrivers.Contains(driver, StringComparer.OrdinalIgnoreCase);

    /// <summary>The SDL video driver in use, or null when SDL cannot be asked.</summary>
    public static string? CurrentVideoDriver()
    {
        if (!NativeLibrary.TryLoad(SdlLibraryName(), typeof(Microsoft.Xna.Framework.Game).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "SDL_GetCurrentVideoDriver", out var export))
        {
            return null;
        }
        return Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<DriverName>(export)());
    }

    public static string Refusal(string driver) =>
        $"No display can show the game window (SDL chose its '{driver}' video driver; DISPLAY is " +
        $"'{Environment.GetEnvironmentVariable("DISPLAY")}'). Start the game in a desktop session, or under xvfb-run.";

    private static string SdlLibraryName() =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
}
