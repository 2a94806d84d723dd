/*
 * Checks how the exterminators' circle grows with the year and what a change of year does to
 * galaxies, the guide's relic, the final countdown and the nearing warning. The constructor moves
 * the exterminators to the origin, so an x coordinate with y at 0 is also the distance from the
 * centre. The radius is 40 + 0.2 × year, and the positions in the tests are chosen to fall just
 * inside or outside it. Tests place galaxies or the player, call SetYear or AddYear, then read the
 * game state and the calls recorded by the scene's map, page and notice view.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class ExterminatorCircleTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    public ExterminatorCircleTests() => scene.MoveExterminators(0f, 0f);

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    /// <summary>
    /// The edge itself counts as inside: at year 0 the radius is 40, so 40 is in and 40.01 is out.
    /// At year 100 it is 40 + 0.2 × 100 = 60.
    /// </summary>
    [Theory]
    [InlineData(0, 40f, true)]
    [InlineData(0, 40.01f, false)]
    [InlineData(100, 60f, true)]
    [InlineData(100, 60.1f, false)]
    public void TheCircleGrowsFromFortyLightYearsBySpeedTimesYear(int year, float x, bool isInside)
    {
        Game.year = year;

        Assert.Equal(40f + 0.2f * year, Game.GetExterminatorCircleRadius(), 4);
        Assert.Equal(isInside, Game.IsPosInExterminatorCircle(x, 0f));
    }

    [Fact]
    public void WithoutAnExterminatorGalaxyNothingIsInsideAndTheYearDestroysNothing()
    {
        // At distance 1 this galaxy would lie deep inside the circle if there were one, so its
        // survival shows that the missing centre stops the destruction.
        GalaxyConfig near = scene.AddGalaxy(3, 1f, 0f);
        scene.world.storage.starMapConfig!.exterminatorGalaxy = null;

        Game.SetYear(10);

        Assert.False(Game.IsPosInExterminatorCircle(0f, 0f));
        Assert.False(near.isDestroyed);
        // The page and the map are still told of the new year, even with no circle to apply.
        Assert.Equal(new[] { 10 }, scene.page.years);
        Assert.Equal(1, scene.map.circleDraws);
    }

    [Fact]
    public void TheYearDestroysEveryIntactGalaxyTheCircleReachesButTheExterminatorsOwn()
    {
        // At year 5 the radius is 41, which just touches this galaxy and misses the one at 41.5.
        GalaxyConfig reached = scene.AddGalaxy(3, 41f, 0f);
        reached.biologyStatus = BiologyStatus.primitiveOrganism;
        GalaxyConfig beyond = scene.AddGalaxy(4, 41.5f, 0f);

        Game.SetYear(5);

        Assert.Equal(5, Game.year);
        Assert.True(reached.isDestroyed);
        Assert.True(reached.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud));
        Assert.Equal(BiologyStatus.fifthLevelCivilization, reached.biologyStatus);
        Assert.False(beyond.isDestroyed);
        Assert.False(scene.exterminators.isDestroyed);
        // Id 1 was not added by this test, so it belongs to a galaxy the scene brings along, which
        // the circle reaches too.
        Assert.Equal(new[] { 1, 3 }, scene.map.destroyedIds);

        // At year 6 the radius is 41.2, still short of 41.5. The unchanged list shows that a
        // galaxy already destroyed is not reported to the map again.
        Game.SetYear(6);
        Assert.Equal(new[] { 1, 3 }, scene.map.destroyedIds);
    }

    [Fact]
    public void TheGuidesGalaxyReachedWithThePlayerElsewhereLosesItsRelicAndTheWayHome()
    {
        GalaxyConfig guide = scene.AddGalaxy(3, 41f, 0f);
        guide.relics.AddRange(new[] { RelicType.guideRelic, RelicType.largeRelic });
        // A restored run holds the guide galaxy as a copy of the one in the list.
        var heldGuide = new GalaxyConfig { galaxyId = 3, relics = { RelicType.guideRelic } };
        scene.world.storage.starMapConfig!.guideGalaxy = heldGuide;

        Game.SetYear(5);

        // Both objects must change, so the two are matched by id and not by reference. The other
        // relic in the listed galaxy survives, and a final year of 0 means no countdown was
        // started.
        Assert.True(guide.isDestroyed);
        Assert.True(heldGuide.isDestroyed);
        Assert.Equal(new[] { RelicType.largeRelic }, guide.relics);
        Assert.Empty(heldGuide.relics);
        Assert.Equal(new[] { GameManager.GuideRelicDestroyedTitle }, scene.notice.titles);
        Assert.Equal(0, Game.finalYear);
    }

    [Fact]
    public void TheGuidesGalaxyReachedWithThePlayerInItStartsTheLastCountdownOnce()
    {
        GalaxyConfig guide = scene.AddGalaxy(3, 41f, 0f);
        guide.relics.Add(RelicType.guideRelic);
        scene.world.storage.starMapConfig!.guideGalaxy = guide;
        scene.world.Place(scene.civilization, guide);

        Game.SetYear(5);
        // The second year still has the galaxy inside the circle. A countdown started again would
        // move the final year to 106 and add a second notice.
        Game.SetYear(6);

        Assert.False(guide.isDestroyed);
        Assert.Equal(new[] { RelicType.guideRelic }, guide.relics);
        // The countdown runs 100 years from the year the circle arrives: 5 + 100 = 105. The galaxy
        // and its relic are spared meanwhile.
        Assert.Equal(105, Game.finalYear);
        Assert.True(Game.IsBeganLastCountDown());
        Assert.Equal(new[] { GameManager.LastCountDownTitle }, scene.notice.titles);
        Assert.Contains(nameof(RecordingPage.CheckStatusBtn), scene.page.calls);
        Game.currentGameStage = GameStage.settleDown;
        Assert.Equal(GameStage.none, Game.GetLastGameStage());
    }

    /// <summary>
    /// The player stands at 60.1, so the gap to the edge is 10.1 in year 50, 9.9 in year 51 and 9.7
    /// in year 52. The warning needs a gap that is within 10 now but was not one year's growth of
    /// 0.2 earlier, which holds in year 51 alone.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    [InlineData(52, false)]
    public void TheNearingWarningComesInTheYearTheEdgeCrossesTenLightYearsFromThePlayer(int year, bool isWarned)
    {
        scene.controller.position = new Vector2(60.1f, 0f);

        Game.SetYear(year);

        Assert.Equal(isWarned, Game.isShowExtrtminatorNearing);
        Assert.Equal(isWarned, Game.isShowedExtrtminatorNearing);
        Assert.Equal(isWarned ? 1 : 0, scene.map.yearBtnRenders);
    }

    [Fact]
    public void AJumpOfSeveralYearsGrowsTheWholeJumpButWarnsOnlyByOneYearsGrowth()
    {
        scene.controller.position = new Vector2(60.1f, 0f);
        GalaxyConfig reached = scene.AddGalaxy(3, 50.5f, 0f);
        // The jump from 45 to 55 takes the radius from 49 to 51, past the galaxy at 50.5. The gap
        // to the player ends at 9.1 and one year's growth earlier it was 9.3, so the crossing of
        // 10 falls outside the tested year and no warning comes.
        Game.year = 45;

        Game.AddYear(10);

        Assert.True(reached.isDestroyed);
        Assert.False(Game.isShowExtrtminatorNearing);
    }
}
