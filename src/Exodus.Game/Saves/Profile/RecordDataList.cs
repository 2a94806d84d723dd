using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Saves.Profile;

/// <summary>The best (lowest) year of one ending at one difficulty.</summary>
public sealed class RecordData
{
    public EndingType endingType;
    public int degreeOfDifficulty;
    public int year;
}

/// <summary>The best-year records, at most one per ending and difficulty, in order of first achievement.</summary>
public sealed class RecordDataList
{
    public List<RecordData> recordDataList = new();

    public RecordData? GetRecordData(EndingType endingType, int degreeOfDifficulty) =>
        recordDataList.FirstOrDefault(r => r.endingType == endingType && r.degreeOfDifficulty == degreeOfDifficulty);

    public void AddRecordData(EndingType endingType, int degreeOfDifficulty, int year)
    {
        var record = GetRecordData(endingType, degreeOfDifficulty);
        if (record == null)
        {
            recordDataList.Add(new RecordData { endingType = endingType, degreeOfDifficulty = degreeOfDifficulty, year = year });
        }
        else if (year < record.year)
        {
            record.year = year;
        }
    }
}
