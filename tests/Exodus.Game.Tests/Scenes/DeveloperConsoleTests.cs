/*
 * Checks the developer console: its F12 toggle, its buttons, and the actions of the TestManager
 * attached to it. The actions have few return values to test, so the outcome is read from the
 * game's shared managers and from the tips, which LogRecorder picks up as ShowUpTip messages. The
 * fields set up the scene, the recorder and the console in that order before each test.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Scenes.Developer;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Scenes;

public sealed class DeveloperConsoleTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, so the scene already exists when the
    /// console is built in it.
    /// </summary>
    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();
    private readonly DeveloperConsole console = DeveloperConsole.Build();

    private TestManager Tests => console.GetComponent<TestManager>()!;

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    [Fact]
    public void F12ShowsAndHidesThePanelAndItsButtonsRunTheActions()
    {
        Assert.False(console.panel!.activeSelf);
        PressF12();
        Assert.True(console.panel.activeSelf);

        world.Host.Click(console.panel.transform.Find("Frame/Actions/Action0/Btn")!.gameObject);
        world.Host.RunFrames(2);
        Assert.InRange(Tests.count, 1, 8);
        // The tip repeats one character as many times as the count, so the expected text has to be
        // built from the value the action produced, anywhere from 1 to 8.
        Assert.Contains(log.Messages(LogType.Log), m => m.StartsWith("UIManager.ShowUpTip(测试字段，" + new string('噢', Tests.count) + ","));

        PressF12();
        Assert.False(console.panel.activeSelf);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void ARandomBattleNeedsTwoLivingEnemies(int living, int destroyed)
    {
        // Both kinds are generated first and then some are destroyed. With one living and one
        // destroyed, two enemies were created but only one counts, so no battle may start.
        List<GameObject> enemies = Enemies(living + destroyed);
        foreach (GameObject gone in enemies.Take(destroyed))
        {
            EngineObject.Destroy(gone);
        }

        Tests.RandomEnemyBattle();

        bool fights = living >= 2;
        Assert.Equal(fights ? BattleStage.ready : BattleStage.none, BattleManager.instance!.battleStage);
        Assert.Equal(!fights, log.Messages(LogType.Log).Any(m => m.StartsWith("UIManager.ShowUpTip(至少需要两个敌人,")));
    }

    [Fact]
    public void WeakeningTheEnemyNeedsABattleAndLeavesEveryShownEnemyShipOneHitFromDeath()
    {
        // Called first without a battle, where it may only show the tip.
        Tests.SetEnemyWeak();
        Assert.Contains(log.Messages(LogType.Log), m => m.StartsWith("UIManager.ShowUpTip(没有进行中的战斗,"));

        Enemies(2);
        Tests.RandomEnemyBattle();
        Tests.SetEnemyWeak();

        // Only active ship objects are on show; hidden ones are left out because the action is not
        // required to change them.
        var shown = BattleManager.instance!.enemyWarShipGroupObj.warShipObjs.Where(ship => ship.activeSelf).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, ship => Assert.Equal((1, 0), (ship.hp, ship.shield)));
    }

    [Fact]
    public void ResearchingEverythingLeavesOnlyTheFasterThanLightLineOnOffer()
    {
        world.StartRun();
        world.Host.RunFrames(5);
        GameDataStorage storage = GameDataStorage.instance!;

        Tests.ResearchAllTechnologyExceptSuperLight();

        var rows = DataConfigManager.instance!.technologyConfigs;
        // A progress of 1 or more means finished. That must hold for every technology except 59,
        // 60 and 61, which have to stay unfinished.
        Assert.All(rows, row =>
            Assert.Equal(row.technologyId is not (59 or 60 or 61), storage.GetTechnologyResearchProgress(row.technologyId) >= 1f));
        Assert.All(world.game.technologyOptionIdList, id => Assert.True(storage.GetTechnologyResearchProgress(id) < 1f, $"{id} is finished"));
        // A negative id means that nothing is being researched; otherwise the current research
        // must not be one that is already finished.
        Assert.True(storage.researchingTechnologyId < 0 || storage.GetTechnologyResearchProgress(storage.researchingTechnologyId) < 1f);
    }

    private void PressF12()
    {
        // Press and release are queued together and handled in the single frame below, so each
        // call toggles the panel once.
        Input.QueueKey(DeveloperConsole.ToggleKey, true);
        Input.QueueKey(DeveloperConsole.ToggleKey, false);
        world.Host.RunFrames(1);
    }

    /// <summary>
    /// Select is lazy, so ToList is what actually generates the enemies, and it does so just once.
    /// Take gives fewer than count if the table has fewer rows.
    /// </summary>
    private List<GameObject> Enemies(int count) =>
        DataConfigManager.instance!.enemyConfigs.Take(count).Select(row => world.game.GenerateEnemy(row)).ToList();
}
