using Exodus.Engine;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.State;

/// <summary>The run-state store. Only the members the universe and civilization model use exist so far.</summary>
public sealed partial class GameDataStorage : Singleton<GameDataStorage>
{
    private const string AttackSpeedEffect = "武器射速";
    private const string ShieldEffect = "护盾值";

    public int selectedScriptId;
    public StarMapConfig? starMapConfig;
    public GalaxyExploreDataList galaxyExploreDataList = new();
    public int underConstructionConstructionId = -1;
    public ItemGridEntity backpackItemGridEntity = new(7, 4);

    public float GetTechnologyResearchProgress(int technologyId)
    {
        Debug.Log("pending: GameDataStorage.GetTechnologyResearchProgress(" + technologyId + ")");
        return 0f;
    }

    public float GetItemAttackSpeedPrecentageBonus() => GetBackpackEffect(AttackSpeedEffect);

    public float GetItemShieldPrecentageBonus() => GetBackpackEffect(ShieldEffect);

    /// <summary>The backpack's summed passive effect of one key; 0 when absent or when the lookup fails (logged).</summary>
    public float GetBackpackEffect(string effectType)
    {
        try
        {
            return backpackItemGridEntity.GetItemEffectDict().GetValueOrDefault(effectType);
        }
        catch (Exception exception)
        {
            Debug.LogError("读取背包物品效果失败：" + exception.Message);
            return 0f;
        }
    }
}
