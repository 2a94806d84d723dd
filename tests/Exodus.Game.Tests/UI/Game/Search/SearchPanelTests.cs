/*
 * Checks the course of a relic search: how long items stay hidden, what quick search changes, when
 * single use items pay out and when the Next button may leave the stage. The tests open the screen
 * with a chosen ruin through the shared scene and let simulated time run. They then compare the
 * panel's state, the shown tiles, the ruin's contents and the player's ore. A single use item is
 * first shown as a tile, waits a moment, and only then gives its ore and leaves the ruin, so
 * several tests stop in that gap.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.UI.Game.Search;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.UI.Game.Search.SearchScene;

namespace Exodus.Game.Tests.UI.Game.Search;

public sealed class SearchPanelTests : IDisposable
{
    private readonly SearchScene scene = new();

    public void Dispose() => scene.Dispose();

    private static Vector2Int At(int x, int y) => new(x, y);

    private void ClickNext() => scene.Host.Click(scene.panel.transform.Find("NextStageBtn")!.gameObject);

    [Fact]
    public void AnEmptyRuinEndsTheSearchAtOnceAndNextLeavesTheStage()
    {
        scene.Search(2);
        scene.Host.Frame();

        Assert.False(scene.panel.isSearching);
        Assert.Equal("发现II级远古遗迹", scene.panel.chooseTitleText!.text);
        Assert.Equal("正在搜索遗迹内物品<color=#ffffff><size=44>红爆率1.6%</size></color>", scene.panel.middleTitleText!.text);
        // The backpack is empty in this test, so each total reads +0%.
        Assert.Equal("<color=#00FEFE>科研速度：</color>+0%\n<color=#00FEFE>人口增速：</color>+0%\n<color=#00FEFE>武器射速：</color>+0%",
            scene.panel.leftBuffText!.text);
        ClickNext();

        Assert.NotEqual(GameStage.search, scene.game.currentGameStage);
        Assert.False(scene.panel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(2, CellType.c1, 0.7f)]
    [InlineData(3, CellType.c11, 1.35f)]
    [InlineData(4, CellType.c1_1, 1.8f)]
    [InlineData(5, CellType.c11_11, 3.2f)]
    [InlineData(6, CellType.c11_11, 3.8f)]
    [InlineData(1, CellType.c11_11, 0.3f)]
    public void SearchTimeGrowsWithQualityAndSize(int quality, CellType cellType, float seconds) =>
        Assert.Equal(seconds, SearchTexts.SearchSeconds(quality, cellType), 4);

    [Fact]
    public void EachItemIsHiddenForItsTimeAndQuickSearchShortensTheItemsThatStartAfterIt()
    {
        LocalStorage.instance!.isFreeAd = true;
        scene.Search(1, (Square, 0, 0), (Square, 2, 0));
        Assert.False(scene.panel.quickSearchBtn!.transform.Find("Lock")!.gameObject.activeSelf);

        // A Square has quality 5 and is 2x2, so it needs 3.2 s. At 3.0 s it is still under its
        // shelter.
        scene.Host.RunSeconds(3.0f);
        Assert.Empty(scene.Tiles(ItemStoreArea.searchArea));
        Assert.True(scene.panel.c11_11Shelter!.activeSelf);
        scene.Host.Click(scene.panel.quickSearchBtn.gameObject);
        Assert.True(scene.panel.isQuickSearch);
        // The first item keeps its 3.2 s; the second takes 3.2 x 0.2.
        scene.Host.RunSeconds(0.35f);
        Assert.Equal(new[] { At(0, 0) }, scene.Tiles(ItemStoreArea.searchArea).Keys);
        scene.Host.RunSeconds(0.4f);
        // About 3.75 s have passed, just short of 3.2 + 0.64 = 3.84 s. The next 0.2 s go past that
        // point, while at normal speed the second item would last until 6.4 s.
        Assert.True(scene.panel.isSearching);
        scene.Host.RunSeconds(0.2f);

        Assert.Equal(2, scene.Tiles(ItemStoreArea.searchArea).Count);
        Assert.False(scene.panel.isSearching);
        Assert.False(scene.panel.c11_11Shelter.activeSelf);
    }

    [Fact]
    public void WithoutFreeAdsQuickSearchShowsItsLockAndRefuses()
    {
        scene.Search(1, (Square, 0, 0));

        Assert.True(scene.panel.quickSearchBtn!.transform.Find("Lock")!.gameObject.activeSelf);
        Assert.True(scene.panel.quickSearchBtn.transform.Find("Tip")!.gameObject.activeSelf);
        // The locked button still takes the click, but answers with a tip instead of starting
        // quick search.
        scene.Host.Click(scene.panel.quickSearchBtn.gameObject);

        Assert.False(scene.panel.isQuickSearch);
        Assert.Contains(SearchTexts.QuickSearchLockedTip, scene.notice.tips);
    }

    [Fact]
    public void TheSearchLastsUntilTheLastSingleUseItemIsApplied()
    {
        long ore = scene.property.ore;
        scene.Search(1, (Small, 0, 0), (OreCrate, 1, 0));
        Assert.True(scene.Host.RunUntil(() => scene.Tiles(ItemStoreArea.searchArea).Count == 2, 600));

        // Both tiles are visible but the crate is still waiting, so Next must be refused with a
        // tip and the ore must not have changed yet.
        ClickNext();
        Assert.Equal(GameStage.search, scene.game.currentGameStage);
        Assert.Contains(SearchTexts.SearchingTip, scene.notice.tips);
        Assert.True(scene.panel.isSearching);
        Assert.Equal(ore, scene.property.ore);
        // This is long enough for the waiting crate to be applied, which also removes its tile and
        // its entry in the ruin.
        scene.Host.RunSeconds(1.1f);

        Assert.Equal(ore + OreCrateOre, scene.property.ore);
        Assert.False(scene.panel.isSearching);
        Assert.Equal(new[] { At(0, 0) }, scene.Tiles(ItemStoreArea.searchArea).Keys);
        Assert.Equal(new[] { (Small, At(0, 0)) }, Contents(scene.ruin));
        ClickNext();
        Assert.NotEqual(GameStage.search, scene.game.currentGameStage);
    }

    [Fact]
    public void AStoppedSearchShowsEveryItemLeftAndAppliesTheSingleUseOnesAtOnce()
    {
        long ore = scene.property.ore;
        scene.Search(1, (Small, 0, 0), (OreCrate, 1, 0), (Square, 2, 0), (OreCrate, 4, 0), (Wide, 0, 2));
        Assert.True(scene.Host.RunUntil(() => scene.Tiles(ItemStoreArea.searchArea).Count == 2, 600));

        // At this point one crate is shown and waiting, and the other is not yet found. Stopping
        // must pay out both, hence twice OreCrateOre below.
        scene.panel.StopSearchAnimation();
        scene.Host.Frame();

        Assert.False(scene.panel.isSearching);
        Assert.Equal(ore + 2 * OreCrateOre, scene.property.ore);
        Assert.Equal(new[] { (Small, At(0, 0)), (Square, At(2, 0)), (Wide, At(0, 2)) }, Contents(scene.ruin));
        // Tiles come in the order of their views, so the anchors are sorted by x, then y, before
        // comparing.
        Assert.Equal(new[] { At(0, 0), At(0, 2), At(2, 0) }, scene.Tiles(ItemStoreArea.searchArea).Keys.OrderBy(k => k.x).ThenBy(k => k.y));
        Assert.False(scene.panel.c11_11Shelter!.activeSelf);
        // Lets the wait of the first crate run out, to prove that it isn't paid a second time.
        scene.Host.RunSeconds(2f);
        Assert.Equal(ore + 2 * OreCrateOre, scene.property.ore);
    }

    [Fact]
    public void ASearchLeftForAnotherStageGivesItsWaitingItemsToNobody()
    {
        long ore = scene.property.ore;
        scene.Search(1, (OreCrate, 0, 0), (OreCrate, 1, 0));
        Assert.True(scene.Host.RunUntil(() => scene.Tiles(ItemStoreArea.searchArea).Count == 1, 600));

        // Unlike StopSearchAnimation, leaving the stage must drop both the shown crate and the
        // hidden one without paying.
        scene.game.EnterGameStage(GameStage.settleDown);
        // Three seconds would cover the 0.7 s search of the second crate and the wait of about a
        // second before a crate pays.
        scene.Host.RunSeconds(3f);

        Assert.False(scene.panel.isSearching);
        Assert.Equal(ore, scene.property.ore);
    }

    [Fact]
    public void WithoutSearchingSoundsTheSearchStillRuns()
    {
        scene.panel.searchingSoundClips.Clear();
        scene.SearchToTheEnd((Small, 0, 0));

        Assert.Equal(new[] { At(0, 0) }, scene.Tiles(ItemStoreArea.searchArea).Keys);
    }

    [Fact]
    public void TheMagnifierCirclesAnEighthOfTheShelterFromItsCentre()
    {
        // The arguments are centre, radius and angle in degrees. An eighth of 292 is 36.5, and the
        // negative radius puts the start to the left of the centre.
        Vector2 start = SearchPanel.CalculateCircularPosition(Vector2.Zero, -0.125f * 292f, 0f);
        // A quarter turn with radius 20 around (10, 0) leaves x at 10 and raises y to 20.
        Vector2 quarter = SearchPanel.CalculateCircularPosition(new Vector2(10f, 0f), 20f, 90f);

        Assert.Equal(-36.5f, start.X, 3);
        Assert.Equal(0f, start.Y, 3);
        Assert.Equal(10f, quarter.X, 3);
        Assert.Equal(20f, quarter.Y, 3);
    }
}
