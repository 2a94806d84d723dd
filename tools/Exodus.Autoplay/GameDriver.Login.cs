using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>The login scene: the driver waits for its login button, touches it, and lets the login and the compliance
/// check run until the game scene shows its main menu.</summary>
public sealed partial class GameDriver
{
    public const string LoginBtnPath = "LoginCanvas/LoginPanel/LoginBtn";

    /// <summary>Frames a scene may take to offer its way on, or to load the next one: the local platform answers within
    /// a few.</summary>
    public const int SceneFrames = 600;

    /// <summary>The game scene's main menu is shown and takes touches.</summary>
    public static bool AtMainMenu =>
        Game is { currentGameStage: GameStage.mainmenu, isCanChangeGameStage: true } && Page?.mainMenuPanel is { activeInHierarchy: true };

    /// <summary>Touches the login button once it is reachable and runs until the main menu shows; false when the button
    /// never comes or the menu does not follow.</summary>
    public bool LogIn()
    {
        if (!RunUntil(() => host.Find(LoginBtnPath) is { } button && IsUnderPointer(button), SceneFrames))
        {
            return false;
        }
        return Click(host.Get(LoginBtnPath)) && RunUntil(() => AtMainMenu, SceneFrames);
    }

    private bool RunUntil(Func<bool> condition, int frames)
    {
        for (int frame = 0; frame < frames && !condition(); frame++)
        {
            Frame();
        }
        return condition();
    }
}
