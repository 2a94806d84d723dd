/*
 * Checks how the game data storage turns research points and hints into progress, finished
 * technologies and follow-up effects. The constructor sets up a world with a small technology
 * table, a civilization and a UI manager; the tests then call the storage and read its record
 * list, the game's offer list, the technology bonuses and the recorded log. A record appears only
 * once a technology gets points, a hint or completion, so an empty list means that a call was
 * refused. Hints go either to a given id or, through a technology type, to a drawn candidate.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.State;

public sealed class GameDataStorageResearchTests : IDisposable
{
    /// <summary>
    /// The rows are chosen as cases: 1 and 2 are the weapon candidates for a typed hint, 4 needs no
    /// points, 7, 8 and 9 cover each other in a ring, and 59 to 61 are weapons that a typed hint
    /// must pass over. Changing a need or a type here shifts the expected numbers below.
    /// </summary>
    private readonly TestWorld world = new(TestTables.Standard()
        .AddTechnology(1, 100, TechnologyType.weapon)
        .AddTechnology(2, 200, TechnologyType.weapon)
        .AddTechnology(3, 300, TechnologyType.energy)
        .AddTechnology(4, 0, TechnologyType.energy)
        .AddTechnology(7, 10, coverId: 8, influences: new[] { ("科研速度", 20f) })
        .AddTechnology(8, 10, coverId: 9)
        .AddTechnology(9, 10, coverId: 7)
        .AddTechnology(59, 100, TechnologyType.weapon)
        .AddTechnology(60, 100, TechnologyType.weapon)
        .AddTechnology(61, 100, TechnologyType.weapon));

    private readonly TestCivilization civilization;

    public GameDataStorageResearchTests()
    {
        civilization = world.CreateCivilization();
        // Typed hints announce themselves through UIManager.ShowUpTip, and the tests read that
        // call back from the log.
        new GameObject("UIManager").AddComponent<UIManager>();
    }

    public void Dispose() => world.Dispose();

    private GameDataStorage Storage => world.storage;

    [Fact]
    public void ProgressIsAShareOfTheNeedCappedAtOne()
    {
        Storage.AddTechnologyValue(1, 25);
        Storage.AddTechnologyValue(2, 500);

        // 25 of 100 gives 0.25, and 500 of 200 would give 2.5 but is capped at 1. No record gives
        // 0, a need of zero counts as complete, and an id without a row gives 0.
        Assert.Equal(0.25f, Storage.GetTechnologyResearchProgress(1));
        Assert.Equal(1f, Storage.GetTechnologyResearchProgress(2));
        Assert.Equal(0f, Storage.GetTechnologyResearchProgress(3));
        Assert.Equal(1f, Storage.GetTechnologyResearchProgress(4));
        Assert.Equal(0f, Storage.GetTechnologyResearchProgress(404));
    }

    [Fact]
    public void ResearchingATechnologyMarksTheCoveredChainAndStopsWhereItLoops()
    {
        // Completion walks 7, 8, 9 and comes back to 7. It has to stop at a technology already
        // researched, or the ring would never end.
        Storage.SetTechnologyResearched(7);

        Assert.All(new[] { 7, 8, 9 }, id => Assert.True(Storage.technologyDataList.IsTechnologyResearched(id)));
        Assert.False(Storage.technologyDataList.IsTechnologyResearched(1));
    }

    [Fact]
    public void ResearchingAnUnknownTechnologyIsLoggedAndSkipped()
    {
        using var log = new LogRecorder();

        Storage.SetTechnologyResearched(404);

        Assert.Empty(Storage.technologyDataList.technologyDataList);
        Assert.Contains(log.Messages(LogType.Warning), m => m.Contains("404", StringComparison.Ordinal));
    }

    [Fact]
    public void TheHintAbilityDoublesAHint()
    {
        civilization.property.abilityProperty.isHintTechnologyValueDouble = true;

        // Half of the expected 60 is the plain hint: 30 of 200 points, a share of 0.15.
        Storage.GetTechnologyHint(2, GameDataStorage.HintShare * 200);

        Assert.Equal(60f, Storage.GetTechnologyValue(2), 3);
        Assert.True(Storage.IsTechnologyGetHint(2));
    }

    [Fact]
    public void OnlyOpenHintedTechnologiesAreListedInRecordOrder()
    {
        Storage.GetTechnologyHint(3, 10);
        Storage.GetTechnologyHint(1, 10);
        // 200 points meet the whole need of technology 2, so it is finished and drops out of the
        // list despite its hint.
        Storage.GetTechnologyHint(2, 200);
        // Adds to the existing record of technology 1, so its place after 3 does not change.
        Storage.AddTechnologyValue(1, 5);
        // Put straight into the list, past the check for a table row, to show that the listing
        // skips such a record too.
        Storage.technologyDataList.technologyDataList.Add(new TechnologyData { technologyId = 404, isGetHint = true });

        Assert.Equal(new[] { 3, 1 }, Storage.GetHintTechnologyIdList());
    }

    [Fact]
    public void AHintThatFinishesATechnologyRunsTheCompletionOfResearch()
    {
        world.game.technologyOptionIdList = new List<int> { 7, 1 };
        Storage.researchingTechnologyId = 7;

        // 10 points are the full need of technology 7, so the hint itself completes it.
        Storage.GetTechnologyHint(7, 10);

        // The covered technologies are researched, the bonuses are rebuilt, the offer and the research move on.
        Assert.True(Storage.technologyDataList.IsTechnologyResearched(8));
        // The table's 20 for this bonus is a percentage and arrives as 0.2.
        Assert.Equal(0.2f, world.technology.technologyResearchSpeedPercentagePlus, 3);
        Assert.DoesNotContain(7, world.game.technologyOptionIdList);
        // Only the move away from 7 is checked, not which technology comes next.
        Assert.NotEqual(7, Storage.researchingTechnologyId);
    }

    [Fact]
    public void AHintOnAnUnknownTechnologyIsLoggedAndSkipped()
    {
        using var log = new LogRecorder();

        Storage.GetTechnologyHint(404, 10);

        Assert.Empty(Storage.technologyDataList.technologyDataList);
        Assert.Contains(log.Messages(LogType.Warning), m => m.Contains("404", StringComparison.Ordinal));
    }

    [Fact]
    public void ATypedHintPrefersATechnologyNotHintedYetAndNeverTheLastThree()
    {
        // With 1 hinted and 59 to 61 barred, 2 is the one weapon left, which makes the draw
        // predictable. It gets the 0.15 share of its need: 200 * 0.15 = 30.
        Storage.GetTechnologyHint(1, 1);
        using var log = new LogRecorder();

        Storage.GetTechnologyHintByTechnologyType(TechnologyType.weapon);

        Assert.True(Storage.IsTechnologyGetHint(2));
        Assert.Equal(30f, Storage.GetTechnologyValue(2), 3);
        Assert.Contains("UIManager.ShowUpTip(获得科技2的提示, 1.5)", log.Messages(LogType.Log));
        Assert.All(new[] { 59, 60, 61 }, id => Assert.False(Storage.IsTechnologyGetHint(id)));
    }

    [Fact]
    public void ATypedHintHintsAgainOnceEveryCandidateWasHinted()
    {
        Storage.GetTechnologyHint(1, 1);
        Storage.GetTechnologyHint(2, 1);

        Storage.GetTechnologyHintByTechnologyType(TechnologyType.weapon);

        // Both candidates start at 1 point and the draw may pick either, so one of them having
        // grown is enough.
        Assert.True(Storage.GetTechnologyValue(1) > 1 || Storage.GetTechnologyValue(2) > 1);
        Assert.False(Storage.IsTechnologyGetHint(3));
    }

    [Fact]
    public void ATypedHintWithNothingOfItsTypeFallsBackToAnyType()
    {
        Storage.GetTechnologyHintByTechnologyType(TechnologyType.biology);

        // The fallback may land on any open technology, so the test counts the hints instead of
        // naming an id.
        int hinted = Storage.technologyDataList.technologyDataList.Count(data => data.isGetHint);
        Assert.Equal(1, hinted);
    }

    [Fact]
    public void AHintOfAnUnknownTypeIsLoggedAndGivesNoHint()
    {
        using var log = new LogRecorder();

        // A value outside the enum does not use the fallback that an empty but known type gets.
        Storage.GetTechnologyHintByTechnologyType((TechnologyType)99);

        Assert.Empty(Storage.technologyDataList.technologyDataList);
        Assert.Contains(log.Messages(LogType.Warning), m => m.Contains("99", StringComparison.Ordinal));
    }

    [Fact]
    public void AHintDrawWithNothingLeftToHintDoesNothing()
    {
        // Leaves 4 and 59 to 61 unresearched, and the draw must not pick those either. Researching
        // 7 already covers 8 and 9, so their own calls repeat a completed state.
        foreach (int id in new[] { 1, 2, 3, 7, 8, 9 })
        {
            Storage.SetTechnologyResearched(id);
        }
        using var log = new LogRecorder();

        Storage.GetRandomTechnologyTypeTechnologyHint();

        Assert.DoesNotContain(Storage.technologyDataList.technologyDataList, data => data.isGetHint);
        Assert.DoesNotContain(log.Messages(LogType.Log), m => m.StartsWith("UIManager.ShowUpTip", StringComparison.Ordinal));
    }
}
