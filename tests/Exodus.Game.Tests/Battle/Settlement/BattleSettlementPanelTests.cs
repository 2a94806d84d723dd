/*
 * Drives the settlement page inside a complete game scene and checks what it shows and which
 * choice it stores. The constructor starts a game and meets a normal enemy, which the page needs
 * before it can be drawn. Show then puts a record into the game and draws the page, Touch picks a
 * row, and the tests read the choice back from the game. The last test also covers rows that must
 * be paid for with a video.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.Settlement;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;

namespace Exodus.Game.Tests.RealTimeBattle.Settlement;

/// <summary>The settlement page of the real game scene, over a record set by hand.</summary>
public sealed class BattleSettlementPanelTests : IDisposable
{
    private readonly GameSceneWorld world = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so no choice or watched video carries over from
    /// one test to the next.
    /// </summary>
    public BattleSettlementPanelTests()
    {
        game.DoInitGame();
        world.CloseDialogue();
        game.EncounterEnemy(EncounterType.normal);
    }

    public void Dispose() => world.Dispose();

    private GameManager game => world.game;

    private GamePage page => world.page;

    private BattleSettlementPanel panel => page.battleSettlementPanel!.GetComponent<BattleSettlementPanel>()!;

    /// <summary>
    /// Rows without an option stay in the list but inactive, so only active ones are read; the
    /// numbers are the values of the settlement intentions, in display order.
    /// </summary>
    private int[] Values() => panel.optionUIs.Where(row => row.gameObject.activeSelf).Select(row => row.option!.optionValue).ToArray();

    private string NextCaption => panel.nextStageBtn!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;

    // The rows scroll below the description; a touch on a row reaches this handler.
    private void Touch(int row) => panel.OnClickOptionUI(panel.optionUIs[row]);

    /// <summary>
    /// Replaces the record and the stage before drawing, since the page takes its content from the
    /// game; the frame afterwards lets the scene update before the checks.
    /// </summary>
    private void Show(BattleResultType result, int enemyLost = 0, int ownLost = 0)
    {
        game.battleSettlementInfo = new BattleSettlementInfo
        {
            battleResultType = result, enemyLoseWarShipCount = enemyLost, ownLoseWarShipCount = ownLost,
            newOwnWarShipGroup = GameManager.MainPlayerProperty!.warShipGroup,
        };
        game.currentGameStage = GameStage.battleSettlement;
        page.ShowBattleSettlement();
        world.Host.Frame();
    }

    [Fact]
    public void AWinShowsTheWinPageWithTheCardTheRowsForTheMeetingAndTakesTheFirstRow()
    {
        Show(BattleResultType.win, enemyLost: 40, ownLost: 3);

        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.True(panel.battleWinInfomationPanel!.activeSelf);
        Assert.False(panel.battleLoseInfomationPanel!.activeSelf);
        Assert.Equal(BattleSettlementTexts.WinTitle, panel.middleTitle!.text);
        Assert.True(panel.collectEnemyPanel!.activeSelf);
        Assert.Contains("你战胜了" + game.encounterEnemyConfig!.enemyName, panel.enemyInfoText!.text);
        Assert.Equal(new[] { 4, 5, 2 }, Values());
        // Nothing has been touched yet: drawing the page already stores the first row as the
        // choice, so the player can go on without picking.
        Assert.Equal(BattleSettlementIntention.killAllEnemyBiologicalPopulation, game.battleSettlementIntention);
        Assert.Equal(BattleSettlementTexts.NextFiveYears, NextCaption);
        Assert.Equal(BattleSettlementPanel.WinUpPartHeight, panel.upPart!.sizeDelta.Y);
    }

    [Fact]
    public void ALossShowsTheLosePageAndTheEndingRowFirst()
    {
        Show(BattleResultType.lose, enemyLost: 1, ownLost: 10);

        Assert.True(panel.battleLoseInfomationPanel!.activeSelf);
        Assert.False(panel.battleWinInfomationPanel!.activeSelf);
        Assert.False(panel.collectEnemyPanel!.activeSelf);
        Assert.Equal(BattleSettlementTexts.LoseTitle, panel.middleTitle!.text);
        // The order matters to the next check as well, because the first row, dieOut, becomes the
        // default choice. There is no fourth row for running away.
        Assert.Equal(new[] { 1, 3, 2 }, Values());
        Assert.Equal(BattleSettlementIntention.dieOut, game.battleSettlementIntention);
        Assert.Equal(GameManager.NextStageBtnText, NextCaption);
        Assert.Equal(BattleSettlementPanel.LoseUpPartHeight, panel.upPart!.sizeDelta.Y);
    }

    [Fact]
    public void AFightAgainNeedsAVideoAndItsRewardChoosesTheRowOnlyWhileThePageIsStillShown()
    {
        // The scene's own ad manager has to be gone before the scripted one is added, so that the
        // page asks the scripted one, whose videos end only when the test calls Grant.
        EngineObject.DestroyImmediate(AdManager.instance!.gameObject);
        var ads = new GameObject("ScriptedAdManager").AddComponent<ScriptedAdManager>();
        Show(BattleResultType.lose);

        Touch(2);
        // Touching a paid row only starts the video; until the reward arrives the choice stays on
        // the default.
        Assert.Equal(BattleSettlementIntention.dieOut, game.battleSettlementIntention);
        ads.Grant();
        Assert.Equal(BattleSettlementIntention.reBattle, game.battleSettlementIntention);
        Assert.True(game.isWatchBattleFailAd);
        // Once watched, the other paid row needs no second video.
        Touch(1);
        Assert.Equal(BattleSettlementIntention.reEncounter, game.battleSettlementIntention);
        // An empty list proves that no second video was requested, not merely that the choice
        // changed.
        Assert.Empty(ads.pending);

        // Clearing the flag makes the paid rows ask for a video again; otherwise the next touch
        // would choose its row at once and leave no late reward to test.
        game.isWatchBattleFailAd = false;
        Show(BattleResultType.lose);
        Touch(2);
        // The page is drawn again for the next settlement before the video ends: the late reward is dropped.
        Show(BattleResultType.lose);
        ads.Grant();
        Assert.Equal(BattleSettlementIntention.dieOut, game.battleSettlementIntention);
        Assert.False(game.isWatchBattleFailAd);

        // The dropped reward left the flag unset, so this touch requests another video. Hiding the
        // page before it ends is the second way for a reward to come too late.
        Touch(1);
        page.HideUpPanelsPanelsAndDownTips();
        ads.Grant();
        Assert.Equal(BattleSettlementIntention.dieOut, game.battleSettlementIntention);
        Assert.False(game.isWatchBattleFailAd);
    }
}
