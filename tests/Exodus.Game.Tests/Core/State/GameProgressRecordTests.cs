/*
 * Checks the run's record keeping on its own, without a world or services: maxima that only rise,
 * stability kept as a range, and a list of met enemies without repeats. Each test reports values
 * out of order, so that keeping the latest one would fail.
 */
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Core.State;

public sealed class GameProgressRecordTests
{
    [Fact]
    public void TheHighestBuildingTypeIsKeptNotTheLatest()
    {
        var record = new GameProgressRecord();

        record.RecordMaxLevelStructure(GalaxyBuildingType.dysonCloud);
        record.RecordMaxLevelStructure(GalaxyBuildingType.level1StarRingCity);

        Assert.Equal(GalaxyBuildingType.dysonCloud, record.maxLevelStructure);
    }

    [Fact]
    public void MaximaKeepTheLargestReportAndStabilityKeepsBothEnds()
    {
        // Both ends start at 100, as in a new run. A minimum starting at 0 could not be lowered by
        // the 60 reported below.
        var record = new GameProgressRecord { maxStability = 100, minStability = 100 };

        record.RecordMaxTotalPopulation(30);
        record.RecordMaxTotalPopulation(10);
        record.RecordMaxCombatPower(7);
        record.RecordMaxCombatPower(2);
        record.RecordMaxWarshipCount(4);
        record.RecordMaxWarshipCount(1);
        record.RecordStability(60);
        // 75 lies between the two ends, so it must change neither.
        record.RecordStability(75);

        Assert.Equal(30, record.maxTotalPopulation);
        Assert.Equal(7, record.maxCombatPower);
        Assert.Equal(4, record.maxWarshipCount);
        Assert.Equal(100, record.maxStability);
        Assert.Equal(60, record.minStability);
    }

    [Fact]
    public void AMetEnemyIsListedOnceInOrderOfFirstMeeting()
    {
        var enemies = new EnemyInfoDataList();

        enemies.AddEnemyInfoData(8);
        enemies.AddEnemyInfoData(3);
        enemies.AddEnemyInfoData(8);

        Assert.Equal(new[] { 8, 3 }, enemies.enemyInfoDataList.Select(e => e.enemyId));
        Assert.True(enemies.IsCollected(3));
        Assert.False(enemies.IsCollected(4));
    }
}
