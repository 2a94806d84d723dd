/*
 * Checks how GameManager chooses the civilization the player meets, builds its object, sets its
 * attitude and bonuses, and hands both sides over to a battle. An encounter picks a row of the
 * enemy table, stores it in encounterEnemyConfig, makes an object for it in enemy and moves the
 * run to the encounter stage. Tests vary the year, the galaxy, the difficulty or the row's malice
 * and read those fields afterwards. Where the outcome is random, they repeat the meeting and
 * compare the set of results, or feed in scripted draws. Event battles take the same path,
 * starting from the influences of an event option.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Core.Simulation.EventScene;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class GameManagerEncounterTests
{
    /// <summary>
    /// GenerateEnemy makes and lists the object but leaves the current enemy unset, so making one
    /// does not by itself start a meeting.
    /// </summary>
    [Fact]
    public void AGeneratedEnemyIsBuiltFromTheTemplateUnderThePlayersNodeAndListed()
    {
        using var scene = new EncounterScene();
        EnemyConfig row = scene.Row(3);

        GameObject made = scene.game.GenerateEnemy(row);

        Assert.Same(scene.game.allPlayer, made.transform.parent);
        Assert.Same(row, made.GetComponent<Enemy>()!.enemyConfig);
        Assert.Equal(BiologyStatus.thirdLevelCivilization, made.GetComponent<Enemy>()!.biologyStatus);
        Assert.Equal(new[] { made }, scene.game.allEnemy);
        Assert.Null(scene.game.enemy);
    }

    /// <summary>
    /// The highest level met is 3 before year 200, 4 before 400, 5 before 800 and 6 from then on.
    /// The cases sit on both sides of each step, and year 5000 shows that the level stops rising.
    /// </summary>
    [Theory]
    [InlineData(0, 3, EncounterType.normal)]
    [InlineData(199, 3, EncounterType.enemyComeInGalaxy)]
    [InlineData(200, 4, EncounterType.normal)]
    [InlineData(399, 4, EncounterType.normal)]
    [InlineData(400, 5, EncounterType.enemyComeInGalaxy)]
    [InlineData(799, 5, EncounterType.normal)]
    [InlineData(800, 6, EncounterType.normal)]
    [InlineData(5000, 6, EncounterType.normal)]
    public void ARandomEncounterMeetsCivilizationsUpToTheYearsLevel(int year, int level, EncounterType type)
    {
        using var scene = new EncounterScene();
        scene.game.year = year;
        var met = new HashSet<int>();

        // The set has to equal 1 to the cap exactly, so there must be enough meetings for each
        // permitted level to turn up. One meeting could only show that the cap is not exceeded.
        for (int meeting = 0; meeting < 60; meeting++)
        {
            scene.game.EncounterEnemy(type);
            met.Add(scene.game.encounterEnemyConfig!.crivializationLevel);
            Assert.Same(scene.game.encounterEnemyConfig, scene.game.enemy!.GetComponent<Enemy>()!.enemyConfig);
            Assert.InRange(scene.game.enemyMoveSpeedPrecentageBonus, 0.2f, 1f);
            Assert.InRange(scene.game.enemyAttackSpeedPrecentageBonus, 0.1f, 0.4f);
            Assert.InRange(scene.game.enemyShieldPrecentageBonus, 0.1f, 0.4f);
        }

        Assert.Equal(Enumerable.Range(1, level), met.Order());
        Assert.Equal(type, scene.game.encounterType);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
    }

    [Fact]
    public void WithoutARowLowEnoughForTheYearTheLowestCivilizationsAreMet()
    {
        // The table holds levels 5 and 6 only, above the early cap of 3. The choice then falls to
        // the lowest level present, which is row 8, and a warning names that level.
        using var scene = new EncounterScene(TestTables.Standard().AddEnemy(8, 5).AddEnemy(9, 6));
        using var log = new LogRecorder();

        scene.game.EncounterEnemy(EncounterType.normal);

        Assert.Equal(8, scene.game.encounterEnemyConfig!.enemyId);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
        Assert.Contains(log.Messages(LogType.Warning), message => message.Contains("level 5", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both ways of meeting someone log an error and return before touching the enemy, the config
    /// or the stage, hence two messages for two calls.
    /// </summary>
    [Fact]
    public void WithAnEmptyEnemyTableNobodyIsMetAndTheRunStaysWhereItIs()
    {
        using var scene = new EncounterScene(TestTables.Standard());
        scene.game.currentGameStage = GameStage.move;
        using var log = new LogRecorder();

        scene.game.EncounterEnemy(EncounterType.normal);
        scene.game.EncounterLocalCivilization();

        Assert.Equal(GameStage.move, scene.game.currentGameStage);
        Assert.Null(scene.game.enemy);
        Assert.Null(scene.game.encounterEnemyConfig);
        Assert.Equal(2, log.Messages(LogType.Error).Count(message => message.Contains("enemy table is empty", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACivilizationMetAgainReplacesTheObjectOfTheOneLeftBehind()
    {
        using var scene = new EncounterScene();
        scene.game.EncounterEnemy(EncounterType.normal);
        GameObject first = scene.game.enemy!;

        scene.game.EncounterEnemy(EncounterType.normal);
        // The old object counts as destroyed once a frame has run, so the check has to wait for
        // it.
        scene.world.Host.RunFrames(1);

        Assert.True(first.IsDestroyed);
        Assert.False(scene.game.enemy!.IsDestroyed);
        // The list keeps the destroyed object next to the new one. Code that walks allEnemy must
        // therefore expect entries whose object is gone.
        Assert.Equal(new[] { first, scene.game.enemy }, scene.game.allEnemy);
    }

    /// <summary>
    /// A civilization is well disposed when malice + influence + addition is at least its level
    /// minus the player's. Against level 3 with a level 1 player the gap is 2: malice 3, influence
    /// -2 and addition 1 sum to 2 and pass, while 2, 0 and -1 sum to 1 and fail. Despite its name,
    /// a higher malicious level makes for a friendlier civilization.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 3, 1, true)]
    [InlineData(1, 0, 0, 3, 1, false)]
    [InlineData(1, 1, 0, 3, 1, true)]
    [InlineData(2, 0, -1, 3, 1, false)]
    [InlineData(3, -2, 1, 3, 1, true)]
    [InlineData(0, 0, 0, 1, 1, true)]
    [InlineData(-1, 0, 0, 1, 1, false)]
    [InlineData(0, 0, 0, 3, 3, true)]
    [InlineData(-1, 0, 0, 3, 3, false)]
    public void ACivilizationIsWellDisposedWhenItsMaliceReachesTheLevelGap(int malice, int influence, int addition, int level,
        int playerLevel, bool isWellDisposed)
    {
        // Researching the level-3 technology makes the player a third-level civilization.
        TestTables tables = playerLevel == 3 ? EncounterScene.EveryLevel().AddTechnology(53, 0) : EncounterScene.EveryLevel();
        using var scene = new EncounterScene(tables);
        // The enum value lies two above the civilization level, so levels 1 and 3 read as 3 and 5.
        // This guards the setup: without the technology taking hold, the cases for level 3 would
        // test the wrong gap.
        Assert.Equal(playerLevel + 2, (int)scene.civilization.property.CurrentBiologyStatus);
        scene.game.maliciousInfluence = influence;
        scene.civilization.property.abilityProperty.enemyMaliciousLevelAddition = addition;
        scene.game.encounterEnemyConfig = new EnemyConfig { maliciousLevel = malice, crivializationLevel = level };

        var attitudes = new HashSet<CivilizationAttitude>();
        // A well disposed civilization is friendly or neutral by chance, so the meeting is
        // repeated until both can be expected to appear. A hostile one must give the same answer
        // each time.
        for (int meeting = 0; meeting < 30; meeting++)
        {
            scene.game.SetEncounterEnemyAttitude();
            attitudes.Add(scene.game.civilizationAttitude);
        }

        CivilizationAttitude[] expected = isWellDisposed
            ? new[] { CivilizationAttitude.friendly, CivilizationAttitude.friendlyAndEnemy }
            : new[] { CivilizationAttitude.enemy };
        Assert.Equal(expected, attitudes.Order());
    }

    [Fact]
    public void UnderTheDarkForestEveryOrdinaryMeetingIsHostile()
    {
        using var scene = new EncounterScene();
        scene.civilization.property.abilityProperty.blackForest = true;
        // When row 1 is met, malice 6 would clear the level gap, so its hostility has to come from
        // the blackForest flag.
        scene.Row(1).maliciousLevel = 6;

        scene.game.EncounterEnemy(EncounterType.normal);
        Assert.Equal(CivilizationAttitude.enemy, scene.game.civilizationAttitude);
        scene.game.EncounterLocalCivilization();
        Assert.Equal(CivilizationAttitude.enemy, scene.game.civilizationAttitude);
    }

    [Fact]
    public void WithoutAMetCivilizationTheAttitudeStays()
    {
        using var scene = new EncounterScene();
        scene.game.civilizationAttitude = CivilizationAttitude.friendlyAndEnemy;
        // With the flag set, the attitude would turn hostile if the flag were looked at before the
        // missing config. The unchanged attitude shows that the config is checked first.
        scene.civilization.property.abilityProperty.blackForest = true;

        scene.game.SetEncounterEnemyAttitude();

        Assert.Equal(CivilizationAttitude.friendlyAndEnemy, scene.game.civilizationAttitude);
    }

    /// <summary>
    /// The draw runs from -6 to 6 but not in a straight line: an even spread would put 0.29 near
    /// -2.5 and 0.35 near -1.8, whereas they give -1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -6)]
    [InlineData(0.29f, -1)]
    [InlineData(0.35f, 0)]
    [InlineData(1f, 6)]
    public void AnUnsettledMaliceIsDrawnAtTheFirstMeetingAndKeptInTheRow(float fraction, int drawn)
    {
        using var scene = new EncounterScene(TestTables.Standard().AddEnemy(10, 1, GameManager.MaliciousLevelDrawnAtMeeting));
        // One draw for the malice and three for the bonuses, then only the bonuses at the second meeting.
        using var random = GameRandom.UseSource(new ScriptedRandom(fraction, 0f, 0f, 0f, 0f, 0f, 0f));

        scene.game.EncounterEnemy(EncounterType.normal);
        // A fresh draw at this meeting would read a scripted 0 and set the malice to -6. The value
        // staying as first drawn shows that the result has replaced the marker in the row.
        scene.game.EncounterEnemy(EncounterType.normal);

        Assert.Equal(drawn, scene.Row(10).maliciousLevel);
    }

    [Theory]
    [InlineData(CivilizationAttitude.friendlyAndEnemy, CivilizationAttitude.friendly)]
    [InlineData(CivilizationAttitude.friendly, CivilizationAttitude.friendly)]
    public void ARefreshMakesANeutralCivilizationFriendlyAndKeepsAFriendlyOne(CivilizationAttitude before, CivilizationAttitude after)
    {
        using var scene = new EncounterScene();
        scene.game.civilizationAttitude = before;

        scene.game.RefreshEnemyAttitude();

        Assert.Equal(after, scene.game.civilizationAttitude);
    }

    /// <summary>
    /// A refresh never leaves a hostile civilization hostile, but which of the two milder attitudes
    /// it gets is random.
    /// </summary>
    [Fact]
    public void ARefreshedHostileCivilizationBecomesNeutralOrFriendly()
    {
        using var scene = new EncounterScene();
        var attitudes = new HashSet<CivilizationAttitude>();

        for (int refresh = 0; refresh < 30; refresh++)
        {
            // The attitude is set back before each refresh, because a milder one left from the
            // last round would take the other branch and end up friendly.
            scene.game.civilizationAttitude = CivilizationAttitude.enemy;
            scene.game.RefreshEnemyAttitude();
            attitudes.Add(scene.game.civilizationAttitude);
        }

        Assert.Equal(new[] { CivilizationAttitude.friendly, CivilizationAttitude.friendlyAndEnemy }, attitudes.Order());
    }

    [Fact]
    public void MeetingAgainRefreshesTheAttitudeAndReturnsToTheSameCivilization()
    {
        using var scene = new EncounterScene();
        scene.game.EncounterEnemy(EncounterType.normal);
        GameObject met = scene.game.enemy!;
        // Starting from neutral makes the refreshed attitude certain, since neutral turns to
        // friendly without chance. From hostile the result could be either.
        scene.game.civilizationAttitude = CivilizationAttitude.friendlyAndEnemy;
        scene.game.EnterGameStage(GameStage.battleSettlement);

        scene.game.ReEncounterEnemy();

        Assert.Same(met, scene.game.enemy);
        Assert.Equal(CivilizationAttitude.friendly, scene.game.civilizationAttitude);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
        // A single entry shows that the object was used again and not rebuilt, unlike with a
        // second EncounterEnemy.
        Assert.Single(scene.game.allEnemy);
    }

    [Theory]
    [InlineData(PlayerState.settlingDown, EncounterType.enemyComeInGalaxy)]
    [InlineData(PlayerState.fakeSettlingDown, EncounterType.enemyComeInGalaxy)]
    [InlineData(PlayerState.moving, EncounterType.normal)]
    [InlineData(PlayerState.none, EncounterType.normal)]
    public void AnEventsEnemyIsAlwaysHostileAndComesIntoASettledGalaxy(PlayerState state, EncounterType type)
    {
        using var scene = new EncounterScene();
        scene.civilization.controller.playerState = state;
        // Malice 6 would clear the level gap in an ordinary meeting, so the hostile result shows
        // that an event's enemy skips that comparison.
        scene.Row(5).maliciousLevel = 6;

        scene.game.EncounterEventEnemy(5);

        Assert.Equal(5, scene.game.encounterEnemyConfig!.enemyId);
        Assert.Equal(CivilizationAttitude.enemy, scene.game.civilizationAttitude);
        Assert.Equal(type, scene.game.encounterType);
        Assert.InRange(scene.game.enemyMoveSpeedPrecentageBonus, 0.2f, 1f);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
    }

    [Fact]
    public void AnEventBattleEntersTheEncounterAndTheOptionsOtherInfluencesStillApply()
    {
        using var scene = new EncounterScene();
        scene.game.EnterGameStage(GameStage.moveEvent);

        // The value of a battle influence is the enemy's id with the fraction cut off: 4.7 gives
        // 4, where rounding would give 5. The stability influence after it still applies and takes
        // 80 to 85.
        scene.events.TakeEffectEventOptionInfluences(new List<Influence> { Effect("战斗", "", 4.7f), Effect("稳定度", "+", 5f) });

        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
        Assert.Equal(4, scene.game.encounterEnemyConfig!.enemyId);
        Assert.Equal(85, scene.civilization.property.stability);
    }

    [Fact]
    public void AnEventBattleAgainstAnUnknownEnemyIsSkippedWithoutACrash()
    {
        using var scene = new EncounterScene();
        scene.game.EnterGameStage(GameStage.moveEvent);
        using var log = new LogRecorder();

        // No row has the id 404. The battle is dropped with an error naming the id, the run stays
        // in the event stage, and the next influence in the list is still applied.
        scene.events.TakeEffectEventOptionInfluences(new List<Influence> { Effect("战斗", "", 404f), Effect("稳定度", "+", 5f) });

        Assert.Equal(GameStage.moveEvent, scene.game.currentGameStage);
        Assert.Null(scene.game.enemy);
        Assert.Empty(scene.game.allEnemy);
        Assert.Equal(85, scene.civilization.property.stability);
        Assert.Contains(log.Messages(LogType.Error), message => message.Contains("404", StringComparison.Ordinal));
    }

    /// <summary>
    /// The fleet has 900 + 300 × difficulty warships, so a difficulty of -1 gives 600.
    /// </summary>
    [Theory]
    [InlineData(0, 900)]
    [InlineData(1, 1200)]
    [InlineData(2, 1500)]
    [InlineData(-1, 600)]
    public void TheExterminatorsNormalFleetIsHostileWithoutBonusesAndCounted(int difficulty, int warShips)
    {
        using var scene = new EncounterScene();
        scene.game.difficulty = difficulty;
        // A bonus left from an earlier meeting must not carry over to the fleet, so one is planted
        // to show that it is cleared.
        scene.game.enemyMoveSpeedPrecentageBonus = 0.5f;

        scene.game.EncounterExterminatorNormalShipGroupEnemy();

        Assert.Equal("虔信者普通舰队", scene.game.encounterEnemyConfig!.enemyName);
        Assert.Equal(warShips, scene.game.enemy!.GetComponent<PlayerProperty>()!.WarShipCount);
        Assert.Equal(EncounterType.exterminatorNormalShipGroup, scene.game.encounterType);
        Assert.Equal(CivilizationAttitude.enemy, scene.game.civilizationAttitude);
        Assert.Equal((0f, 0f, 0f), (scene.game.enemyMoveSpeedPrecentageBonus, scene.game.enemyAttackSpeedPrecentageBonus,
            scene.game.enemyShieldPrecentageBonus));
        Assert.Equal(1, scene.game.encounterExterminatorNormalShipGroupCount);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
    }

    [Fact]
    public void AfterTenMeetingsWithTheNormalFleetTheMainForceComesInstead()
    {
        using var scene = new EncounterScene();

        var types = new List<EncounterType>();
        // Twelve meetings go two past the limit of ten, which shows that the main force keeps
        // coming and is not a single exchange.
        for (int meeting = 0; meeting < 12; meeting++)
        {
            scene.game.EncounterExterminatorNormalShipGroupEnemy();
            types.Add(scene.game.encounterType);
        }

        Assert.Equal(Enumerable.Repeat(EncounterType.exterminatorNormalShipGroup, 10)
            .Concat(Enumerable.Repeat(EncounterType.exterminatorMainForce, 2)), types);
        Assert.Equal("虔信者主力", scene.game.encounterEnemyConfig!.enemyName);
        // The counter stops at the limit, because meetings that turn into the main force are not
        // counted.
        Assert.Equal(GameManager.ExterminatorNormalShipGroupMeetingsBeforeMainForce, scene.game.encounterExterminatorNormalShipGroupCount);
    }

    [Theory]
    [InlineData(true, "虔信者主力", EncounterType.exterminatorMainForce, CivilizationAttitude.enemy)]
    [InlineData(false, "引路者守卫", EncounterType.guardOfTheGuide, CivilizationAttitude.friendly)]
    public void TheMainForceAndTheGuardOfTheGuideComeWithoutBonuses(bool isMainForce, string name, EncounterType type,
        CivilizationAttitude attitude)
    {
        using var scene = new EncounterScene();
        // The planted bonus and the neutral attitude match neither expected result, so the asserts
        // below fail unless the encounter overwrites both.
        scene.game.enemyShieldPrecentageBonus = 0.3f;
        scene.game.civilizationAttitude = CivilizationAttitude.friendlyAndEnemy;

        if (isMainForce)
        {
            scene.game.EncounterExterminatorMainForceEnemy();
        }
        else
        {
            scene.game.EncounterGuardOfTheGuideEnemy();
        }

        Assert.Equal(name, scene.game.encounterEnemyConfig!.enemyName);
        Assert.Equal(type, scene.game.encounterType);
        Assert.Equal(attitude, scene.game.civilizationAttitude);
        Assert.Equal(0f, scene.game.enemyShieldPrecentageBonus);
        // Meeting the main force directly leaves the counter of normal fleets alone, so it does
        // not bring the switch to the main force closer.
        Assert.Equal(0, scene.game.encounterExterminatorNormalShipGroupCount);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
    }

    /// <summary>
    /// Row 64 is New Earth's own civilization. It is met there in scenarios 1 and 2 whatever life
    /// the galaxy holds, while scenarios 0 and 3, or another galaxy, go by the galaxy's level: a
    /// sixth-level galaxy gives row 6.
    /// </summary>
    [Theory]
    [InlineData(BiologyStatus.thirdLevelCivilization, 0, true, 3)]
    [InlineData(BiologyStatus.sixthLevelCivilization, 3, true, 6)]
    [InlineData(BiologyStatus.sixthLevelCivilization, 1, false, 6)]
    [InlineData(BiologyStatus.fifthLevelCivilization, 2, true, 64)]
    [InlineData(BiologyStatus.primitiveOrganism, 1, true, 64)]
    public void TheLocalCivilizationIsOfTheGalaxysLevelAndNewEarthKeepsItsOwnInTheFirstTwoScenarios(BiologyStatus status,
        int scenario, bool isNewEarth, int enemyId)
    {
        using var scene = new EncounterScene();
        PlaceInGalaxy(scene, status, scenario, isNewEarth);

        scene.game.EncounterLocalCivilization();

        Assert.Equal(enemyId, scene.game.encounterEnemyConfig!.enemyId);
        Assert.Equal(EncounterType.normal, scene.game.encounterType);
        Assert.InRange(scene.game.enemyAttackSpeedPrecentageBonus, 0.1f, 0.4f);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
    }

    /// <summary>
    /// The scenario and the galaxy call for row 64, but the table has only row 3. The search then
    /// goes on to the galaxy's level, so the meeting still takes place.
    /// </summary>
    [Fact]
    public void NewEarthWithoutItsOwnCivilizationInTheTableMeetsTheLocalOne()
    {
        using var scene = new EncounterScene(TestTables.Standard().AddEnemy(3, 3));
        PlaceInGalaxy(scene, BiologyStatus.thirdLevelCivilization, 1, true);

        scene.game.EncounterLocalCivilization();

        Assert.Equal(3, scene.game.encounterEnemyConfig!.enemyId);
        Assert.Equal(GameStage.encounter, scene.game.currentGameStage);
    }

    /// <summary>
    /// A primitive organism has no civilization level to match, and without a placed galaxy there
    /// is nothing to read one from. Both cases fall back to a draw over the table, with row 64
    /// among the results.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGalaxyWithoutItsLevelOrNoGalaxyMeetsAnyCivilization(bool isInGalaxy)
    {
        using var scene = new EncounterScene();
        if (isInGalaxy)
        {
            PlaceInGalaxy(scene, BiologyStatus.primitiveOrganism, 0, false);
        }
        var met = new HashSet<int>();

        // Eight rows have to turn up for the sets to match, so this takes more meetings than the
        // tests with fewer outcomes.
        for (int meeting = 0; meeting < 80; meeting++)
        {
            scene.game.EncounterLocalCivilization();
            met.Add(scene.game.encounterEnemyConfig!.enemyId);
        }

        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 64 }, met.Order());
    }

    // The main civilization in a galaxy of the given life, in the given scenario, that galaxy being New Earth or not.
    private static void PlaceInGalaxy(EncounterScene scene, BiologyStatus status, int scenario, bool isNewEarth)
    {
        // New Earth is set to this same object or to a second galaxy with another id and place, so
        // the player is on New Earth only when asked for.
        GalaxyConfig galaxy = TestGalaxies.MakeGalaxy(7, 0f, 0f);
        galaxy.biologyStatus = status;
        scene.world.Place(scene.civilization, galaxy);
        scene.world.storage.selectedScriptId = scenario;
        scene.world.storage.starMapConfig = new StarMapConfig { newEarth = isNewEarth ? galaxy : TestGalaxies.MakeGalaxy(8, 5f, 5f) };
    }

    [Fact]
    public void TheBattleHandOverNamesBothSidesAndStartsTheBattleAtTheChosenSpeed()
    {
        using var scene = new EncounterScene();
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        // Differs from the normal speed of 1, so the test can tell when the chosen speed takes
        // effect.
        battle.timeScale = 2f;
        GameObject enemy = scene.game.GenerateEnemy(scene.Row(3));
        scene.civilization.property.warShipGroup.AddWarShip(10, TestGalaxies.Design());
        enemy.GetComponent<PlayerProperty>()!.warShipGroup.AddWarShip(10, TestGalaxies.Design());
        // Opened after the setup, so the exact list below holds just the messages of the
        // hand-over.
        using var log = new LogRecorder();

        scene.game.EnterBattle(scene.civilization.player.gameObject, enemy);

        Assert.Equal(new[]
        {
            "1:,3:文明3",
            "UIManager.ShowUpTip(1VS3文明3, 1.5)",
        }, log.Messages(LogType.Log));
        Assert.Equal(BattleStage.ready, battle.battleStage);
        // During the countdown time runs at normal speed, whatever speed was chosen for the
        // battle.
        Assert.Equal(1f, Time.timeScale);
        // The small extra time carries the run past the end of the countdown, where the stage
        // changes and the chosen speed is applied.
        scene.world.Host.RunSeconds(BattleManager.CountDownSeconds + 0.05f);
        Assert.Equal(BattleStage.battleing, battle.battleStage);
        Assert.Equal(2f, Time.timeScale);
    }
}
