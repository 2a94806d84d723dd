using System.Globalization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The set-up's point budget over the run store's record: every choice is priced against the difficulty's
/// budget and a choice that would pass it is refused with a tip. A built-in scenario fixes the traits, which then cost
/// nothing.</summary>
public sealed class PointBudget
{
    public const string NotEnoughPointsTip = "点数不足";
    public const string FirstGameSimpleTip = "第一局只能选择简单难度";
    public const string ScriptTraitsFixedTip = "特定剧本无法更改特性";

    private readonly BeginingConfiguration configuration;
    private readonly IReadOnlyList<AbilityConfig> abilities;
    private readonly Action<string> refuse;

    public PointBudget(BeginingConfiguration configuration, IReadOnlyList<AbilityConfig> abilities, Action<string> refuse)
    {
        this.configuration = configuration;
        this.abilities = abilities;
        this.refuse = refuse;
    }

    public int currentPointer;
    public int maxPointer;

    /// <summary>The built-in scenario selected, or null for the custom and the saved ones.</summary>
    public ScriptConfig? builtInScript;

    public bool isPlayed;

    public Func<int, bool> isOwnedAbility = _ => true;

    public BeginingConfiguration Configuration => configuration;

    public string BudgetLine =>
        "<color=#00FEFE>当前难度可用点数:" + (maxPointer - currentPointer).ToString(CultureInfo.InvariantCulture) + "/"
        + maxPointer.ToString(CultureInfo.InvariantCulture) + "</color>";

    public string ExterminatorLine
    {
        get
        {
            DegreeOfDifficulty d = BeginingOptionTable.DifficultyOf(configuration.degreeOfDifficulty);
            return "当前难度灭绝者普通舰队战力" + d.normalFleetPower.ToString("0.0", CultureInfo.InvariantCulture) + "亿，灭绝者主力舰队战力"
                + d.mainForcePower.ToString("0.0", CultureInfo.InvariantCulture) + "亿。";
        }
    }

    /// <summary>Sets a difficulty (1-based) with its budget and defaults; the harder ones need a game played first.</summary>
    public bool ChooseDegreeOfDifficulty(int index)
    {
        if (index < 1 || index > BeginingOptionTable.difficulties.Count)
        {
            return false;
        }
        DegreeOfDifficulty difficulty = BeginingOptionTable.difficulties[index - 1];
        if (difficulty.isNeedPlayed && !isPlayed)
        {
            refuse(FirstGameSimpleTip);
            return false;
        }
        configuration.degreeOfDifficulty = difficulty.value;
        maxPointer = difficulty.budget;
        SetDefaultCheck(difficulty);
        return true;
    }

    /// <summary>Resets, then touches the difficulty's default item of each option in table order.</summary>
    public void SetDefaultCheck(DegreeOfDifficulty difficulty)
    {
        ResetAllCheck();
        for (int i = 0; i < BeginingOptionTable.options.Count; i++)
        {
            ChooseOption(i, difficulty.defaults[i]);
        }
    }

    /// <summary>Every option back to its free item and nothing spent; the traits go unless a built-in scenario fixes them.</summary>
    public void ResetAllCheck()
    {
        currentPointer = 0;
        foreach (BeginingOption option in BeginingOptionTable.options)
        {
            option.set(configuration, option.resetItem);
        }
        if (builtInScript == null)
        {
            configuration.crivilizationAbilityIds = new List<int>();
        }
    }

    /// <summary>Chooses an item (1-based) of an option; a number outside its items changes nothing and succeeds.</summary>
    public bool ChooseOption(int optionIndex, int item)
    {
        BeginingOption option = BeginingOptionTable.options[optionIndex];
        if (!option.IsItem(item))
        {
            return true;
        }
        int total = currentPointer - option.Cost(option.get(configuration)) + option.Cost(item);
        bool isTested = option.isEveryItemTested || item != option.items.Length;
        if (isTested && total > maxPointer)
        {
            refuse(NotEnoughPointsTip);
            return false;
        }
        currentPointer = total;
        option.set(configuration, item);
        return true;
    }

