using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Research.Tree;

/// <summary>The texts of a tree node.</summary>
public static class TechnologyTreeTexts
{
    public const string Researched = "已研究";
    public const string NotResearched = "未研究";
    public const int PlainCoreId = 71;

    public static string Name(TechnologyConfig technology) =>
        "<color=" + TechnologyConfig.GetColorStringByTechnologyType(technology.technologyType) + ">" + technology.technologyName + "</color>";

    /// <summary>Researched, under research with its progress in the type's colour, hinted with its progress, or not.</summary>
    public static string Progress(TechnologyConfig technology, GameDataStorage storage)
    {
        int id = technology.technologyId;
        if (storage.technologyDataList.IsTechnologyResearched(id))
        {
            return Researched;
        }
        string percent = NumberFormat.Percent(storage.GetTechnologyResearchProgress(id));
        if (storage.researchingTechnologyId == id)
        {
            return "<color=" + TechnologyConfig.GetColorStringByTechnologyType(technology.technologyType) + ">正在研究(" + percent + ")</color>";
        }
        return storage.IsTechnologyGetHint(id) ? "已获提示(" + percent + ")" : NotResearched;
    }

    /// <summary>Basic technologies carry the core mark, all but one that is basic only by its place in the table.</summary>
    public static bool IsCore(TechnologyConfig technology) =>
        technology.technologyType == TechnologyType.basic && technology.technologyId != PlainCoreId;
}
