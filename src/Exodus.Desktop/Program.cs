using System.Globalization;
using Exodus.Desktop.Check;
using Exodus.Desktop.Scripting;
using Exodus.Engine;

namespace Exodus.Desktop;

public static class Program
{
    public const string LogFileName = "log.txt";

    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (LaunchOptionsException ex)
        {
            Console.Error.WriteLine(ex.Message);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        if (options.CheckContent)
        {
            return ContentCheckCommand.Run(Console.Out);
        }
        try
        {
            if (options.DataFolder != null)
            {
                Application.persistentDataPath = options.DataFolder;
            }
            Debug.OpenLogFile(Path.Combine(Application.persistentDataPath, LogFileName));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"The data folder cannot be used: {ex.Message}");
            return 1;
        }
        Debug.Log($"星海远征 {Application.version}; data folder {Application.persistentDataPath}");
        if (options.Seed is int seed)
        {
            Engine.Random.InitState(seed);
            Debug.Log($"Random seed {seed}.");
        }
        try
        {
            var script = options.ScriptFile == null ? null : LoadScript(options.ScriptFile);
            if (options.ScriptFile != null && script == null)
            {
                return 2;
            }
            RegisterScenes();
            using var game = new DesktopGame(options.Scene, script);
            game.Run();
            return 0;
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
            return 1;
        }
        finally
        {
            Debug.CloseLogFile();
        }
    }

    private static IReadOnlyList<ScriptCommand>? LoadScript(string file)
    {
        try
        {
            var commands = InputScript.Parse(File.ReadLines(file));
            Debug.Log($"Input script '{file}': {commands.Count} commands.");
            return commands;
        }
        catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError($"The input script cannot be used: {ex.Message}");
            return null;
        }
    }

    private static void RegisterScenes()
    {
        StartScene.Register();
        WindowCheckScene.Register();
        KitGalleryScene.Register();
    }
}
