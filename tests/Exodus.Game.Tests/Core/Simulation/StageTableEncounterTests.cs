/*
 * Checks how the stage table renders a meeting with another civilization, applies the intention
 * chosen there and hands over to the battle. The constructor gives the shared scene ten warships,
 * a half-full tank and a meeting already begun, then empties the page's call record. A test
 * overrides part of that state, sets an intention and calls EnterNextGameStage, which runs the
 * rule of the current stage. The outcome is read from the recorded page calls, the stage history
 * and the player's fuel, hints and fleet.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>Meetings, the hand-over to the battle, and the settlement after a battle.</summary>
public sealed class StageTableEncounterTests : IDisposable
{
    private readonly YearLoopScene scene = new(EncounterScene.EveryLevel().AddTechnology(1, 100).AddTechnology(2, 100)
        .AddConstruction(1, 0, 0));

    public StageTableEncounterTests()
    {
        Property.warShipGroup.AddWarShip(10, Design());
        // Half a tank leaves room in both directions: a gain of 0.3 ends at 0.8 of the limit and a
        // loss of 0.05 at 0.45, so neither result is cut off at an end.
        Property.fuel = Property.FuelLimit / 2;
        Game.EncounterEnemy(EncounterType.normal);
        // Time stands still, so nothing a rule begins runs on by itself.
        Exodus.Engine.Time.timeScale = 0f;
        scene.RunYears(1);
        // Drops what the set-up made the page record, so the exact comparison of calls starts from
        // the stage a test enters itself.
        scene.page.calls.Clear();
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    private PlayerProperty Property => scene.property;

    public static TheoryData<EncounterType, string> Renderers() => new()
    {
        { EncounterType.normal, "ShowEncounter" },
        { EncounterType.localCivilization, "ShowEncounter" },
        { EncounterType.enemyComeInGalaxy, "ShowEnemyComeInGalaxyEncounter" },
        { EncounterType.exterminatorNormalShipGroup, "ShowEncounterExterminatorNormalShipGroup" },
        { EncounterType.exterminatorMainForce, "ShowEncounterExterminatorMainForce" },
        { EncounterType.guardOfTheGuide, "ShowEncounterGuardOfTheGuide" },
    };

    [Theory]
    [MemberData(nameof(Renderers))]
    public void AMeetingIsShownByItsKindWithoutTheMapAndWithoutAChoice(EncounterType type, string renderer)
    {
        // Replaces the kind of the meeting begun in the constructor. The two values after it are
        // stale ones that entering the stage has to reset, or the last assertions fail.
        Game.encounterType = type;
        Game.isWatchEncounterAd = true;
        Game.encounterIntention = EncounterIntention.battle;

        Game.EnterGameStage(GameStage.encounter);

        // The two skipped calls set the captions of the last and next buttons, which are recorded
        // ahead of the screen's own calls.
        Assert.Equal(new[] { "HideMapPanel", renderer, "CheckStatusBtn" }, scene.page.calls.Skip(2));
        Assert.False(Game.isWatchEncounterAd);
        Assert.Equal(EncounterIntention.tryToCommunicate, Game.encounterIntention);
    }

    // The stage the rule enters first, the change of fuel as a share of the tank, hints given, warships left of 10.
    public static TheoryData<int, GameStage, float, int, int> EncounterRules() => new()
    {
        { 0, GameStage.communicateWithEnemy, 0f, 0, 10 },
        { 1, GameStage.settleDown, 0f, 0, 10 },
        { 2, GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, 0.3f, 0, 10 },
        { 3, GameStage.move, 0.3f, 0, 10 },
        { 4, GameStage.settleDown, 0f, 1, 10 },
        { 5, GameStage.move, 0f, 1, 10 },
        { 6, GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, 0f, 1, 10 },
        { 7, GameStage.battle, 0f, 0, 10 },
        { 8, GameStage.settleDown, 0.2f, 0, 10 },
        { 9, GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, 0.2f, 0, 10 },
        { 10, GameStage.move, 0.2f, 0, 10 },
        { 11, GameStage.move, 0f, 0, 10 },
        { 12, GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, 0f, 0, 10 },
        { 13, GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, -0.05f, 0, 10 },
        { 14, GameStage.checkMove, 0f, 0, 10 },
        { 15, GameStage.choosePoint, 1f, 0, 2 },
        { 16, GameStage.choosePoint, 1f, 0, 7 },
        { 17, GameStage.encounter, 0f, 0, 10 },
        { 18, GameStage.encounter, 0f, 0, 10 },
    };

    [Theory]
    [MemberData(nameof(EncounterRules))]
    public void EachEncounterIntentionHasItsEffectAndItsNextStage(int intention, GameStage entered, float fuelShare, int hints, int warShips)
    {
        // The history is newest first, so the first stage a rule entered sits at Count - before -
        // 1. If two entries become four, that is index 1, while index 0 holds the stage the run
        // went on to from there.
        int before = Game.gameStageList.Count;
        long fuel = Property.fuel;
        // Read before the rule runs, because intentions 15 and 16 lose warships and so change the
        // limit. Shares below 1 are taken of this earlier value.
        long limit = Property.FuelLimit;
        Game.encounterIntention = (EncounterIntention)intention;

        Game.EnterNextGameStage();

        Assert.Equal(entered, Game.gameStageList[Game.gameStageList.Count - before - 1]);
        // Fleeing costs ships, and with them tank room, before the tank is filled.
        Assert.Equal(fuelShare >= 1f ? Property.FuelLimit : fuel + (long)(limit * fuelShare), Property.fuel);
        Assert.Equal(hints, scene.world.storage.GetHintTechnologyIdList().Count);
        Assert.Equal(warShips, Property.WarShipCount);
    }

    /// <summary>
    /// Intention 18 comes back to the stage it was chosen in: the encounter table expects encounter
    /// for it, while here it is communicateWithEnemy. Intention 1 leads to settleDown from either
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(GameStage.communicateWithEnemy, 0, GameStage.communicateWithEnemy)]
    [InlineData(GameStage.communicateWithEnemy, 18, GameStage.communicateWithEnemy)]
    [InlineData(GameStage.communicateWithEnemy, 1, GameStage.settleDown)]
    public void TalkingFollowsTheSameRule(GameStage stage, int intention, GameStage expected)
    {
        Game.EnterGameStage(stage);
        Assert.Contains("ShowCommunicateWithEnemy", scene.page.calls);
        Game.encounterIntention = (EncounterIntention)intention;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
    }

    [Fact]
    public void ARefreshedAttitudeMeetsTheSameCivilizationInABetterMood()
    {
        // Held so that Assert.Same can prove by reference that the refresh keeps the enemy instead
        // of drawing another, even though the run is in the encounter stage again.
        var met = Game.enemy;
        Game.civilizationAttitude = CivilizationAttitude.friendlyAndEnemy;
        Game.encounterIntention = EncounterIntention.refreshCivilizationAttitude;

        Game.EnterNextGameStage();

        Assert.Equal(CivilizationAttitude.friendly, Game.civilizationAttitude);
        Assert.Same(met, Game.enemy);
        Assert.Equal(GameStage.encounter, Game.currentGameStage);
    }

    [Fact]
    public void ABattleHidesThePageShowsTheBattleLayerAndHandsBothCivilizationsOver()
    {
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        Game.battleCanvas = new GameObject("BattleCanvas");
        // Starts switched off, so the later activeSelf check passes only if entering the battle
        // switched the layer on.
        Game.battleCanvas.SetActive(false);
        Game.mainPlayer!.warShipImageSrc = "Images/WarShip/Own";
        // The group already holds the ten ships from the constructor. The image source is expected
        // on all its designs afterwards, not just on these five.
        Property.warShipGroup.AddWarShip(5, new WarShip(1, 0, 1, 0, new List<int>(), 0));
        Game.enemy!.GetComponent<PlayerProperty>()!.warShipGroup.AddWarShip(5, new WarShip(1, 0, 1, 0, new List<int>(), 0));
        Game.isWatchBattleFailAd = true;
        Game.encounterIntention = EncounterIntention.battle;

        Game.EnterNextGameStage();

        Assert.Equal(GameStage.battle, Game.currentGameStage);
        Assert.False(Game.isWatchBattleFailAd);
        Assert.Contains("HidePage", scene.page.calls);
        Assert.True(Game.battleCanvas.activeSelf);
        Assert.Equal(BattleStage.ready, battle.battleStage);
        Assert.All(Property.warShipGroup.warShips, design => Assert.Equal("Images/WarShip/Own", design.warShipImageSrc));
        Assert.Empty(scene.notice.titles);
    }
}
