using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Saves.Snapshot;

/// <summary>The director's part of a saved run: the stage, the year and the run's story flags, the research and
/// construction selections and the event lists. Galaxies are kept by id (-1 for none).</summary>
public sealed class GameProgressData
{
    public int scriptId;
    public int difficulty;
    public SaveGameStage saveGameStage = SaveGameStage.none;
    public int originalNextGalaxyConfigId;
    public int year;
    public int maliciousInfluence;
    public float exterminatorExpandSpeed;
    public List<int> technologyOptionIdList = new();
    public PlayerStateInGalaxy playerStateInGalaxy = PlayerStateInGalaxy.none;
    public int settleDownStabilityDeltaPer5years;
    public int noRebellionYear;
    public float relicProbability = 0.2f;
    public int encounterExterminatorNormalShipGroupCount;
    public bool isHaveCommunicatedWithExterminatorNormalShipGroup;
    public bool isHaveRefusedGuide;
    public int finalYear;
    public ChoicePanelType choicePanelType = 0;
    public int researchingTechnologyId = -1;
    public int underConstructionConstructionId = -1;
    public List<string> unlockMoveEventIds = new();
    public List<string> unlockSettleDownEventIds = new();
    public string currentMoveEventId = "";
    public string currentSettleDownEventId = "";
}
