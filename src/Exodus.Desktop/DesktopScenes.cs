using Exodus.Desktop.Check;
using Exodus.Engine;
using Exodus.Game.Scenes;

namespace Exodus.Desktop;

/// <summary>The scenes the command line may name, registered with the scene manager and remembered in order, so an
/// unknown name is refused with the list before any window opens.</summary>
public static class DesktopScenes
{
    private static readonly List<string> names = new();

    public static IReadOnlyList<string> Names => names;

    /// <summary>The scene a start without --scene opens: the login, which passes on to the game at its main menu.</summary>
    public const string DefaultScene = LoginScene.Name;

    /// <summary>Registers every scene; the game scene goes on into the default run, or carries the developer console,
    /// when asked to.</summary>
    public static void RegisterAll(bool startRun = false, bool withDeveloperConsole = false)
    {
        names.Clear();
        Register(LoginScene.Name, () => LoginScene.Build());
        Register(GameScene.Name, () => GameScene.Build(startRun, withDeveloperConsole));
        WindowCheckScene.Register();
        KitGalleryScene.Register();
        TravelCheckScene.Register();
        EncounterCheckScene.Register();
        SettledScreensScene.Register();
        StoryScreensScene.Register();
        MenuCheckScene.Register();
        StarMapCheckScene.Register();
        ServicesCheckScene.Register();
        PanelsCheckScene.Register();
        BattleCheckScene.Register();
        SimulatedCombatCheckScene.Register();
        SearchCheckScene.Register();
        MenusCheckScene.Register();
        BattleSettlementCheckScene.Register();
        TreeAndOverviewCheckScene.Register();
    }

    public static void Register(string name, Action build)
    {
        SceneManager.RegisterScene(name, build);
        if (!names.Contains(name))
        {
            names.Add(name);
        }
    }

    public static bool Contains(string name) => names.Contains(name);
}
