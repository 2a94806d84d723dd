using System.Text.Json.Serialization;

namespace Exodus.Game.Core.Config;

/// <summary>A civilization ability of the opening point budget. Its effect is fixed by id in code.</summary>
public sealed class AbilityConfig
{
    public string abilityName = "";
    public int abilityId;
    public int points;
    public string abilityDescription = "";
    public string mutuallyExclusiveAbilityIds = "";
    [JsonIgnore]
    public List<int> mutuallyExclusiveAbilityIdsList = new();

    /// <summary>Reads the comma-separated exclusive ids; an empty text keeps the empty list.</summary>
    /// <exception cref="FormatException">An entry is not an integer.</exception>
    public void InitMutuallyExclusiveAbilityIdsList()
    {
        if (!string.IsNullOrEmpty(mutuallyExclusiveAbilityIds))
        {
            mutuallyExclusiveAbilityIdsList = IdListText.Parse(mutuallyExclusiveAbilityIds, nameof(mutuallyExclusiveAbilityIds));
        }
    }
}
