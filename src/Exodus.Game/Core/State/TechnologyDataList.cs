using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Core.State;

/// <summary>The research record of one technology in the run.</summary>
public sealed class TechnologyData
{
    public int technologyId;
    public bool isGetHint;
    public float technologyValue;
    public bool isFinished;
}

/// <summary>The run's research records, created on first use and never removed. Ids without a technology row are
/// ignored: reads give nothing, changes are logged and skipped.</summary>
public sealed class TechnologyDataList
{
    public List<TechnologyData> technologyDataList = new();

    public bool IsTechnologyResearched(int technologyId) => Find(technologyId)?.isFinished ?? false;

    public float GetTechnologyValue(int technologyId) => Find(technologyId)?.technologyValue ?? 0f;

    public bool IsTechnologyGetHint(int technologyId) => Find(technologyId)?.isGetHint ?? false;

    /// <summary>Adds research points (a negative amount takes them away, never below 0); enough points finish it.</summary>
    public void AddTechnologyValue(int technologyId, float technologyValue)
    {
        if (FindOrCreate(technologyId, nameof(AddTechnologyValue)) is not { } data)
        {
            return;
        }
        data.technologyValue = Math.Max(0f, data.technologyValue + technologyValue);
        if (data.technologyValue >= GetTechnologyNeedValue(technologyId))
        {
            data.isFinished = true;
        }
    }

    public void GetTechnologyHint(int technologyId, float technologyValue)
    {
        if (FindOrCreate(technologyId, nameof(GetTechnologyHint)) is not { } data)
        {
            return;
        }
        data.isGetHint = true;
        AddTechnologyValue(technologyId, technologyValue);
    }

    public void SetTechnologyResearched(int technologyId)
    {
        if (FindOrCreate(technologyId, nameof(SetTechnologyResearched)) is { } data)
        {
            data.isFinished = true;
        }
    }

    /// <summary>The points the player needs: the discounted value, or the table's value while no technology service exists.</summary>
    public static float GetTechnologyNeedValue(int technologyId)
    {
        if (TechnologyManager.instance is { } technology)
        {
            return technology.GetTechnologyNeedValue(technologyId);
        }
        return DataConfigManager.instance?.GetTechnologyConfig(technologyId)?.needTechnologyValue ?? 0f;
    }

    public static bool IsKnownTechnology(int technologyId) => DataConfigManager.instance?.GetTechnologyConfig(technologyId) != null;

    private TechnologyData? Find(int technologyId) => IsKnownTechnology(technologyId) ? Stored(technologyId) : null;

    // Read several times a frame by the status lines and the rates, so it walks the list without a closure.
    private TechnologyData? Stored(int technologyId)
    {
        foreach (TechnologyData data in technologyDataList)
        {
            if (data.technologyId == technologyId)
            {
                return data;
            }
        }
        return null;
    }

    private TechnologyData? FindOrCreate(int technologyId, string operation)
    {
        if (!IsKnownTechnology(technologyId))
        {
            Debug.LogWarning(operation + ": no technology has the id " + technologyId + "; skipped.");
            return null;
        }
        TechnologyData? data = Stored(technologyId);
        if (data == null)
        {
            data = new TechnologyData { technologyId = technologyId };
            technologyDataList.Add(data);
        }
        return data;
    }
}