    /// <summary>A touch of a trait row: adds the trait (dropping the chosen ones it excludes) or removes it. Returns
    /// whether the trait is chosen afterwards.</summary>
    public bool ChooseCrivilizationAbility(int abilityId)
    {
        List<int> chosen = configuration.crivilizationAbilityIds;
        bool isChosen = chosen.Contains(abilityId);
        if (builtInScript != null)
        {
            refuse(ScriptTraitsFixedTip);
            return isChosen;
        }
        AbilityConfig? ability = Ability(abilityId);
        if (ability == null)
        {
            return false;
        }
        if (isChosen)
        {
            if (currentPointer - ability.points > maxPointer)
            {
                refuse(NotEnoughPointsTip);
                return true;
            }
            chosen.Remove(abilityId);
            currentPointer -= ability.points;
            return false;
        }
        if (IsAbilityLocked(abilityId))
        {
            return false;
        }
        List<int> excluded = chosen.Where(ability.mutuallyExclusiveAbilityIdsList.Contains).ToList();
        int total = currentPointer - excluded.Sum(Points);
        if (total + ability.points > maxPointer)
        {
            refuse(NotEnoughPointsTip);
            return false;
        }
        chosen.RemoveAll(excluded.Contains);
        chosen.Add(abilityId);
        currentPointer = total + ability.points;
        return true;
    }

    /// <summary>A built-in scenario locks every trait it does not name; otherwise the traits a chosen one excludes and
    /// the ones the profile does not own are locked.</summary>
    public bool IsAbilityLocked(int abilityId)
    {
        if (builtInScript != null)
        {
            return !builtInScript.abilityIdList.Contains(abilityId);
        }
        bool isExcluded = configuration.crivilizationAbilityIds.Any(id => Ability(id)?.mutuallyExclusiveAbilityIdsList.Contains(abilityId) == true);
        return isExcluded || !isOwnedAbility(abilityId);
    }

    /// <summary>Restores a saved set-up as a whole: its difficulty (the simple one where that is not open yet), every
    /// option, and the traits that exist, are owned and do not exclude one kept before; then the budget is checked
    /// once, so an item paid for by a later point-giving one survives. A set-up over the budget gives way to the
    /// difficulty's defaults.</summary>
    public bool UseSavedConfiguration(BeginingConfiguration saved)
    {
        int difficultyIndex = BeginingOptionTable.DifficultyOf(saved.degreeOfDifficulty).value + 2;
        if (!ChooseDegreeOfDifficulty(difficultyIndex))
        {
            ChooseDegreeOfDifficulty(1);
        }
        foreach (BeginingOption option in BeginingOptionTable.options)
        {
            int item = option.get(saved);
            option.set(configuration, option.IsItem(item) ? item : option.resetItem);
        }
        var traits = new List<int>();
        foreach (int id in saved.crivilizationAbilityIds.Distinct())
        {
            if (Ability(id) != null && isOwnedAbility(id) && !traits.Any(kept => Excludes(kept, id) || Excludes(id, kept)))
            {
                traits.Add(id);
            }
        }
        configuration.crivilizationAbilityIds = traits;
        Recount();
        if (currentPointer > maxPointer)
        {
            refuse(NotEnoughPointsTip);
            SetDefaultCheck(BeginingOptionTable.DifficultyOf(configuration.degreeOfDifficulty));
            return false;
        }
        return true;
    }

    /// <summary>Prices the record as it stands: the budget of its difficulty, its options, and its traits unless a
    /// built-in scenario fixes them.</summary>
    public void Recount()
    {
        maxPointer = BeginingOptionTable.DifficultyOf(configuration.degreeOfDifficulty).budget;
        currentPointer = BeginingOptionTable.options.Sum(option => option.Cost(option.get(configuration)));
        if (builtInScript == null)
        {
            currentPointer += configuration.crivilizationAbilityIds.Sum(Points);
        }
    }

    private AbilityConfig? Ability(int abilityId) => abilities.FirstOrDefault(a => a.abilityId == abilityId);

    private int Points(int abilityId) => Ability(abilityId)?.points ?? 0;

    private bool Excludes(int abilityId, int other) => Ability(abilityId)?.mutuallyExclusiveAbilityIdsList.Contains(other) == true;
}
