/*
 * Registers scenes that build the game scene and open one menu screen over it. Register hands over
 * lambdas, so nothing is built until one of them runs. The shop and achievements go through
 * AtMainMenu, whose MainMenuOpener polls the game stage. The settings and save-slot screens go
 * through InSettledRun, where SettledRunOpener first starts a run. Both routes hold the screen
 * back until the main menu stage, because the callbacks dereference singletons and panels without
 * null checks.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Menus.Settings;

namespace Exodus.Desktop.Check;

/// <summary>The screens outside the run, opened over the real game scene so their look can be reviewed: --scene MenusShop
/// and MenusAchievements (from the main menu, with some coins and achievements), MenusSettings, MenusSaveSlotsCover and
/// MenusSaveSlotsLoad (over a settled run with two slots saved).</summary>
public static class MenusCheckScene
{
    public const string Prefix = "Menus";

    public static void Register()
    {
        DesktopScenes.Register(Prefix + "Shop", () => AtMainMenu(page =>
        {
            // Set before the render call, so the panel is drawn with this balance already in
            // place.
            LocalStorage.instance!.basicInformation.energyCoin = 120;
            page.macketPanel!.gameObject.SetActive(true);
            page.macketPanel.RenderMacketPanel();
        }));
        DesktopScenes.Register(Prefix + "Achievements", () => AtMainMenu(page =>
        {
            var list = LocalStorage.instance!.achievementDataList;
            // Picks ids that leave remainder 1 when divided by 9, such as 1, 10 and 19, and adds
            // each one's full target value; the loop leaves the other rows alone.
            foreach (var row in DataConfigManager.instance!.achievementConfigs.Where(r => r.achievementId % 9 == 1))
            {
                list.AddAchievementValue(row.achievementId, row.targetValue);
            }
            // Reads the first config row by index, so the table must hold at least one; claimed
            // before the render call so the panel is drawn afterwards.
            list.GetAchievementReward(DataConfigManager.instance.achievementConfigs[0].achievementId);
            page.achievementPanel!.gameObject.SetActive(true);
            page.achievementPanel.RenderAchievementPanel();
        }));
        DesktopScenes.Register(Prefix + "Settings", () => InSettledRun(page => page.OnClickSettingBtn()));
        DesktopScenes.Register(Prefix + "SaveSlotsCover", () => InSettledRun(page => Slots(page, SaveDialogType.cover)));
        DesktopScenes.Register(Prefix + "SaveSlotsLoad", () => InSettledRun(page => Slots(page, SaveDialogType.load)));
    }

    /// <summary>
    /// Saves the current run to slots 0 and 2 and skips index 1. Both saves come before
    /// RenderSaveDialog, so the dialog is drawn after they are made, in either mode.
    /// </summary>
    private static void Slots(GamePage page, SaveDialogType mode)
    {
        LocalStorage.instance!.SaveAllData(0);
        LocalStorage.instance.SaveAllData(2, "<b>第一次定居</b>");
        var saves = page.settingDialog!.saveDialog!;
        saves.gameObject.SetActive(true);
        saves.RenderSaveDialog(mode);
    }

    private static void AtMainMenu(Action<GamePage> show) =>
        new GameObject("MenusOpener").AddComponent<MainMenuOpener>().Open(GameScene.Build(), show);

    private static void InSettledRun(Action<GamePage> show) =>
        SettledRunOpener.Open(GameScene.Build(), (page, game) =>
        {
            // The stage is set and the settled screen drawn before the requested screen, which
            // therefore opens on top of it.
            game.currentGameStage = GameStage.settleDown;
            page.ShowSettleDown();
            show(page);
        });

    /// <summary>Shows one screen once the start-up has reached the main menu.</summary>
    private sealed class MainMenuOpener : MonoBehaviour
    {
        private GamePage? page;
        private Action<GamePage>? show;

        public void Open(GamePage gamePage, Action<GamePage> screen) => (page, show) = (gamePage, screen);

        protected override void Update()
        {
            // A missing GameManager makes the conditional access null, which also differs from
            // mainmenu, so that case waits for a later frame too.
            if (page == null || show == null || GameManager.instance?.currentGameStage != GameStage.mainmenu)
            {
                return;
            }
            show(page);
            // Clearing the callback makes the screen open once; the stage can still be mainmenu on
            // the next frame, and the null check then returns early.
            show = null;
        }
    }
}
