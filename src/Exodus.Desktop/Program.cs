using System.Globalization;
using System.Runtime.InteropServices;
using Exodus.Desktop.Scripting;
using Exodus.Engine;
using Exodus.Game.Scenes;
using Exodus.Game.Scenes.Developer;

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
        // Naming the game scene asks for a run at once; a start without a scene opens its main menu.
        DesktopScenes.RegisterAll(startRun: options.Scene == GameScene.Name, withDeveloperConsole: options.DeveloperConsole);
        string scene = options.Scene ?? DesktopScenes.DefaultScene;
        if (!DesktopScenes.Contains(scene))
        {
            Console.Error.WriteLine($"Unknown scene '{scene}'. The scenes are: {string.Join(", ", DesktopScenes.Names)}.");
            return 2;
        }
        using var claim = DataFolderClaim.Take(DataFolderOf(options), LogFileName);
        try
        {
            return claim.Problem is { } problem ? ShowProblem(problem, options) : Play(options, scene);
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

    // The console's actions write to a folder of their own, never into the player's files.
    private static string? DataFolderOf(LaunchOptions options) => options.DeveloperConsole
        ? DeveloperConsole.DataFolder(options.DataFolder ?? Application.persistentDataPath)
        : options.DataFolder;

    private static int Play(LaunchOptions options, string scene)
    {
        Debug.Log($"星海远征 {Application.version}; data folder {Application.persistentDataPath}");
        if (options.Seed is int seed)
        {
            Engine.Random.InitState(seed);
            Debug.Log($"Random seed {seed}.");
        }
        var script = options.ScriptFile == null ? null : LoadScript(options.ScriptFile);
        if (options.ScriptFile != null && script == null)
        {
            return 2;
        }
        return RunWindow(scene, script) ? 0 : 1;
    }

    // The player sees the problem in the window; the console and the log (when open) get it too.
    private static int ShowProblem(DataFolderProblem problem, LaunchOptions options)
    {
        Console.Error.WriteLine(problem.Message);
        Debug.LogError(problem.Message);
        var script = options.ScriptFile == null ? null : LoadScript(options.ScriptFile);
        StartupErrorScene.Register(problem);
        RunWindow(StartupErrorScene.Name, script);
        return 1;
    }

    /// <summary>Runs the window until it closes; false when no display can show it.</summary>
    private static bool RunWindow(string scene, IReadOnlyList<ScriptCommand>? script)
    {
        using var game = new DesktopGame(scene, script);
        // A driver SDL cannot name is given the benefit of the doubt.
        if (DisplayCheck.CurrentVideoDriver() is { } driver && DisplayCheck.DrawsOffScreen(driver))
        {
            string refusal = DisplayCheck.Refusal(driver);
            Console.Error.WriteLine(refusal);
            Debug.LogError(refusal);
            return false;
        }
        // A terminate signal closes the game as its window's close button does, saving what is pending.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            Debug.Log("Terminate signal received; closing.");
            game.RequestExit();
        });
        game.Run();
        return true;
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
}
