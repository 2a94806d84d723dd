using System.Text.Json.Serialization;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Config;

/// <summary>A warship component. The table names its type by the type's description text ("动能武器" ...).</summary>
public sealed class WarShipComponentConfig
{
    public string warShipComponentName = "";
    public int warShipComponentId;
    [JsonConverter(typeof(DescriptionEnumConverter<WarShipComponentType>))]
    public WarShipComponentType warShipComponentType;
    public int level;
    public long unit;
    public long ore;
    public List<Influence> propertyInfluences = new();
    public float bulletSpeed;
    public float bulletExplosionRange;
    public string bulletImgType = "";

    /// <summary>Builds a component from its table values; the type text must be a type's description.</summary>
    /// <exception cref="ArgumentException">The type text matches no type.</exception>
    public WarShipComponentConfig(int warShipComponentId, string warShipComponentName, string warShipComponentType, long unit, long ore,
        List<Influence> propertyInfluences)
    {
        this.warShipComponentId = warShipComponentId;
        this.warShipComponentName = warShipComponentName;
        this.warShipComponentType = EnumExtensions.GetEnumValueFromDescription<WarShipComponentType>(warShipComponentType);
        this.unit = unit;
        this.ore = ore;
        this.propertyInfluences = propertyInfluences;
    }

    [JsonConstructor]
    private WarShipComponentConfig()
    {
    }
}
