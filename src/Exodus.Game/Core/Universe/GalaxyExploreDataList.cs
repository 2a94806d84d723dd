namespace Exodus.Game.Core.Universe;

/// <summary>The player's intel per galaxy, in creation order, with an index by galaxy id beside the list.
/// The list is the saved form; the index is rebuilt whenever the list is replaced or changed from outside.</summary>
public sealed class GalaxyExploreDataList
{
    public List<GalaxyExploreData> galaxyExploreDataList = new();

    private readonly Dictionary<int, GalaxyExploreData> byGalaxyId = new();
    private List<GalaxyExploreData>? indexedList;
    private int indexedCount;

    public GalaxyExploreData? GetGalaxyExploreData(GalaxyConfig? galaxyConfig, bool isCanGetAllData)
    {
        if (galaxyConfig == null)
        {
            return null;
        }
        EnsureIndex();
        if (byGalaxyId.TryGetValue(galaxyConfig.galaxyId, out GalaxyExploreData? data))
        {
            if (!data.isGetAllData && isCanGetAllData)
            {
                data.RecordGalaxyExploreData(galaxyConfig, true);
            }
            return data;
        }
        data = new GalaxyExploreData();
        data.RecordGalaxyExploreData(galaxyConfig, isCanGetAllData);
        galaxyExploreDataList.Add(data);
        byGalaxyId[data.galaxyId] = data;
        indexedCount = galaxyExploreDataList.Count;
        return data;
    }

    public void RemoveGalaxyExploreData(GalaxyConfig? galaxyConfig)
    {
        if (galaxyConfig == null)
        {
            return;
        }
        EnsureIndex();
        if (byGalaxyId.Remove(galaxyConfig.galaxyId))
        {
            galaxyExploreDataList.RemoveAll(d => d.galaxyId == galaxyConfig.galaxyId);
            indexedCount = galaxyExploreDataList.Count;
        }
    }

    private void EnsureIndex()
    {
        if (ReferenceEquals(indexedList, galaxyExploreDataList) && indexedCount == galaxyExploreDataList.Count)
        {
            return;
        }
        byGalaxyId.Clear();
        foreach (GalaxyExploreData data in galaxyExploreDataList)
        {
            // A lookup answers with the first record of an id, as a scan of the list would.
            byGalaxyId.TryAdd(data.galaxyId, data);
        }
        indexedList = galaxyExploreDataList;
        indexedCount = galaxyExploreDataList.Count;
    }
}
