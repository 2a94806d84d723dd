using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.State;

/// <summary>The research helpers: progress, hints and the researched technology.</summary>
public sealed partial class GameDataStorage
{
    public const float HintShare = 0.15f;
    public const int LastCountDownTechnologyId = 59;
    public const int FasterThanLightTechnologyId = 61;
    public const string FasterThanLightTitle = "可研究超光速引擎";
    public const string FasterThanLightText = "\u00A0\u00A0你已完成时间实验的研究，可以开始研究超光速引擎。"
        + "一旦研究完超光速引擎，就会达成超光速结局。"
        + "如果想正面战胜灭绝者文明主力，可以选择暂停研究等待其到来。"
        + "暂停后随时可以重新启动超光速引擎研究。";
    public const string LastCountDownTitle = "最后倒计时";
    public const string LastCountDownText = "启动“超光速研究“，就会启动引路者遗迹并触发灭绝者的侦察机制。"
        + "其主力舰队会在100年内赶到。灭绝者主力有5000艘满级战舰。"
        + "请在100年内完成超光速引擎研究或者达到超过其主力舰队的战斗力。"
        + "可以暂时不研究该科技，以延缓倒计时的开始时间。";

    // Technologies that never receive hints: the last countdown, its neighbour and the faster-than-light engine.
    private static readonly int[] UnhintableTechnologyIds = { 59, 60, 61 };

    /// <summary>Progress in [0, 1]: 0 for an unknown id, 1 when nothing is needed or the record is finished.</summary>
    public float GetTechnologyResearchProgress(int technologyId)
    {
        if (!TechnologyDataList.IsKnownTechnology(technologyId))
        {
            return 0f;
        }
        float need = TechnologyDataList.GetTechnologyNeedValue(technologyId);
        if (need <= 0f || technologyDataList.IsTechnologyResearched(technologyId))
        {
            return 1f;
        }
        return Math.Min(1f, technologyDataList.GetTechnologyValue(technologyId) / need);
    }

    public float GetTechnologyValue(int technologyId) => technologyDataList.GetTechnologyValue(technologyId);

    public bool IsTechnologyGetHint(int technologyId) => technologyDataList.IsTechnologyGetHint(technologyId);

    /// <summary>Adds or (negative) takes away research points; the records keep them at 0 or more.</summary>
    public void AddTechnologyValue(int technologyId, float technologyValue) =>
        technologyDataList.AddTechnologyValue(technologyId, technologyValue);

    /// <summary>Gives a hint, doubled by the hint ability. A hint that completes the technology finishes it the same
    /// way research does.</summary>
    public void GetTechnologyHint(int technologyId, float technologyHintValue)
    {
        if (!TechnologyDataList.IsKnownTechnology(technologyId))
        {
            Debug.LogWarning("GetTechnologyHint: no technology has the id " + technologyId + "; skipped.");
            return;
        }
        bool wasFinished = technologyDataList.IsTechnologyResearched(technologyId);
        bool isDouble = GameManager.MainPlayerProperty?.abilityProperty.isHintTechnologyValueDouble ?? false;
        technologyDataList.GetTechnologyHint(technologyId, isDouble ? technologyHintValue * 2 : technologyHintValue);
        if (!wasFinished && technologyDataList.IsTechnologyResearched(technologyId))
        {
            GameManager.instance?.CompleteTechnology(technologyId, true);
        }
    }

    /// <summary>Hinted technologies that are still open, in record order.</summary>
    public List<int> GetHintTechnologyIdList()
    {
        var ids = new List<int>();
        foreach (TechnologyData data in technologyDataList.technologyDataList)
        {
            if (data.isGetHint && !data.isFinished && TechnologyDataList.IsKnownTechnology(data.technologyId)
                && data.technologyValue < TechnologyDataList.GetTechnologyNeedValue(data.technologyId))
            {
                ids.Add(data.technologyId);
            }
        }
        return ids;
    }

    /// <summary>Marks the technology researched, then the one it covers, and so on along the chain.</summary>
    public void SetTechnologyResearched(int technologyId)
    {
        var visited = new HashSet<int>();
        int? id = technologyId;
        // A cover chain that loops back would never end; each technology is marked once. The records log an id that
        // no technology has, so a bad id or a cover pointing nowhere is reported where the chain stops.
        while (id is int current && visited.Add(current))
        {
            technologyDataList.SetTechnologyResearched(current);
            id = DataConfigManager.instance?.GetTechnologyConfig(current)?.coverTechnologyId;
        }
    }

    public void SetResearchingTechnologyId(int technologyId)
    {
        researchingTechnologyId = technologyId;
        GameManager? game = GameManager.instance;
        if (technologyId == FasterThanLightTechnologyId && !(game?.isHaveCommunicatedWithExterminatorNormalShipGroup ?? false))
        {
            PlayerNotice.Confirm(FasterThanLightTitle, FasterThanLightText, "暂停研究", () => researchingTechnologyId = -1,
                "继续研究", null);
        }
        else if (technologyId == LastCountDownTechnologyId && game != null && game.finalYear < game.year)
        {
            PlayerNotice.Confirm(LastCountDownTitle, LastCountDownText, "暂不研究", () => researchingTechnologyId = -1,
                "继续研究", game.EnterLastCountDown);
        }
    }

    /// <summary>A hint for a random technology of any type.</summary>
    public void GetRandomTechnologyTypeTechnologyHint() => DrawTechnologyHint(null);

    /// <summary>A hint for a technology of the type, preferring ones not hinted yet; any type when none is left.</summary>
    public void GetTechnologyHintByTechnologyType(TechnologyType technologyType)
    {
        if (!Enum.IsDefined(technologyType))
        {
            Debug.LogWarning("GetTechnologyHintByTechnologyType: there is no technology type " + (int)technologyType + "; no hint given.");
            return;
        }
        DrawTechnologyHint(technologyType);
    }

    private void DrawTechnologyHint(TechnologyType? technologyType)
    {
        List<TechnologyConfig> technologies = DataConfigManager.instance?.technologyConfigs ?? new List<TechnologyConfig>();
        WeightedIntegerRandomPool pool = HintPool(technologies, technologyType, isSkipHinted: true);
        if (pool.Count() == 0)
        {
            pool = HintPool(technologies, technologyType, isSkipHinted: false);
        }
        if (pool.Count() == 0)
        {
            if (technologyType != null)
            {
                DrawTechnologyHint(null);
            }
            return;
        }
        int technologyId = pool.GetRandomInteger(false);
        GetTechnologyHint(technologyId, HintShare * TechnologyDataList.GetTechnologyNeedValue(technologyId));
        string name = DataConfigManager.instance?.GetTechnologyConfig(technologyId)?.technologyName ?? string.Empty;
        PlayerNotice.Tip("获得" + name + "的提示");
    }

    private WeightedIntegerRandomPool HintPool(List<TechnologyConfig> technologies, TechnologyType? technologyType, bool isSkipHinted)
    {
        var pool = new WeightedIntegerRandomPool();
        foreach (TechnologyConfig technology in technologies)
        {
            int id = technology.technologyId;
            if ((technologyType == null || technology.technologyType == technologyType) && Array.IndexOf(UnhintableTechnologyIds, id) < 0
                && GetTechnologyResearchProgress(id) < 1f && !(isSkipHinted && IsTechnologyGetHint(id)))
            {
                pool.SetIntegerWeight(id, 1f);
            }
        }
        return pool;
    }
}
