/*
 * Checks the list of technology records directly, below the storage that wraps it. Points, hints
 * and completion each create or update one record per technology, and the points needed come from
 * the world's table, so the world has to exist although the list is never handed it. An id without
 * a table row is refused on writing and reads as nothing, even when a record for it is present.
 */
using Exodus.Engine;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.State;

public sealed class TechnologyDataListTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard().AddTechnology(1, 100).AddTechnology(2, 0));
    private readonly TechnologyDataList records = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void PointsFinishATechnologyOnceTheyReachItsNeed()
    {
        records.AddTechnologyValue(1, 60);
        Assert.False(records.IsTechnologyResearched(1));

        // 60 + 40 meets the need of 100 exactly, which is enough: the limit is inclusive.
        records.AddTechnologyValue(1, 40);

        Assert.True(records.IsTechnologyResearched(1));
        Assert.Equal(100, records.GetTechnologyValue(1));
        Assert.Single(records.technologyDataList);
    }

    [Theory]
    [InlineData(5, -10, 0)]
    [InlineData(0, -10, 0)]
    [InlineData(30, -10, 20)]
    public void TheResearchChangePenaltyNeverTakesPointsBelowZero(float points, float penalty, float expected)
    {
        // Also makes the record in the row that starts at 0, so the penalty meets an existing
        // record with no points. 5 - 10 stops at 0, while 30 - 10 leaves 20.
        records.AddTechnologyValue(1, points);

        records.AddTechnologyValue(1, penalty);

        Assert.Equal(expected, records.GetTechnologyValue(1));
        Assert.False(records.IsTechnologyResearched(1));
    }

    [Fact]
    public void AHintMarksTheRecordAndAddsItsPoints()
    {
        records.GetTechnologyHint(1, 15);

        Assert.True(records.IsTechnologyGetHint(1));
        Assert.Equal(15, records.GetTechnologyValue(1));
    }

    [Fact]
    public void ATechnologyThatNeedsNothingIsFinishedByTheFirstRecord()
    {
        // Adding nothing still creates the record, and 0 points already meet a need of 0. Without
        // this call there would be no record to be finished.
        records.AddTechnologyValue(2, 0);

        Assert.True(records.IsTechnologyResearched(2));
    }

    [Fact]
    public void IdsWithoutATechnologyRowAreLoggedAndSkipped()
    {
        using var log = new LogRecorder();

        records.AddTechnologyValue(404, 10);
        records.GetTechnologyHint(404, 10);
        records.SetTechnologyResearched(404);

        Assert.Empty(records.technologyDataList);
        // One warning for each of the three writing calls; the two reads below come after the
        // count.
        Assert.Equal(3, log.Messages(LogType.Warning).Count(m => m.Contains("404", StringComparison.Ordinal)));
        Assert.False(records.IsTechnologyResearched(404));
        Assert.Equal(0, records.GetTechnologyValue(404));
    }

    [Fact]
    public void ALoadedRecordOfAnUnknownTechnologyReadsAsNothing()
    {
        // Added straight to the list, as a loaded save could bring it, with each field set: the
        // empty answers can then come only from the missing table row.
        records.technologyDataList.Add(new TechnologyData { technologyId = 404, isFinished = true, isGetHint = true, technologyValue = 9 });

        Assert.False(records.IsTechnologyResearched(404));
        Assert.False(records.IsTechnologyGetHint(404));
        Assert.Equal(0, records.GetTechnologyValue(404));
    }
}
