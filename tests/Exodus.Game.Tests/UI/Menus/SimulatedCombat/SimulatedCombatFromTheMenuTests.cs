/*
 * Plays one simulated battle in a single long test, using clicks on the scene's own buttons. Each
 * step depends on the page the previous click left open, so the steps cannot be reordered.
 * Progress is read from the battle and game managers, and the cost from the plays counter in
 * PlayerPrefs. The battle and the reload at the end are waited for with a frame limit, so a stuck
 * scene fails the test.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Menus.MainMenu;
using Exodus.Game.UI.Menus.SimulatedCombat;

namespace Exodus.Game.Tests.UI.Menus.SimulatedCombat;

/// <summary>A simulated combat as a player plays it from the main menu, by clicks alone: the menu row, the editor's two
/// fleets, the start, the play notice, the battle, the result page and back to the menu.</summary>
public sealed class SimulatedCombatFromTheMenuTests : IDisposable
{
    private const string Page = "PageCanvas/GamePage/";
    private const string Editor = Page + "SimulatedCombatPanel/";
    private const string Notice = Page + "SimulatedBattleNotice/Dialog/";

    private readonly GameSceneWorld world = new();

    public void Dispose() => world.Dispose();

    private static int PlaysUsed => PlayerPrefs.GetInt(PrefKeys.playSimulatedBattleCount);

    [Fact]
    public void TheMenuRowLeadsThroughTheEditorTheNoticeAndTheBattleToTheResultPageAndBackToTheMenu()
    {
        world.Host.Click(MenuRow("模拟战斗"));
        Assert.Equal("我方舰队", world.Host.TextOf(Editor + "TotalTitleText"));
        Assert.False(world.Host.Get(Page + "MainMenuPanel").activeInHierarchy);

        // A strong own fleet against the smallest enemy one, so the battle is short.
        ClickTimes(ShipCountBtn(3), 8);
        world.Host.Click(Editor + "EnemyShipBtn");
        Assert.Equal("敌方舰队", world.Host.TextOf(Editor + "TotalTitleText"));
        ClickTimes(ShipCountBtn(0), 2);
        world.Host.Click(Editor + "StartSimulatedCombatBtn");
        Assert.Contains("今日剩余5次。", world.Host.TextOf(Notice + "DescriptionText"));
        // The start button has only opened the notice. No battle may begin before it is confirmed.
        Assert.Equal(BattleStage.none, BattleManager.instance!.battleStage);

        world.Host.Click(Notice + "Buttons/NormalConfirmBtn");
        Assert.Equal(BattleType.simulate, BattleManager.instance.battleType);
        Assert.NotEqual(BattleStage.none, BattleManager.instance.battleStage);
        Assert.False(world.page.gameObject.activeSelf);
        // Eight steps of 1000 take the default 2000 ships to 10,000. Two steps down take the enemy
        // from 2000 to 1000 and then to the minimum of 100.
        Assert.Equal((10_000, 100), (GameManager.MainPlayerProperty!.warShipGroup.GetWarShipCount(),
            world.game.enemy!.GetComponent<PlayerProperty>()!.warShipGroup.GetWarShipCount()));
        Assert.True(world.Host.RunUntil(() => BattleManager.instance.battleStage == BattleStage.battleing, 600));
        // Two presses bring the speed to 4, which also shortens the wait for the result.
        ClickTimes("BattleCanvas/TimeScaleBtn", 2);
        Assert.Equal(4f, Time.timeScale);
        var result = world.page.simulatedCombatPanel!.simulatedBattleSettlementPanel!;
        Assert.True(world.Host.RunUntil(() => result.gameObject.activeInHierarchy, 20_000), "the battle never reached its result page");
        Assert.StartsWith("模拟结果：", world.Host.TextOf(Page + "SimulatedBattleSettlementPanel/MiddleTitle"));
        Assert.Equal(1, PlaysUsed);
        Assert.Equal(GameStage.mainmenu, world.game.currentGameStage);

        GamePage before = world.page;
        // Finds the row by its option value, so the test does not depend on the order of the
        // options. A row without an option is passed over.
        world.Host.Click(result.optionUIs.Single(row => row.option?.optionValue == (int)SimulatedBattleSettlementIntention.取消模拟).gameObject);

        // The old page can still be the current instance for some frames, so the wait asks for a
        // different page with its main menu showing.
        Assert.True(world.Host.RunUntil(() => GamePage.instance is { } now && now != before && now.mainMenuPanel is { activeInHierarchy: true }
            && world.game.currentGameStage == GameStage.mainmenu, 600), "the result page did not lead back to the main menu");
        Assert.False(world.Host.Get(Page + "SimulatedCombatPanel").activeInHierarchy);
        // Leaving the result page must not use a second play.
        Assert.Equal(1, PlaysUsed);
    }

    private static string ShipCountBtn(int index) => Editor + "ShipCount/ShipCountBtn" + index;

    private void ClickTimes(string path, int times)
    {
        for (int i = 0; i < times; i++)
        {
            world.Host.Click(path);
        }
    }

    /// <summary>
    /// Rows without a Text child give null and do not match. Single fails the test when the caption
    /// is missing or appears twice.
    /// </summary>
    private GameObject MenuRow(string caption) => world.page.mainMenuPanel!.GetComponent<MainMenuPanel>()!.mainMenuItemPool
        .Single(row => row.activeInHierarchy && row.transform.Find("Text")?.gameObject.GetComponent<Text>()?.displayedText == caption);
}
