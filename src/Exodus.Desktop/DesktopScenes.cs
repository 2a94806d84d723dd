using Exodus.Desktop.Check;
using Exodus.Engine;

namespace Exodus.Desktop;

/// <summary>The scenes the command line may name, registered with the scene manager and remembered in order, so an
/// unknown name is refused with the list before any window opens.</summary>
public static class DesktopScenes
{
    private static readonly List<string> names = new();

    public static IReadOnlyList<string> Names => names;

    public static void RegisterAll()
    {
        names.Clear();
        StartScene.Register();
        WindowCheckScene.Register();
        KitGalleryScene.Register();
        TravelCheckScene.Register();
        EncounterCheckScene.Register();
        SettledScreensScene.Register();
        StoryScreensScene.Register();
        StarMapCheckScene.Register();
        ServicesCheckScene.Register();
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
