/*
 * Checks the page shown when the player's fleet meets another civilization, run inside a complete
 * game scene. A test normally puts the player in a state with `Travel`, creates an enemy with
 * `Meet` or a special encounter method, and calls one of the page's `Show` methods. It then reads
 * the answer rows, tabs, card and pop-ups, or clicks them through the host. The game manager,
 * player controller and storage are shared by all of these steps, so their order matters. Two
 * switches in particular, the watched ad and the game stage, change what a later redraw shows.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Game.Encounter;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.UI.Game.Encounter;

public sealed class EncounterPageTests : IDisposable
{
    /// <summary>
    /// Scene path to the tab buttons, completed with a button's name for clicks sent through the
    /// host.
    /// </summary>
    private const string Tabs = "PageCanvas/GamePage/UpPart/Tabs/";

    private readonly GameSceneWorld world = new();

    /// <summary>
    /// Every test starts from an initialised game whose opening dialogue has been closed, so that
    /// it doesn't lie over the encounter page.
    /// </summary>
    public EncounterPageTests()
    {
        game.DoInitGame();
        world.CloseDialogue();
    }

    private GameManager game => world.game;

    private GamePage page => world.page;

    private ForceComparisionPanel panel => page.forceComparisionPanel!;

    private PlayerController controller => GameManager.MainPlayerController!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFriendlyMeetingShowsBothTabsItsAnswersAndTakesTheFirstAnswer()
    {
        Travel(canMove: true);
        Meet(CivilizationAttitude.friendly);
        // Leaving is not among the answers of a friendly meeting on the move. The page has to
        // replace this stale intention with that of its first row, as asserted below.
        game.encounterIntention = EncounterIntention.leave;

        page.ShowEncounter();

        Assert.Equal(("战力对比", "战斗说明"), (Caption(page.leftUpBtn!), Caption(page.rightUpBtn!)));
        Assert.True(page.leftUpBtn!.gameObject.activeSelf && page.rightUpBtn!.gameObject.activeSelf);
        Assert.Equal("遭遇无恶意文明", page.middleTitle!.text);
        // The rows carry the numeric values of `EncounterIntention`, in display order. The first,
        // 0, is the attempt to communicate that becomes the chosen intention.
        Assert.Equal(new[] { 0, 11, 7 }, Values());
        Assert.Same(page.optionUIs[0], page.selectedOptionUI);
        Assert.Equal(EncounterIntention.tryToCommunicate, game.encounterIntention);
        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.False(page.battleExplainPanel!.activeSelf);
    }

    [Fact]
    public void TheForceComparisionShowsBothSidesFromTheirFleets()
    {
        Meet(CivilizationAttitude.friendly);
        EnemyConfig enemy = game.encounterEnemyConfig!;
        // The weapon lines are expected to come from the last design in the enemy's table row, so
        // that one is kept for comparison.
        WarShipConfig lastDesign = enemy.warShipConfigs[^1];

        page.ShowEncounter();

        string[] own = panel.ownTeamText!.text.Split('\n');
        string[] theirs = panel.enemyTeamText!.text.Split('\n');
        // Each side's text has one figure per line: heading at 0, level at 1, ship count at 2 and
        // the weapon names at 4 and 5. The indexes below depend on this layout.
        Assert.Equal(7, own.Length);
        Assert.Equal(("<color=#00FEFE>我方</color>", "一级"), (own[0], own[1]));
        Assert.Equal("<color=#00FEFE>敌方</color>", theirs[0]);
        Assert.Equal(ForceComparision.LevelText(enemy.crivializationLevel), theirs[1]);
        Assert.Equal(enemy.warShipConfigs.Sum(design => design.count).ToString(), theirs[2]);
        // A design may have no weapon of a kind; its null name is expected as an empty line, which
        // keeps the later lines in place.
        Assert.Equal((lastDesign.kineticWeaponName ?? "", lastDesign.energyWeaponName ?? ""), (theirs[4], theirs[5]));
        Assert.False(string.IsNullOrEmpty(panel.tipText!.text));
    }

    [Fact]
    public void TheBattleExplanationTabSwapsThePanelsAndStaysChosenOnTheNextScreen()
    {
        Meet(CivilizationAttitude.enemy);
        page.ShowEncounter();
        world.Host.Frame();

        world.Host.Click(Tabs + "RightUpBtn");
        Assert.True(page.battleExplainPanel!.activeSelf);
        Assert.False(panel.gameObject.activeSelf);
        Assert.StartsWith("当前难度凶恶文明的占比为30%。", page.battleExplainText!.text);

        // Redrawing the meeting must not reset the tab, so the explanation stays open until the
        // left tab is clicked.
        page.ShowEncounter();
        Assert.True(page.battleExplainPanel.activeSelf);
        Assert.False(panel.gameObject.activeSelf);

        world.Host.Click(Tabs + "LeftUpBtn");
        Assert.True(panel.gameObject.activeSelf);
        Assert.False(page.battleExplainPanel.activeSelf);
    }

    [Fact]
    public void AnAttitudeRefreshIsStoredOnlyOnceItsAdIsWatchedAndIsNotOfferedAgain()
    {
        // The scripted manager has to be in place before the ad row is clicked, otherwise the
        // request would not land in `pending`.
        ScriptedAdManager ads = ReplaceAds();
        // Meeting refreshes the reach, so nowhere to go is set after it.
        Meet(CivilizationAttitude.enemy);
        Travel(canMove: false);
        page.ShowEncounter();
        world.Host.Frame();
        Assert.Equal(new[] { 7, 17 }, Values());

        // The click only starts an ad. Until it is granted, both the stored intention and the
        // highlighted row must stay on the battle.
        world.Host.Click(page.optionUIs[1].gameObject);
        Assert.Single(ads.pending);
        Assert.Equal(EncounterIntention.battle, game.encounterIntention);
        Assert.Same(page.optionUIs[0], page.selectedOptionUI);

        // Granting stands for an ad watched to the end. Now the refresh becomes the intention, its
        // row is highlighted and the watched flag is set.
        ads.Grant();
        Assert.Equal(EncounterIntention.refreshCivilizationAttitude, game.encounterIntention);
        Assert.True(game.isWatchEncounterAd);
        Assert.Same(page.optionUIs[1], page.selectedOptionUI);

        // The watched flag removes the refresh row on the next draw, and with nowhere to go the
        // battle is the one answer left.
        page.ShowEncounter();
        Assert.Equal(new[] { 7 }, Values());
    }

    [Fact]
    public void AHostileTalkOffersTheBattleInsteadOfKeepingAnEarlierAnswer()
    {
        Meet(CivilizationAttitude.enemy);
        // Plants an answer that a hostile talk doesn't offer. If the page kept it, the stored
        // intention would match no visible row.
        game.encounterIntention = EncounterIntention.tryToCommunicate;

        page.ShowCommunicateWithEnemy();

        Assert.Equal("该文明表示敌对", page.middleTitle!.text);
        Assert.Equal(new[] { 7 }, Values());
        Assert.Equal(EncounterIntention.battle, game.encounterIntention);
    }

    [Fact]
    public void TheExterminatorsNormalFleetIsAnnouncedAndItsAttitudeExplained()
    {
        Travel(canMove: true);
        game.EncounterExterminatorNormalShipGroupEnemy();
        // Can only be done once the enemy exists. Equal engines make the second row the one that
        // keeps the main force, where a faster or slower engine would offer a different escape.
        GameManager.MainPlayerProperty!.engineType = game.enemy!.GetComponent<PlayerProperty>()!.engineType;

        page.ShowEncounterExterminatorNormalShipGroup();

        var notice = UIManager.instance!.noticeDialogCanvas!.GetComponent<NoticeDialog>()!;
        Assert.Equal("虔信者主力舰队", notice.titleText!.text);
        // The encounter above counts as the first, so the notice must already say one out of ten.
        Assert.Contains("遭遇10次（当前已遭遇1次）后", notice.contentText!.text);
        Assert.Equal("继续准备决战", notice.confirmText!.text);
        Assert.True(notice.exitBtn!.activeSelf);
        Assert.Equal("遭遇虔信者普通舰队", page.middleTitle!.text);
        Assert.Equal(new[] { 7, 16 }, Values());
        Assert.True(page.downTip!.gameObject.activeSelf);
        Assert.Equal("虔信者为绝对敌对，无法更改其态度。", page.downTip.text);
        Assert.Equal("灭绝者可以以光速移动，与灭绝者的战斗无法避免。", panel.tipText!.text);
    }

    [Theory]
    [InlineData(false, "引路者的走狗，我们是虔信者文明你阻挡不了我的。", "引路者称呼我们为灭绝者文明，我们就是来灭绝你们的。没有人能阻挡我们的主力舰队！")]
    [InlineData(true, "今天就是你的末日！你阻挡不了我的。", "你选择前往引路者遗迹的时候就注定了你今天的结局。但我不会再给你一次选择的机会了，你必须被消灭")]
    public void TheExterminatorsMainForceSpeaksByWhetherThePlayerTalkedToItsFleet(bool isAfterTalk, string up, string down)
    {
        // Being settled decides two texts below: the title speaks of an invasion, and the battle
        // row warns that the population cannot flee.
        controller.playerState = PlayerState.settlingDown;
        // This flag selects between the two speeches, so it is set before the screen is shown.
        game.isHaveCommunicatedWithExterminatorNormalShipGroup = isAfterTalk;
        game.EncounterExterminatorMainForceEnemy();

        page.ShowEncounterExterminatorMainForce();

        var popUp = UIManager.instance!.popUpDialogueCanvas!.GetComponent<PopUpDialogue>()!;
        Assert.Equal(("虔信者", up, down, "开始决战"), (popUp.titleText!.text, Unindented(popUp.upContentText!), Unindented(popUp.downContentText!),
            popUp.confirmText!.text));
        Assert.NotNull(popUp.speakerImage!.sprite);
        Assert.Equal("虔信者主力舰队入侵", page.middleTitle!.text);
        // `Assert.Single` also returns the row, so one line checks that no escape is offered and
        // what the battle row says.
        Assert.Equal("战斗\n<size=50>(人口未进入运输船，定居时无法逃跑)</size>", Assert.Single(page.optionUIs).option!.optionDescription);
        Assert.Equal("虔信者为绝对敌对，无法更改其态度", page.downTip!.text);
    }

    [Fact]
    public void TheGuardsCardStaysOverEitherTabUntilItsButtonPutsItAway()
    {
        controller.playerState = PlayerState.settlingDown;
        game.EncounterGuardOfTheGuideEnemy();
        // Index 1 selects the battle explanation tab, so the card has to appear while the
        // comparison tab is not the chosen one.
        page.currentSelectUpPartTwoBtnIndex = 1;

        page.ShowEncounterGuardOfTheGuide();
        world.Host.Frame();

        // `activeInHierarchy` is stricter than `activeSelf`: it also fails when a parent of the
        // card is hidden, which is how a tab switch could take the card away.
        Assert.True(panel.collectEnemyPanel!.activeInHierarchy);
        Assert.Equal(("引路者守卫", "我知道了"), (panel.enemyNameText!.text, panel.collectEnemyPanelComfirmBtnText!.text));
        // The card's paragraphs begin with two no-break spaces that are part of the text, unlike
        // the pop-up's indent, which `Unindented` strips.
        Assert.Equal("\u00A0\u00A0引路者守卫是引路者创造出来用以检验来访者的实力的。比灭绝者普通舰队略弱，比普通五级文明略强。", panel.enemyInfoText!.text);
        Assert.Equal("\u00A0\u00A0必须向守卫宣战，且战胜他们才能在此星系定居。", panel.collectStatusText!.text);
        Assert.NotNull(panel.enemyHeadPortraitImage!.sprite);
        Assert.Equal("遭遇引路者守卫", page.middleTitle!.text);
        Assert.Equal(new[] { 7 }, Values());

        world.Host.Click(panel.collectEnemyPanel.transform.Find("CollectEnemyPanelComfirmBtn")!.gameObject);
        Assert.False(panel.collectEnemyPanel.activeSelf);
    }

    [Fact]
    public void TheTalkShowsTheMetCivilizationsCardAndRecordsTheMeetingOnce()
    {
        Travel(canMove: true);
        Meet(CivilizationAttitude.friendly);
        // A fixed year makes the opening of the card's report predictable.
        game.year = 1234;
        EnemyConfig enemy = game.encounterEnemyConfig!;

        page.ShowCommunicateWithEnemy();
        // Kept from the first draw because by the second the civilization is already recorded. The
        // status must still announce a new find instead of turning into a known one.
        string firstStatus = panel.collectStatusText!.text;
        page.ShowCommunicateWithEnemy();

        Assert.True(panel.collectEnemyPanel!.activeSelf);
        Assert.Equal((enemy.enemyName, "进一步交流"), (panel.enemyNameText!.text, panel.collectEnemyPanelComfirmBtnText!.text));
        Assert.Equal("\u00A0\u00A01234年，你和" + enemy.enemyName + "进行交流。该文明是一个" + enemy.crivializationLevel + "级文明。生物形式为"
            + enemy.biologicalFormDesc + "。对方表示善意。", panel.enemyInfoText!.text);
        Assert.Equal("\u00A0\u00A0该文明未被搜集过，已解锁新的搜集成就。", firstStatus);
        Assert.Equal(firstStatus, panel.collectStatusText.text);
        // Two draws of one meeting must leave a single entry in storage, with the id of the enemy
        // met.
        Assert.Equal(new[] { enemy.enemyId }, GameDataStorage.instance!.enemyInfoDataList.enemyInfoDataList.Select(data => data.enemyId));
        Assert.Equal("该文明表示善意", page.middleTitle!.text);
        Assert.Equal(new[] { 3, 5, 7 }, Values());
    }

    [Fact]
    public void RedrawingTheTalkOfOneMeetingReportsTheCollectionOnlyOnce()
    {
        DataConfigManager config = DataConfigManager.instance!;
        // Only a civilization targeted by a collection achievement can cause a report, so the
        // first such table row is looked up instead of relying on the enemy the meeting picks.
        EnemyConfig collectable = config.enemyConfigs.First(row => config.achievementConfigs.Exists(achievement =>
            achievement.achievementType == AchievementType.collectCivilization && achievement.targetIdList.Contains(row.enemyId)));
        string achievements = Application.persistentDataPath + LocalStorage.AchievementDataListFile;
        Meet(CivilizationAttitude.friendly);
        // Replaces the enemy chosen by `Meet`, so it has to come after that call.
        game.encounterEnemyConfig = collectable;
        page.ShowCommunicateWithEnemy();
        // The achievement file serves as the detector: once it is deleted, its existence shows
        // that a later draw reported again.
        File.Delete(achievements);

        page.ShowCommunicateWithEnemy();
        Assert.False(File.Exists(achievements));

        // A new meeting with the same civilization must write the file again, so the once-only
        // rule applies to a meeting and not to a civilization.
        Meet(CivilizationAttitude.friendly);
        game.encounterEnemyConfig = collectable;
        page.ShowCommunicateWithEnemy();
        Assert.True(File.Exists(achievements));
    }

    [Fact]
    public void ACardLeftOpenIsPutAwayOnceTheRunLeavesTheMeeting()
    {
        Meet(CivilizationAttitude.friendly);
        // The stage is set by hand because the page is called directly. The card survives the next
        // frame only while the run is still in the talk.
        game.currentGameStage = GameStage.communicateWithEnemy;
        page.ShowCommunicateWithEnemy();
        world.Host.Frame();
        Assert.True(panel.collectEnemyPanel!.activeSelf);

        game.currentGameStage = GameStage.move;
        // No page method is called after the stage changes, so putting the card away has to happen
        // in the per-frame update.
        world.Host.Frame();

        Assert.False(panel.collectEnemyPanel.activeSelf);
    }

    [Fact]
    public void AMeetingScreenPutsAwayTheCardOfAnEarlierTalk()
    {
        // A neutral civilization's talk opens the card as well, and the next meeting screen must
        // close it without a click on its button.
        Meet(CivilizationAttitude.friendlyAndEnemy);
        page.ShowCommunicateWithEnemy();
        Assert.True(panel.collectEnemyPanel!.activeSelf);

        page.ShowEncounter();

        Assert.False(panel.collectEnemyPanel.activeSelf);
    }

    [Fact]
    public void AnEnemyWithoutItsTableRowLeavesItsLevelAndCardEmptyInsteadOfFailing()
    {
        Meet(CivilizationAttitude.friendly);
        // Simulates an enemy with no table row, while its fleet and attitude stay as `Meet` set
        // them. The answers must therefore still appear in full.
        game.encounterEnemyConfig = null;

        page.ShowEncounter();
        page.ShowCommunicateWithEnemy();

        Assert.Equal("", panel.enemyTeamText!.text.Split('\n')[1]);
        Assert.False(panel.collectEnemyPanel!.activeSelf);
        Assert.Equal(new[] { 3, 5, 7 }, Values());
    }

    [Fact]
    public void AnEnemyFleetWithoutDesignsNamesNoWeapon()
    {
        Meet(CivilizationAttitude.enemy);
        // Empties the fleet component after the meeting is created; figures then read 0 and both
        // weapon lines are empty, with no design to read from.
        game.enemy!.GetComponent<PlayerProperty>()!.warShipGroup.warShips.Clear();

        page.ShowEncounter();

        string[] theirs = panel.enemyTeamText!.text.Split('\n');
        Assert.Equal(("0", "0", "", "", "0"), (theirs[2], theirs[3], theirs[4], theirs[5], theirs[6]));
    }

    /// <summary>
    /// Puts the player on the move and controls whether there is a destination. The list is cleared
    /// first so that false really means nowhere to go; one galaxy is enough for true.
    /// </summary>
    private void Travel(bool canMove)
    {
        controller.playerState = PlayerState.moving;
        controller.canMoveToGalaxyConfigs.Clear();
        if (canMove)
        {
            controller.canMoveToGalaxyConfigs.Add(GameDataStorage.instance!.starMapConfig!.galaxyConfigs[0]);
        }
    }

    /// <summary>
    /// The attitude is assigned after the encounter is created so that the test's value is the one
    /// that holds.
    /// </summary>
    private void Meet(CivilizationAttitude attitude)
    {
        game.EncounterEnemy(EncounterType.normal);
        game.civilizationAttitude = attitude;
    }

    /// <summary>
    /// Swaps the scene's ad manager for one whose requests wait in `pending` until `Grant` is
    /// called. That lets a test look at the state between the click and the reward. The old object
    /// is destroyed first so the two don't coexist.
    /// </summary>
    private ScriptedAdManager ReplaceAds()
    {
        EngineObject.DestroyImmediate(AdManager.instance!.gameObject);
        return new GameObject("ScriptedAdManager").AddComponent<ScriptedAdManager>();
    }

    /// <summary>
    /// Reads the rows in display order, hidden ones included, so an exact match also proves that no
    /// extra row was left behind.
    /// </summary>
    private int[] Values() => page.optionUIs.Select(row => row.option!.optionValue).ToArray();

    // The pop-up indents its paragraphs itself.
    private static string Unindented(Text text) => text.text.TrimStart('\u00A0', ' ');

    private static string Caption(Button button) => button.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;
}
