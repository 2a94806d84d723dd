using System.Text.Json.Serialization;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Config;

/// <summary>A technology: a node of the technology tree with its cost, conditions and effects.</summary>
public sealed class TechnologyConfig
{
    public string technologyName = "";
    public int technologyId;
    public TechnologyType technologyType;
    public string technologyDescription = "";
    public string technologyIntroduction = "";
    public string technologyEffect = "";
    public string technologyRemarks = "";
    public int needTechnologyValue;
    public List<UnlockCondition> technologyUnlockConditions = new();
    public string preTechnologyIds = "";
    public int? coverTechnologyId;
    [JsonIgnore]
    public List<int> preTechnoolIdList = new();
    public List<Influence> technologyInfluences = new();
    public float posX;
    public float posY;

    // Indexed by TechnologyType value 1 to 10.
    private static readonly string[] TypeNames = { "引擎", "能量", "武器", "材料/防御", "建筑解锁", "工业", "生物", "探测",
        "智能", "基础" };
    private static readonly string[] TypeColours = { "#F4B183", "#9999FF", "#FF7C80", "#FFE699", "#66FFCC", "#FFCC99", "#99FF66", "#B4C7E7",
        "#CC99FF", "#01FFFF" };
    private static readonly Color[] TypeColours32 =
    {
        new(0xF4, 0xB1, 0x83, 255), new(0x99, 0x99, 0xFF, 255), new(0xFF, 0x7C, 0x80, 255), new(0xFF, 0xE6, 0x99, 255),
        new(0x66, 0xFF, 0xCC, 255), new(0xFF, 0xCC, 0x99, 255), new(0x99, 0xFF, 0x66, 255), new(0xB4, 0xC7, 0xE7, 255),
        new(0xCC, 0x99, 0xFF, 255), new(0x01, 0xFF, 0xFF, 255),
    };

    // Indexed by EngineType value 0 to 10.
    private static readonly float[] EngineSpeeds = { 0.05f, 0.1f, 0.15f, 0.2f, 0.3f, 0.4f, 0.6f, 0.8f, 0.99f, 1.0f, 2.0f };

    /// <summary>Reads the comma-separated prerequisite ids into <see cref="preTechnoolIdList"/>.</summary>
    /// <exception cref="FormatException">An entry is not an integer.</exception>
    public void InitPreTechnologyIdList() => preTechnoolIdList = IdListText.Parse(preTechnologyIds, nameof(preTechnologyIds));

    /// <summary>The node's place in the technology tree.</summary>
    public Vector2 GetPosition() => new(posX, posY);

    public static string GetStringByTechnologyType(TechnologyType technologyType) => ByType(TypeNames, technologyType, "");

    public static string GetColorStringByTechnologyType(TechnologyType technologyType) => ByType(TypeColours, technologyType, "#FFFFFF");

    public static Color GetColor32ByTechnologyType(TechnologyType technologyType) =>
        ByType(TypeColours32, technologyType, new Color(255, 255, 255, 255));

    /// <summary>Travel speed of an engine; an unknown engine moves as the first one.</summary>
    public static float GetEngineSpeed(EngineType engineType)
    {
        int index = (int)engineType;
        return index >= 0 && index < EngineSpeeds.Length ? EngineSpeeds[index] : EngineSpeeds[0];
    }

    private static T ByType<T>(T[] values, TechnologyType technologyType, T otherwise)
    {
        int index = (int)technologyType - 1;
        return index >= 0 && index < values.Length ? values[index] : otherwise;
    }
}
