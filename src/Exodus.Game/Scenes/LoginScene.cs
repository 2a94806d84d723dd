using Exodus.Engine;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Exodus.Game.UI.Login;

namespace Exodus.Game.Scenes;

/// <summary>The first scene: the login screen over the UI kit, and the login itself, which outlives the scene and
/// loads the game scene once the player is logged in and the compliance check has passed.</summary>
public static class LoginScene
{
    public const string Name = "LoginScene";

    public static void Register() => SceneManager.RegisterScene(Name, () => Build());

    public static LoginPanel Build()
    {
        var canvas = UiBuilder.Canvas("LoginCanvas", Theme.PageOrder);
        var panel = LoginPanelLayout.Build(canvas.transform);
        KitSceneLayout.Build(canvas.GetComponent<Canvas>());
        if (TaptapManager.instance == null)
        {
            new GameObject("TaptapManager").AddComponent<TaptapManager>();
        }
        return panel;
    }
}
