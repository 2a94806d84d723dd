/*
 * Drives GameManager's research rules over six small technologies: building the offer list,
 * replacing finished offers, picking the next research and adding a year of progress. The offer
 * list lives on the manager, while hints, progress and the current research id live in
 * GameDataStorage, so tests set up both and then call one method. Replacement draws are random, so
 * expectations are sets of allowed ids unless a fixed roll narrows them. Finishing a research ties
 * the steps together: the offer is replaced, the next research chosen, the bonuses rebuilt and a
 * notice shown.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class GameManagerResearchTests : IDisposable
{
    /// <summary>
    /// The table is small enough to work out each pool by hand. Technologies 1 and 2 are basic, 3
    /// and 4 are weapons, 5 stays locked until 1 is researched, and 6 needs only 2 points, so two
    /// settled years finish it.
    /// </summary>
    private readonly TestWorld world = new(TestTables.Standard()
        .AddTechnology(1, 10, TechnologyType.basic)
        .AddTechnology(2, 10, TechnologyType.basic)
        .AddTechnology(3, 10, TechnologyType.weapon)
        .AddTechnology(4, 10, TechnologyType.weapon)
        .AddTechnology(5, 10, TechnologyType.energy, preIds: new[] { 1 })
        .AddTechnology(6, 2, TechnologyType.building, influences: new[] { ("建造效率", 10f) }));

    private readonly TestCivilization civilization;

    public GameManagerResearchTests()
    {
        civilization = world.CreateCivilization();
        // Finishing a research shows a notice through the UIManager, and the tests read that
        // notice back from the log.
        new GameObject("UIManager").AddComponent<UIManager>();
    }

    public void Dispose() => world.Dispose();

    private GameManager Game => world.game;

    private GameDataStorage Storage => world.storage;

    [Fact]
    public void ARefreshOffersThreeDifferentResearchableTechnologiesThatAreNotHinted()
    {
        // The hint takes 2 out of the pool and 5 still waits for 1, which leaves 1, 3, 4 and 6 for
        // three places.
        Storage.GetTechnologyHint(2, 1);

        Game.RefreshTechnologyOptionIdList();

        Assert.Equal(3, Game.technologyOptionIdList.Count);
        Assert.Equal(3, Game.technologyOptionIdList.Distinct().Count());
        Assert.All(Game.technologyOptionIdList, id => Assert.Contains(id, new[] { 1, 3, 4, 6 }));
    }

    [Fact]
    public void ARefreshOffersFewerWhenFewerCanBeResearched()
    {
        // Researching 1 to 4 also unlocks 5, so exactly 5 and 6 remain and the offer has to stop
        // at two instead of repeating an id.
        foreach (int id in new[] { 1, 2, 3, 4 })
        {
            Storage.SetTechnologyResearched(id);
        }

        Game.RefreshTechnologyOptionIdList();

        // Sorting first keeps the check independent of the order in which the ids were drawn.
        Assert.Equal(new[] { 5, 6 }, Game.technologyOptionIdList.OrderBy(id => id));
    }

    [Fact]
    public void AFinishedOfferIsReplacedInItsPlace()
    {
        Game.technologyOptionIdList = new List<int> { 1, 3 };
        // With 1 done, 5 becomes available. Id 3 is already on offer, so the replacement can be 2,
        // 4, 5 or 6.
        Storage.SetTechnologyResearched(1);

        int replacement = Game.ReplaceTechnologyOptionIdList(1);

        Assert.Contains(replacement, new[] { 2, 4, 5, 6 });
        // The replacement takes index 0, where 1 stood, and 3 keeps index 1. The third entry shows
        // that the call also fills a short list up to three.
        Assert.Equal(replacement, Game.technologyOptionIdList[0]);
        Assert.Equal(3, Game.technologyOptionIdList[1]);
        Assert.Equal(3, Game.technologyOptionIdList.Count);
    }

    [Theory]
    [InlineData(51, false, new[] { 4 })]
    [InlineData(99, false, new[] { 4 })]
    [InlineData(50, false, new[] { 2, 6 })]
    [InlineData(0, false, new[] { 2, 6 })]
    [InlineData(99, true, new[] { 2, 6 })]
    public void AReplacementPrefersTheSameTypeOnARollAboveFiftyAndFallsBackToTheOtherPool(int roll, bool isSameTypeGone, int[] expected)
    {
        // Replacing weapon 3 leaves 4 as the only candidate of the same type. The other pool is 2
        // and 6, because 1 is already offered and 5 waits for it. A roll of 51 therefore gives 4,
        // and a roll of 50 gives 2 or 6.
        Game.technologyOptionIdList = new List<int> { 3, 1 };
        Storage.SetTechnologyResearched(3);
        if (isSameTypeGone)
        {
            // With 4 gone the pool of the same type is empty, so even a roll of 99 must fall back
            // to 2 or 6.
            Storage.SetTechnologyResearched(4);
        }

        using (GameRandom.UseSource(new FixedRoll(roll)))
        {
            int replacement = Game.ReplaceTechnologyOptionIdList(3);

            Assert.Contains(replacement, expected);
            Assert.Equal(replacement, Game.technologyOptionIdList[0]);
        }
    }

    [Fact]
    public void AnOfferWithNothingToReplaceItLeavesTheList()
    {
        foreach (int id in new[] { 1, 2, 3, 4, 5, 6 })
        {
            // With all six researched no candidate is left for any place.
            Storage.SetTechnologyResearched(id);
        }
        Game.technologyOptionIdList = new List<int> { 3, 1 };

        // The finished id is removed even though nothing replaces it. Id 3 stays although it is
        // researched too, because the call deals only with the id it is given.
        Assert.Equal(-1, Game.ReplaceTechnologyOptionIdList(1));
        Assert.Equal(new[] { 3 }, Game.technologyOptionIdList);
        // An id that is not in the list also gives -1.
        Assert.Equal(-1, Game.ReplaceTechnologyOptionIdList(404));
    }

    [Fact]
    public void CheckingTheOfferReplacesEveryFinishedTechnologyAndTopsUpToThree()
    {
        Game.technologyOptionIdList = new List<int> { 1, 3 };
        // Both offers are finished at once, so one check has to replace both entries and then add
        // a third. Researching 1 also brings 5 into the pool.
        Storage.SetTechnologyResearched(1);
        Storage.SetTechnologyResearched(3);

        Game.CheckTechnologyOptionIdList();

        Assert.Equal(3, Game.technologyOptionIdList.Count);
        Assert.All(Game.technologyOptionIdList, id => Assert.Contains(id, new[] { 2, 4, 5, 6 }));
    }

    [Fact]
    public void CheckingTheOfferDropsIdsThatNoTechnologyHas()
    {
        // No technology has id 404. Dropping it moves 3 from index 1 to index 0, and two new ids
        // then follow it.
        Game.technologyOptionIdList = new List<int> { 404, 3 };
        using var log = new LogRecorder();

        Game.CheckTechnologyOptionIdList();

        Assert.DoesNotContain(404, Game.technologyOptionIdList);
        Assert.Equal(3, Game.technologyOptionIdList[0]);
        Assert.Equal(3, Game.technologyOptionIdList.Count);
        // Exactly one warning is expected for the one unknown id.
        Assert.Single(log.Messages(LogType.Warning), m => m.StartsWith("CheckTechnologyOptionIdList", StringComparison.Ordinal));
    }

    [Fact]
    public void TheNextResearchIsAnOfferedTechnology()
    {
        Game.technologyOptionIdList = new List<int> { 3, 4 };

        Game.RandomResearchingTechnology();

        Assert.Contains(Storage.researchingTechnologyId, new[] { 3, 4 });
    }

    [Fact]
    public void WithoutOffersTheNextResearchIsTheFirstHintedTechnologyThatCanBeResearched()
    {
        // The order of the hints matters: 5 is hinted first, so taking the first hint without
        // checking its prerequisite would give the wrong result.
        Storage.GetTechnologyHint(5, 1);
        Storage.GetTechnologyHint(4, 1);

        Game.RandomResearchingTechnology();

        // 5 waits for technology 1, so the hinted 4 is taken.
        Assert.Equal(4, Storage.researchingTechnologyId);
    }

    [Fact]
    public void WithoutOffersOrResearchableHintsTheResearchStops()
    {
        Storage.researchingTechnologyId = 3;
        // The only hint is 5, which is locked. A hint list with nothing researchable in it clears
        // the current research to -1, unlike an empty hint list, which leaves it alone.
        Storage.GetTechnologyHint(5, 1);

        Game.RandomResearchingTechnology();

        Assert.Equal(-1, Storage.researchingTechnologyId);
    }

    [Fact]
    public void WithoutOffersOrHintsTheResearchIsLeftAsItWas()
    {
        Storage.researchingTechnologyId = 3;

        Game.RandomResearchingTechnology();

        // With neither offers nor hints there is nothing to choose from, so the running research 3
        // is kept and not reset to -1.
        Assert.Equal(3, Storage.researchingTechnologyId);
    }

    [Theory]
    [InlineData(PlayerState.settlingDown, 1f)]
    [InlineData(PlayerState.moving, 0.5f)]
    [InlineData(PlayerState.fakeSettlingDown, 0.5f)]
    public void AYearOfResearchAddsTheSettledOrTheMovingSpeed(PlayerState playerState, float expected)
    {
        civilization.controller.playerState = playerState;
        Storage.researchingTechnologyId = 3;

        // Technology 3 needs 10 points, so one year at speed 1 or 0.5 cannot finish it and the
        // call returns false. The points gained are then read from storage.
        Assert.False(Game.DoResearchTechnology(true));

        Assert.Equal(expected, Storage.GetTechnologyValue(3), 3);
    }

    [Fact]
    public void AYearWithoutAKnownResearchDoesNothing()
    {
        Storage.researchingTechnologyId = 404;

        Assert.False(Game.DoResearchTechnology(true));
        // The unknown id must not leave a progress entry behind, so the list has to stay empty and
        // not just hold a zero.
        Assert.Empty(Storage.technologyDataList.technologyDataList);
    }

    [Fact]
    public void FinishingAResearchMovesTheOfferAndTheResearchOnAndRebuildsTheBonuses()
    {
        civilization.controller.playerState = PlayerState.settlingDown;
        Game.year = 420;
        Game.technologyOptionIdList = new List<int> { 6, 3 };
        Storage.researchingTechnologyId = 6;
        using var log = new LogRecorder();

        // A settled civilization adds 1 point a year and technology 6 needs 2, so the first call
        // returns false and the second returns true.
        Assert.False(Game.DoResearchTechnology(true));
        Assert.True(Game.DoResearchTechnology(true));

        Assert.True(Storage.technologyDataList.IsTechnologyResearched(6));
        Assert.DoesNotContain(6, Game.technologyOptionIdList);
        Assert.Equal(3, Game.technologyOptionIdList.Count);
        // The offer must be refreshed before the next research is drawn from it, otherwise the
        // finished 6 could be picked again.
        Assert.Contains(Storage.researchingTechnologyId, Game.technologyOptionIdList);
        // The table gives the influence as 10 percent, and the rebuilt bonus holds it as the
        // fraction 0.1.
        Assert.Equal(0.1f, world.technology.buildingEffiencyPercentagePlus, 3);
        string notice = log.Messages(LogType.Log)
            .Single(m => m.StartsWith("UIManager.ShowNoticeDialog(" + GameManager.TechnologyFinishedTitle, StringComparison.Ordinal));
        // The word 科技 appears twice because the first ends the fixed phrase and the second begins
        // the name of the new technology. Its number is left out because the replacement is
        // random.
        Assert.Contains("420年，科技6研究完成，解锁新可研究科技科技", notice, StringComparison.Ordinal);
    }

    [Fact]
    public void TheCompletionTextNamesTheNewlyOfferedTechnologyOnlyWhenThereIsOne()
    {
        Game.year = 7;
        TechnologyConfig finished = world.config.GetTechnologyConfig(6)!;

        // The test names are 科技 plus the id, so id 2 gives the doubled word followed by 2. An id
        // of -1 drops the unlocking phrase and keeps the rest of the sentence.
        Assert.Equal("7年，科技6研究完成，解锁新可研究科技科技2"
            + "<size=50>（在科技界面点击刷新按钮，看广告更换可研究科技）</size>。",
            Game.GetTechnologyFinishedText(finished, 2));
        Assert.Equal("7年，科技6研究完成<size=50>（在科技界面点击刷新按钮，看广告更换可研究科技）</size>。",
            Game.GetTechnologyFinishedText(finished, -1));
    }

    [Fact]
    public void TheResearchMarkersSeeOffersAndHints()
    {
        Assert.False(Game.IsExistTechnologyCanChooseToResearch());

        // A hint counts as a choice even while the offer list is empty. Technology 2 is basic, so
        // both markers turn on.
        Storage.GetTechnologyHint(2, 1);
        Assert.True(Game.IsExistTechnologyCanChooseToResearch());
        Assert.True(Game.IsExistBasicTechnologyCanChooseToResearch());

        // The technology already being researched is no longer a choice, which turns the basic
        // marker off.
        Storage.researchingTechnologyId = 2;
        Assert.False(Game.IsExistBasicTechnologyCanChooseToResearch());

        // The offered 3 is a weapon, so it turns on the general marker and leaves the basic one
        // off.
        Game.technologyOptionIdList = new List<int> { 3 };
        Assert.True(Game.IsExistTechnologyCanChooseToResearch());
        Assert.False(Game.IsExistBasicTechnologyCanChooseToResearch());
    }

    /// <summary>Every integer draw gives the same roll; float draws give the bottom of their range.</summary>
    private sealed class FixedRoll(int roll) : IRandomSource
    {
        /// <summary>
        /// Clamping keeps the roll inside the range asked for. A roll of 99 stays 99 in a draw that
        /// allows it, but becomes 1 when the draw is an index into two items, so the same source
        /// can serve both the type roll and the pick.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => Math.Clamp(roll, minInclusive, maxExclusive - 1);

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
    }
}
