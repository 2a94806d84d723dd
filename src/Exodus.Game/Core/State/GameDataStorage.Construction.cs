using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Core.State;

/// <summary>The one way the construction project changes.</summary>
public sealed partial class GameDataStorage
{
    private const int NoConstruction = -1;

    /// <summary>Banks the old project and prepares the new one (which still sees the old id), then stores the id.
    /// An id that the construction table has no row for is logged and changes nothing.</summary>
    public void SetUnderConstructionConstructionId(int constructionId)
    {
        if (constructionId != NoConstruction && !ConstructionManager.IsKnownConstructionId(constructionId))
        {
            Debug.LogWarning("建设项目" + constructionId + "没有配置，未更换建设项目");
            return;
        }
        ConstructionType type = constructionId == NoConstruction ? ConstructionType.none : (ConstructionType)constructionId;
        ConstructionManager.instance?.SetUnderConstructionConstructionType(type);
        underConstructionConstructionId = constructionId;
    }
}
