/*
 * Covers the stages of a settled civilization: the settled screen, quiet years, rebellion, the
 * check before leaving and the disposal screens. The constructor puts the civilization in the
 * settlingDown state and clears the page record. The usual path is to enter a stage, set the field
 * that holds the player's answer and call EnterNextGameStage. Where an answer starts new years,
 * isCanChangeGameStage turns false, and RunYears then shows whether time really moves on.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The settled stages, the leaving check and the disposal stages.</summary>
public sealed class StageTableSettledTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    public StageTableSettledTests()
    {
        scene.controller.SetPlayerState(PlayerState.settlingDown);
        scene.page.calls.Clear();
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    private PlayerProperty Property => scene.property;

    /// <summary>
    /// The flag tells whether the civilization stays. Both ways of leaving stop at the leaving
    /// check, because this scene adds no second galaxy to go to.
    /// </summary>
    public static TheoryData<SettleDownIntention, GameStage, bool> Intentions() => new()
    {
        { SettleDownIntention.keepSettleDown, GameStage.settleDown, true },
        { SettleDownIntention.leave, GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, false },
        { SettleDownIntention.warpLeave, GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, false },
        { SettleDownIntention.none, GameStage.choosePoint, false },
    };

    [Theory]
    [MemberData(nameof(Intentions))]
    public void TheSettledScreenStaysFiveYearsMoreOrLeaves(SettleDownIntention intention, GameStage expected, bool isStaying)
    {
        Game.EnterGameStage(GameStage.settleDown);
        Assert.Equal(new[] { "HideMapPanel", "ShowSettleDown", "CheckStatusBtn" }, scene.page.calls.Skip(2));
        Game.settleDownIntention = intention;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        // While the years of a stay run, the stage may not be changed; the other intentions leave
        // it changeable.
        Assert.Equal(!isStaying, Game.isCanChangeGameStage);
        // Two years are run in all cases, so a year of 0 proves that leaving started no clock.
        scene.RunYears(2);
        Assert.Equal(isStaying ? 2 : 0, Game.year);
    }

    /// <summary>
    /// Stability starts at 80, so the stable society is worth one point. The steady economy raises
    /// two speeds by 0.03 at once, building and mining, and contentment raises population growth by
    /// 0.05.
    /// </summary>
    public static TheoryData<SettleDownNothingRewardType, int, float, float, float> QuietRewards() => new()
    {
        { SettleDownNothingRewardType.none, 80, 0f, 0f, 0f },
        { SettleDownNothingRewardType.societyIsMoreStable, 81, 0f, 0f, 0f },
        { SettleDownNothingRewardType.theEconomyHasDevelopedSteadily, 80, 0.03f, 0.03f, 0f },
        { SettleDownNothingRewardType.thePeopleLiveAndWorkInPeaceAndContentment, 80, 0f, 0f, 0.05f },
    };

    [Theory]
    [MemberData(nameof(QuietRewards))]
    public void QuietYearsGiveTheChosenRewardAndReturnToTheSettledScreen(SettleDownNothingRewardType reward, int stability, float build,
        float mining, float growth)
    {
        // A leftover reward that the entry must reset to none. Without that, quiet years could pay
        // out the previous choice again.
        Game.settleDownNothingRewardType = SettleDownNothingRewardType.societyIsMoreStable;
        Game.EnterGameStage(GameStage.settleDownNothing);
        Assert.Equal(SettleDownNothingRewardType.none, Game.settleDownNothingRewardType);
        Game.settleDownNothingRewardType = reward;

        Game.EnterNextGameStage();

        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Equal(stability, Property.stability);
        Assert.Equal(build, Property.tempBuildVelocity);
        Assert.Equal(mining, Property.tempMiningOreVelocity);
        Assert.Equal(growth, Property.tempBiologicalPopulationIncreaseSpeed);
    }

    /// <summary>
    /// The columns are stability, the building, mining and refuelling changes, and the year stored
    /// in noRebellionYear. Suppression costs 5 of the 80 stability, a shortened working day takes
    /// 0.05 from its own speed, and the promise costs none of these.
    /// </summary>
    public static TheoryData<SettleDownRebellionIntention, int, float, float, float, int> RebellionAnswers() => new()
    {
        { SettleDownRebellionIntention.none, 80, 0f, 0f, 0f, 0 },
        { SettleDownRebellionIntention.shortenConstructionWorkingHours, 80, -0.05f, 0f, 0f, 0 },
        { SettleDownRebellionIntention.shortenMiningWorkingHours, 80, 0f, -0.05f, 0f, 0 },
        { SettleDownRebellionIntention.shortenFuelWorkingHours, 80, 0f, 0f, -0.05f, 0 },
        { SettleDownRebellionIntention.violentSuppression, 75, 0f, 0f, 0f, 0 },
        { SettleDownRebellionIntention.watchAdToMakeBigPromises, 80, 0f, 0f, 0f, 107 },
    };

    [Theory]
    [MemberData(nameof(RebellionAnswers))]
    public void EveryAnswerToARebellionTakesItsCostAndBeginsFreshFiveYears(SettleDownRebellionIntention answer, int stability, float build,
        float mining, float refuel, int noRebellionYear)
    {
        // An uneven starting year makes the stored one traceable: 57 + 50 = 107 for the promise.
        // One year run afterwards has to give 58.
        Game.year = 57;
        Game.isWatchNoRebellionAd = true;
        Game.EnterGameStage(GameStage.settleDownRebellionEvent);
        Assert.False(Game.isWatchNoRebellionAd);
        Game.settleDownRebellionIntention = answer;

        Game.EnterNextGameStage();

        Assert.Equal(stability, Property.stability);
        Assert.Equal(build, Property.tempBuildVelocity);
        Assert.Equal(mining, Property.tempMiningOreVelocity);
        Assert.Equal(refuel, Property.tempFuelReplenishmentVelocity);
        Assert.Equal(noRebellionYear, Game.noRebellionYear);
        // Holds for all the answers in the table, none included, so the new years begin even when
        // nothing was chosen.
        Assert.False(Game.isCanChangeGameStage);
        scene.RunYears(1);
        Assert.Equal(58, Game.year);
    }

    [Fact]
    public void SuppressionThatEndsTheRunBeginsNoNewYears()
    {
        // Lower than the 5 points that suppression costs, so this answer uses up the stability and
        // the run goes to its ending.
        Property.stability = 3;
        Game.EnterGameStage(GameStage.settleDownRebellionEvent);
        Game.settleDownRebellionIntention = SettleDownRebellionIntention.violentSuppression;

        Game.EnterNextGameStage();

        Assert.Equal(GameStage.ending, Game.currentGameStage);
        // The ending must win over the new years: the stage stays changeable, and running two more
        // years leaves the year at 0.
        Assert.True(Game.isCanChangeGameStage);
        scene.RunYears(2);
        Assert.Equal(0, Game.year);
    }

    [Theory]
    [InlineData(PlayerState.settlingDown, BiologyStatus.noneBiological)]
    [InlineData(PlayerState.fakeSettlingDown, BiologyStatus.noneBiological)]
    [InlineData(PlayerState.none, BiologyStatus.secondLevelCivilization)]
    [InlineData(PlayerState.moving, BiologyStatus.secondLevelCivilization)]
    public void LeavingClearsTheNativeLifeOnlyOfTheGalaxyTheCivilizationLivedIn(PlayerState state, BiologyStatus left)
    {
        scene.home.biologyStatus = BiologyStatus.secondLevelCivilization;
        // Gives the civilization somewhere to go. The visible galaxies are refreshed afterwards so
        // that the leaving check can find it and pass on to choosePoint.
        scene.AddGalaxy(3, 5f, 0f);
        Game.RefreshVisibleGalaxyConfigs(true);
        // The state decides the result: settlingDown and fakeSettlingDown count as having lived in
        // the galaxy, while none and moving leave its native life untouched.
        scene.controller.playerState = state;

        Game.EnterGameStage(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne);

        Assert.Equal(GameStage.choosePoint, Game.currentGameStage);
        Assert.Equal(left, scene.home.biologyStatus);
    }

    [Fact]
    public void LeavingWithNowhereInReachShowsTheLeavingCheckAndKeepsTheGalaxy()
    {
        // The civilization is settled here, as the constructor left it, yet the native life must
        // remain. Clearing it depends on the departure going through, not on the attempt.
        scene.home.biologyStatus = BiologyStatus.secondLevelCivilization;

        Game.EnterGameStage(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne);

        Assert.Equal(GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, Game.currentGameStage);
        Assert.Contains("ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne", scene.page.calls);
        Assert.Equal(BiologyStatus.secondLevelCivilization, scene.home.biologyStatus);
    }

    public static TheoryData<GameStage, int, GameStage, float> Disposals() => new()
    {
        { GameStage.disposalCivilization, 1, GameStage.choosePoint, 0.3f },
        { GameStage.disposalCivilization, 2, GameStage.choosePoint, 0f },
        { GameStage.disposalCivilization, 3, GameStage.choosePoint, 0f },
        { GameStage.disposalCivilization, 0, GameStage.disposalCivilization, 0f },
        { GameStage.disposalCivilization, 7, GameStage.disposalCivilization, 0f },
        { GameStage.disposalOrganism, 1, GameStage.disposalOrganism, 0f },
        { GameStage.disposalLowLevelCivilizationFleet, 1, GameStage.disposalLowLevelCivilizationFleet, 0f },
    };

    [Theory]
    [MemberData(nameof(Disposals))]
    public void OnlyTheDisposalOfACivilizationLeavesItsScreen(GameStage stage, int choice, GameStage expected, float occupied)
    {
        Game.EnterGameStage(stage);
        // The same number goes into all three fields. The organism and fleet rows with choice 1
        // therefore also show that those stages do not act on the civilization's choice.
        Game.disposalCivilizationType = (DisposalCivilizationType)choice;
        Game.disposalOrganismType = (DisposalOrganismType)choice;
        Game.disposalLowLevelCivilizationFleetType = (DisposalLowLevelCivilizationFleetType)choice;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        // Rows that leave and rows that stay both end with two entries, so staying means that the
        // same stage is entered again.
        Assert.Equal(2, Game.gameStageList.Count);
        Assert.Equal(occupied, scene.home.populationOccpyiedPrecentage);
    }
}
