/*
 * Holds player progress in plain fields and changes it in memory only, so a change outlasts the
 * session only if a caller saves the object afterwards. Coins pass through an add and a spend
 * method that check the amount first. Ending counters are read and raised through two switches
 * that have to list the same endings. Unlocks combine ids fixed in the ownership tests with ids
 * held in lists, and the add methods reuse those tests to decide whether to store anything.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Saves.Profile;

/// <summary>The player profile: the energy-coin balance, how many runs reached each ending, and the shop unlocks owned.</summary>
public sealed class BasicInformation
{
    public int energyCoin;
    public int faithEndCount;
    public int guardian_noRejectGuideEndCount;
    public int guardian_rejectGuideEndCount;
    public int superVelocityOfLight_doubtEndCount;
    public int superVelocityOfLight_exclamationEndCount;
    public int whoAreYouEndCount;
    public int runAwayEndCount;
    public int lostEndCount;
    public int dieOutEndCount;
    /// <summary>
    /// These lists are private, so they need the attribute to be serialized. Ids that the ownership
    /// tests grant by themselves are not added here, so a list alone does not show everything
    /// owned.
    /// </summary>
    [SerializeField] private List<int> warShipSkinIndexes = new();
    [SerializeField] private List<int> bioTypeIds = new();
    [SerializeField] private List<int> abilityIds = new();
    [SerializeField] private List<int> scriptIds = new();

    public int GuardEndCount => guardian_noRejectGuideEndCount + guardian_rejectGuideEndCount;

    public int SuperVelocityOfLightEndCount => superVelocityOfLight_doubtEndCount + superVelocityOfLight_exclamationEndCount;

    /// <summary>Adds coins; a negative amount is refused and the balance stops at the largest value instead of wrapping.</summary>
    public void AddEnergyCoin(int addEnergyCoin)
    {
        if (addEnergyCoin < 0)
        {
            Debug.LogWarning($"AddEnergyCoin refused a negative amount ({addEnergyCoin}).");
            return;
        }
        // The sum is made in long because int would wrap before Min could cap it: 2147483600 + 100
        // gives 2147483700, which is stored as 2147483647.
        energyCoin = (int)Math.Min(int.MaxValue, (long)energyCoin + addEnergyCoin);
    }

    /// <summary>Spends coins when the balance covers the amount; a negative amount is refused.</summary>
    public bool ConsumeEnergyCoin(int consumeEnergyCoin)
    {
        // Subtracting a negative amount would raise the balance, so it is stopped before the
        // balance test, which it could pass.
        if (consumeEnergyCoin < 0)
        {
            Debug.LogWarning($"ConsumeEnergyCoin refused a negative amount ({consumeEnergyCoin}).");
            return false;
        }
        // A balance equal to the price is enough and drops to 0; a refused purchase leaves the
        // balance untouched.
        if (energyCoin < consumeEnergyCoin)
        {
            return false;
        }
        energyCoin -= consumeEnergyCoin;
        return true;
    }

    public int GetEndingCount(EndingType endingType) => endingType switch
    {
        EndingType.faith => faithEndCount,
        EndingType.lost => lostEndCount,
        EndingType.dieOut => dieOutEndCount,
        EndingType.runAway => runAwayEndCount,
        EndingType.superVelocityOfLight_doubt => superVelocityOfLight_doubtEndCount,
        EndingType.superVelocityOfLight_exclamation => superVelocityOfLight_exclamationEndCount,
        EndingType.whoAreYou => whoAreYouEndCount,
        EndingType.guardian_noRejectGuide => guardian_noRejectGuideEndCount,
        EndingType.guardian_rejectGuide => guardian_rejectGuideEndCount,
        _ => 0,
    };

    /// <summary>Raises the counter of an ending by one.</summary>
    public void AddEndingCount(EndingType endingType)
    {
        // An ending without a case is ignored here and reads as 0 in GetEndingCount, so a new
        // ending needs a field and a case in both switches.
        switch (endingType)
        {
            case EndingType.faith: faithEndCount++; break;
            case EndingType.lost: lostEndCount++; break;
            case EndingType.dieOut: dieOutEndCount++; break;
            case EndingType.runAway: runAwayEndCount++; break;
            case EndingType.superVelocityOfLight_doubt: superVelocityOfLight_doubtEndCount++; break;
            case EndingType.superVelocityOfLight_exclamation: superVelocityOfLight_exclamationEndCount++; break;
            case EndingType.whoAreYou: whoAreYouEndCount++; break;
            case EndingType.guardian_noRejectGuide: guardian_noRejectGuideEndCount++; break;
            case EndingType.guardian_rejectGuide: guardian_rejectGuideEndCount++; break;
        }
    }

    public bool IsHaveWarShipSkin(int warShipSkinIndex) => warShipSkinIndex is 0 or 1 || warShipSkinIndexes.Contains(warShipSkinIndex);

    public bool IsHaveBioType(int bioTypeId) => bioTypeId is 1 or 13 or 15 || bioTypeIds.Contains(bioTypeId);

    /// <summary>
    /// Both bounds are included: 19 and 28 are owned without a list entry, while 18 and 29 must be
    /// in the list.
    /// </summary>
    public bool IsHaveAbility(int abilityId) => abilityId is >= 19 and <= 28 || abilityIds.Contains(abilityId);

    public bool IsHaveScript(int scriptId) => scriptId == 1 || scriptIds.Contains(scriptId);

    public void AddWarShipSkin(int warShipSkinIndex) => AddOwned(warShipSkinIndexes, warShipSkinIndex, IsHaveWarShipSkin);

    public void AddBioType(int bioTypeId) => AddOwned(bioTypeIds, bioTypeId, IsHaveBioType);

    public void AddAbility(int abilityId) => AddOwned(abilityIds, abilityId, IsHaveAbility);

    public void AddScript(int scriptId) => AddOwned(scriptIds, scriptId, IsHaveScript);

    /// <summary>
    /// Asking the ownership test rather than the list keeps out both repeats and built-in ids:
    /// AddBioType(13) stores nothing, and adding 5 twice stores it once.
    /// </summary>
    private static void AddOwned(List<int> owned, int id, Func<int, bool> isOwned)
    {
        if (!isOwned(id))
        {
            owned.Add(id);
        }
    }
}
