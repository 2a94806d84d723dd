using Exodus.Engine;
using Exodus.Game.Core.State;

namespace Exodus.Game.Core.Simulation;

/// <summary>The flat bonuses of the researched technologies. Only the fields the civilization model reads exist so far;
/// they stay at their reset values until research rebuilds them.</summary>
public sealed class TechnologyManager : Singleton<TechnologyManager>
{
    // Technologies that mark the civilization levels 2 to 6, highest first.
    private static readonly (int technologyId, int level)[] LevelTechnologies = { (61, 6), (57, 5), (55, 4), (53, 3), (51, 2) };

    public float fuelComsumePercentagePlus;
    public float fuelCapacityPercentagePlus;
    public float exploreDistancePercentagePlus;
    public float energyEfficiencyPercentagePlus;
    public float gravityAdaptableRangeAddition;
    public float technologyResearchSpeedPercentagePlus;
    public float extraTechnologyResearchSpeedPercentagePlus;
    public float atmosphericInfluenceReductionPercentagePlus;
    public float temperatureInfluenceReductionPercentagePlus;
    public long robotPopulationAdditon;
    public float mineSpeedPercentagePlus;
    public float minableAddition;
    public bool isCanMineAphelianPlanet;
    public float buildingEffiencyPercentagePlus;
    public List<int> warShipComponentIdList = new();

    public int GetCrivializationLevel()
    {
        GameDataStorage? storage = GameDataStorage.instance;
        foreach ((int technologyId, int level) in LevelTechnologies)
        {
            if (storage != null && storage.GetTechnologyResearchProgress(technologyId) >= 1)
            {
                return level;
            }
        }
        return 1;
    }
}
