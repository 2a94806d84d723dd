using System.Diagnostics;
using System.Reflection;

namespace Exodus.Engine;

/// <summary>The application: its data folder, version, outside links and quitting.</summary>
public static class Application
{
    private static string? dataPath;

    /// <summary>The per-user folder for saves, settings and the log. Chosen by the host: the command-line option
    /// --data, else the variable EXODUS_DATA_DIR, else the platform's application-data folder.</summary>
    public static string persistentDataPath
    {
        get => dataPath ??= DefaultDataPath();
        set
        {
            Directory.CreateDirectory(value);
            dataPath = Path.GetFullPath(value);
        }
    }

    public const string DataDirVariable = "EXODUS_DATA_DIR";

    public static string version =>
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "1.0.0";

    /// <summary>Whether the window has the keyboard and the pointer; the host reports changes through <see cref="SetFocus"/>.</summary>
    public static bool isFocused { get; private set; } = true;

    /// <summary>Heard when the window gains (true) or loses (false) the focus: a release may never arrive while it is away.</summary>
    public static event Action<bool>? focusChanged;

    /// <summary>Called by the host each frame with the window's focus; only a change is passed on. Keys held when the
    /// focus goes are released at the next frame.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == isFocused)
        {
            return;
        }
        isFocused = focused;
        if (!focused)
        {
            Input.ReleaseHeldKeys();
        }
        focusChanged?.Invoke(focused);
    }

    /// <summary>Set by the host; called when the game asks to quit.</summary>
    public static Action? quitHandler { get; set; }

    /// <summary>Opens an outside link; replaceable so tests can see the links without a browser.</summary>
    public static Action<string> urlOpener { get; set; } = OpenInBrowser;

    public static void Quit()
    {
        Debug.Log("Quit requested.");
        quitHandler?.Invoke();
    }

    /// <summary>Opens http and https links only; any other text is refused, so no link can run a program.</summary>
    public static void OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning($"OpenURL refused a link that is not http or https: {url}");
            return;
        }
        urlOpener(uri.AbsoluteUri);
    }

    private static void OpenInBrowser(string url)
    {
        try
        {
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(url) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows())
            {
                start.ArgumentList.Add(url);
            }
            Process.Start(start)?.Dispose();
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"Could not open the link: {ex.Message}");
        }
    }

    private static string DefaultDataPath()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(DataDirVariable);
        var folder = string.IsNullOrWhiteSpace(fromEnvironment)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
                "Exodus")
            : fromEnvironment;
        Directory.CreateDirectory(folder);
        return Path.GetFullPath(folder);
    }

    internal static void Reset()
    {
        dataPath = null;
        quitHandler = null;
        urlOpener = OpenInBrowser;
        isFocused = true;
        focusChanged = null;
    }
}
