/*
 * Checks how the battleSettlement stage resolves the player's intention: an ending, another fight
 * or meeting, a dialogue, or a pay-out after which the run goes on. The constructor prepares a
 * fleet of ten, an enemy and a win counter. Settle then stores the battle's result, enters the
 * stage, sets the intention and asks for the next stage. Tests tell a pay-out from its absence
 * mainly by the win counter and by the year, which moves from 0 to 5 when the battle is settled.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>What the player's choice after a battle does, and what a battle not lost pays out.</summary>
public sealed class StageTableBattleSettlementTests : IDisposable
{
    private readonly YearLoopScene scene = new(EncounterScene.EveryLevel().AddTechnology(1, 100).AddTechnology(2, 1000)
        .AddConstruction(1, 0, 0));

    private int wins;

    public StageTableBattleSettlementTests()
    {
        // The fleet exists before the encounter starts. Time is stopped before the run, and the
        // page calls are cleared last, so that later checks see only what the settlement itself
        // draws.
        Property.warShipGroup.AddWarShip(10, Design());
        Game.EncounterEnemy(EncounterType.normal);
        Game.OnBattleSettlementWin += () => wins++;
        Time.timeScale = 0f;
        scene.RunYears(1);
        scene.page.calls.Clear();
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    private PlayerProperty Property => scene.property;

    /// <summary>
    /// When info is given, its own battleResultType counts and the result argument is not used.
    /// </summary>
    private void Settle(BattleResultType result, BattleSettlementIntention intention, BattleSettlementInfo? info = null)
    {
        Game.battleSettlementInfo = info ?? new BattleSettlementInfo { battleResultType = result };
        Game.EnterGameStage(GameStage.battleSettlement);
        // Has to follow EnterGameStage, because entering the settlement resets the intention to
        // none and a choice set earlier would be lost.
        Game.battleSettlementIntention = intention;
        Game.EnterNextGameStage();
    }

    /// <summary>
    /// The last column is the dialogue that opens with the ending, and 0 marks an ending without
    /// one.
    /// </summary>
    public static TheoryData<BattleSettlementIntention, EndingType, int> Endings() => new()
    {
        { BattleSettlementIntention.dieOut, EndingType.dieOut, 0 },
        { BattleSettlementIntention.runAway, EndingType.runAway, 0 },
        { BattleSettlementIntention.communicateWithExterminatorMainForce_whoAreYou, EndingType.whoAreYou, 57 },
        { BattleSettlementIntention.communicateWithExterminatorMainForce_noRefuseGuide, EndingType.guardian_noRejectGuide, 67 },
        { BattleSettlementIntention.communicateWithExterminatorMainForce_refuseGuide, EndingType.guardian_rejectGuide, 64 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void SomeChoicesEndTheRunAtOnceSomeWithTheirDialogue(BattleSettlementIntention intention, EndingType ending, int dialogue)
    {
        Settle(BattleResultType.win, intention);

        Assert.Equal(GameStage.ending, Game.currentGameStage);
        Assert.Equal(ending, Game.endingType);
        // The check works in both directions: for whoAreYou, "StartDialogue 57" must be among the
        // calls, while for dieOut "StartDialogue 0" must not be.
        Assert.Equal(dialogue != 0, scene.page.calls.Contains("StartDialogue " + dialogue));
        // An ending comes before the pay-out, so no years pass and the win event is not raised,
        // even though the battle was won.
        Assert.Equal(0, Game.year);
        Assert.Equal(0, wins);
    }

    [Fact]
    public void FightingAgainOrMeetingAgainLeavesTheSettlementWithoutItsPayOut()
    {
        // Planted so that the check below can tell that meeting again replaces the old attitude.
        Game.civilizationAttitude = CivilizationAttitude.enemy;
        Settle(BattleResultType.lose, BattleSettlementIntention.reEncounter);
        Assert.Equal(GameStage.encounter, Game.currentGameStage);
        Assert.NotEqual(CivilizationAttitude.enemy, Game.civilizationAttitude);

        Settle(BattleResultType.lose, BattleSettlementIntention.reBattle);
        // The list has the newest stage first: the battle just entered, the settlement it came
        // from, and the encounter left by the first half of this test.
        Assert.Equal(new[] { GameStage.battle, GameStage.battleSettlement, GameStage.encounter }, Game.gameStageList.Take(3));
        Assert.Equal(0, Game.year);
    }

    [Fact]
    public void TheFirstTalkWithTheNormalFleetIsADialogueAndTheNextOneSettlesTheBattle()
    {
        // The first talk sets a flag and stays on the settlement. The second finds the flag set
        // and goes through the normal pay-out, with five years and one win.
        Settle(BattleResultType.win, BattleSettlementIntention.communicateWithExterminatorNormalShipGroup);
        Assert.Equal(GameStage.battleSettlement, Game.currentGameStage);
        Assert.True(Game.isHaveCommunicatedWithExterminatorNormalShipGroup);
        Assert.Contains("StartDialogue 38", scene.page.calls);
        Assert.Equal(0, Game.year);

        Settle(BattleResultType.win, BattleSettlementIntention.communicateWithExterminatorNormalShipGroup);
        Assert.Equal(GameStage.checkMove, Game.currentGameStage);
        Assert.Equal(5, Game.year);
        Assert.Equal(1, wins);
    }

    [Theory]
    [InlineData(BattleSettlementIntention.none)]
    [InlineData(BattleSettlementIntention.killAllEnemyBiologicalPopulation)]
    [InlineData(BattleSettlementIntention.invincible)]
    [InlineData(BattleSettlementIntention.assimilateEnemyBiologicalPopulation)]
    public void ALostBattleStaysOnItsSettlementAndTheEnemyIsGone(BattleSettlementIntention intention)
    {
        // Keeps a reference, because Game.enemy is null afterwards and the object's destruction
        // could not be checked through it.
        GameObject enemy = Game.enemy!;

        Settle(BattleResultType.lose, intention);
        scene.RunYears(1);

        // Two settlements on top show that the stage was entered again instead of giving way to a
        // next one.
        Assert.Equal(new[] { GameStage.battleSettlement, GameStage.battleSettlement }, Game.gameStageList.Take(2));
        Assert.Null(Game.enemy);
        Assert.True(enemy.IsDestroyed);
        Assert.Equal(0, Game.year);
        Assert.Equal(0, wins);
        // Stability stands at 80, and choosing assimilation costs 10 of it even when the battle is
        // lost.
        Assert.Equal(intention == BattleSettlementIntention.assimilateEnemyBiologicalPopulation ? 70 : 80, Property.stability);
    }

    [Fact]
    public void AssimilatingTheEnemyAddsItsPeopleAsAssimilated()
    {
        // Read before settling, so that the gain is measured from the population the scene began
        // with.
        long awake = Property.awakePopulation;

        Settle(BattleResultType.win, BattleSettlementIntention.assimilateEnemyBiologicalPopulation);

        Assert.Equal(awake + GameStageTable.AssimilatedPopulation, Property.awakePopulation);
        Assert.Equal(GameStageTable.AssimilatedPopulation, Property.assimilatedPopulation);
        Assert.Equal(70, Property.stability);
    }

    /// <summary>
    /// The civilization's state picks the next stage: both wandering states go to checkMove, and a
    /// settled one goes to settleDown.
    /// </summary>
    [Theory]
    [InlineData(PlayerState.none, GameStage.checkMove)]
    [InlineData(PlayerState.moving, GameStage.checkMove)]
    [InlineData(PlayerState.settlingDown, GameStage.settleDown)]
    public void AWonBattlePaysOutAndTheRunGoesOnWhereTheCivilizationIs(PlayerState state, GameStage expected)
    {
        scene.controller.playerState = state;
        var kept = new WarShipGroup();
        kept.AddWarShip(30, Design(kinetic: 2));
        var fleet = Property.warShipGroup;
        int counted = -1;
        // Subscribes to the fleet object from before the battle. The surviving ships must be moved
        // into that same object, or this listener would miss the count of 30.
        fleet.onWarShipCountChanged += count => counted = count;
        // The fuel's share of the tank is carried over, not its amount. If the new tank held
        // 1,000, a quarter would give 250 and the battle's tenth another 100, making 350; the
        // tolerance of 2 allows for rounding.
        Property.fuel = Property.FuelLimit / 4;
        var info = new BattleSettlementInfo
        {
            battleResultType = BattleResultType.win, newOwnWarShipGroup = kept, getFuelPrecentage = 0.1f, stabilityIncrease = 3,
            getHintTechnologyIds = { 2, 404 },
        };

        Settle(BattleResultType.win, BattleSettlementIntention.none, info);

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(5, Game.year);
        Assert.Same(fleet, Property.warShipGroup);
        Assert.Equal(30, Property.WarShipCount);
        Assert.Equal(30, counted);
        // A quarter of the new, larger tank, and then a tenth of it.
        Assert.Equal(Property.FuelLimit / 4.0 + Property.FuelLimit / 10.0, Property.fuel, 2.0);
        // The starting 80 plus the battle's increase of 3.
        Assert.Equal(83, Property.stability);
        // A hint is worth 15 percent of the technology's need, here 150 of 1,000. The list also
        // names 404, yet technology 2 gives the only tip.
        Assert.Equal(0.15f * 1000, scene.world.storage.technologyDataList.GetTechnologyValue(2));
        Assert.Equal(new[] { "获得科技2的提示" }, scene.notice.tips);
        Assert.Equal(1, wins);
        Assert.Null(Game.enemy);
    }

    [Fact]
    public void AWinWithoutAnyTankBeforeKeepsTheFuelAsItWasAndAddsTheBattlesShare()
    {
        // Without ships and people the tank has no size, so there is no old share to carry over.
        // The 100 units stay as an amount and half of the new tank is added; a draw pays out like
        // a win.
        Property.warShipGroup.warShips.Clear();
        Property.dormantPopulation = 0;
        Property.awakePopulation = 0;
        Property.fuel = 100;
        Assert.Equal(0, Property.FuelLimit);
        var kept = new WarShipGroup();
        kept.AddWarShip(10, Design());
        var info = new BattleSettlementInfo { battleResultType = BattleResultType.draw, newOwnWarShipGroup = kept, getFuelPrecentage = 0.5f };

        Settle(BattleResultType.draw, BattleSettlementIntention.none, info);

        Assert.True(Property.FuelLimit > 100);
        Assert.Equal(100 + (long)(Property.FuelLimit * 0.5f), Property.fuel);
    }

    [Fact]
    public void AnExploredLivableGalaxyWonBecomesTheCivilizationsHome()
    {
        // The planet that is not livable comes first, so ending on index 1 shows that the choice
        // goes by livability and not by position.
        scene.home.planets.Add(MakePlanet());
        scene.home.planets.Add(LivablePlanet());
        scene.controller.playerState = PlayerState.fakeSettlingDown;

        Settle(BattleResultType.win, BattleSettlementIntention.none);

        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Equal(PlayerState.settlingDown, scene.controller.playerState);
        Assert.Same(scene.home.planets[1], scene.controller.currentPlanet);
    }

    /// <summary>
    /// The number of earlier meetings with the normal fleet selects the dialogue: 24 after none, 31
    /// after three. The battle is lost in both cases, yet the civilization still settles.
    /// </summary>
    [Theory]
    [InlineData(0, 24)]
    [InlineData(3, 31)]
    public void AfterFightingTheGuardOfTheGuideItsDialogueFollowsAndTheCivilizationStays(int normalFleetMeetings, int dialogue)
    {
        scene.home.planets.Add(LivablePlanet());
        Game.encounterType = EncounterType.guardOfTheGuide;
        Game.encounterExterminatorNormalShipGroupCount = normalFleetMeetings;

        Settle(BattleResultType.lose, BattleSettlementIntention.none);

        Assert.Contains("StartDialogue " + dialogue, scene.page.calls);
        Assert.Equal(PlayerState.settlingDown, scene.controller.playerState);
        Assert.Same(scene.home.planets[0], scene.controller.currentPlanet);
    }

    [Fact]
    public void TheSettlementPutsThePageBackAtNormalSpeedWithoutTheMap()
    {
        Game.battleCanvas = new GameObject("BattleCanvas");
        Time.timeScale = 4f;

        Game.battleSettlementInfo = new BattleSettlementInfo { battleResultType = BattleResultType.win };
        // Set before entering on purpose: the stage must clear it to none, so that a choice left
        // from an earlier battle is not acted on.
        Game.battleSettlementIntention = BattleSettlementIntention.dieOut;
        Game.EnterGameStage(GameStage.battleSettlement);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(Game.battleCanvas.activeSelf);
        Assert.Equal(BattleSettlementIntention.none, Game.battleSettlementIntention);
        // The first two calls are left out of the comparison; the remaining four must come in this
        // order, with the map hidden before the page is shown.
        Assert.Equal(new[] { "HideMapPanel", "ShowPage", "ShowBattleSettlement", "CheckStatusBtn" }, scene.page.calls.Skip(2));
    }
}
