using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;

namespace Exodus.Desktop.Check;

/// <summary>The real game scene left at its main menu for a player who played before, reached a few endings and owns some
/// coins, so the menu and the way into a run can be reviewed: --scene MenuCheck.</summary>
public static class MenuCheckScene
{
    public const string Name = "MenuCheck";

    public static void Register() => DesktopScenes.Register(Name, Build);

    private static void Build()
    {
        var page = GameScene.Build();
        new GameObject("MenuProfile").AddComponent<ProfileAtMainMenu>().open = () =>
        {
            var profile = LocalStorage.instance!.basicInformation;
            profile.energyCoin = 1280;
            profile.runAwayEndCount = 3;
            profile.lostEndCount = 1;
            PlayerPrefs.SetInt(PrefKeys.isPlayed, 1);
            page.ShowMainMenu();
        };
    }

    private sealed class ProfileAtMainMenu : MonoBehaviour
    {
        public Action? open;

        protected override void Update()
        {
            if (open != null && GameManager.instance?.currentGameStage == GameStage.mainmenu)
            {
                open();
                open = null;
            }
        }
    }
}
