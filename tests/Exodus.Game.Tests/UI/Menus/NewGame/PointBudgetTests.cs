/*
 * Checks how a new game's set-up spends points: a PointBudget writes the chosen difficulty,
 * options and traits into a shared configuration record and sends its refusals to a list of tips.
 * Tests usually choose a difficulty first, because that sets the budget and resets the options to
 * its defaults, and then make choices against the total. currentPointer counts points spent, not
 * points left, so a choice is refused when it would lift that total above maxPointer. Saved
 * set-ups take another path: they are built directly in a second record and restored through
 * UseSavedConfiguration.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.UI.Menus.NewGame;

namespace Exodus.Game.Tests.UI.Menus.NewGame;

/// <summary>The set-up's point budget without a page: difficulties, option prices, traits and saved set-ups.</summary>
public sealed class PointBudgetTests
{
    // Option indexes in table order.
    private const int GalaxyDensity = 0;
    private const int OriginalPlayerState = 4;
    private const int ExterminatorSpeed = 7;
    private const int Stability = 8;

    /// <summary>
    /// Collects what the budget tells the player. Tests compare the whole list, so they also prove
    /// that a silent refusal stayed silent.
    /// </summary>
    private readonly List<string> tips = new();
    private readonly BeginingConfiguration record = new();

    /// <summary>
    /// Positive points are a price and negative points give some back: with 900 spent, trait 13
    /// (-600) brings the total to 300. Traits 1 and 13 name each other, so the exclusion holds from
    /// both sides.
    /// </summary>
    private static readonly List<AbilityConfig> Abilities = new()
    {
        Ability(1, 900, "13"),
        Ability(2, -400),
        Ability(13, -600, "1"),
        Ability(20, 100),
        Ability(40, 300),
    };

    /// <summary>
    /// Each budget works on this test's own record and tips, since xUnit builds a new instance of
    /// the class for every test case. Unless told otherwise, a game has been played before and
    /// every trait is owned.
    /// </summary>
    private PointBudget Budget(bool isPlayed = true, Func<int, bool>? isOwned = null) =>
        new(record, Abilities, tips.Add) { isPlayed = isPlayed, isOwnedAbility = isOwned ?? (_ => true) };

    private static AbilityConfig Ability(int id, int points, string exclusive = "")
    {
        var ability = new AbilityConfig { abilityId = id, abilityName = "特性" + id, points = points, mutuallyExclusiveAbilityIds = exclusive };
        // The exclusions are set as text above, so this call has to come before the budget uses
        // the row.
        ability.InitMutuallyExclusiveAbilityIdsList();
        return ability;
    }

    /// <summary>
    /// The item is the one-based place in the list, while the record stores item minus 2, from -1
    /// to 2. The defaults already use up the budget except on the third difficulty, where 900 of
    /// 1000 is spent and 100 is left.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 4000, 4000)]
    [InlineData(2, 0, 2000, 2000)]
    [InlineData(3, 1, 900, 1000)]
    [InlineData(4, 2, 500, 500)]
    public void EachDifficultySetsItsBudgetAndItsDefaults(int item, int value, int spent, int budget)
    {
        var points = Budget();

        Assert.True(points.ChooseDegreeOfDifficulty(item));

        Assert.Equal((value, spent, budget), (record.degreeOfDifficulty, points.currentPointer, points.maxPointer));
        Assert.Equal(BeginingOptionTable.difficulties[item - 1].defaults, BeginingOptionTable.options.Select(o => o.get(record)));
        Assert.Empty(tips);
    }

    /// <summary>
    /// The refused choice must leave the earlier one whole: the value stays -1 and the budget stays
    /// 4000.
    /// </summary>
    [Fact]
    public void BeforeTheFirstGameOnlyTheSimpleDifficultyIsOpen()
    {
        var points = Budget(isPlayed: false);
        points.ChooseDegreeOfDifficulty(1);

        Assert.False(points.ChooseDegreeOfDifficulty(2));

        Assert.Equal(new[] { PointBudget.FirstGameSimpleTip }, tips);
        Assert.Equal((-1, 4000), (record.degreeOfDifficulty, points.maxPointer));
    }

    [Fact]
    public void AChoiceOverTheBudgetIsRefusedAndTheFreeItemAlwaysGoesThrough()
    {
        var points = Budget();
        points.ChooseDegreeOfDifficulty(1);

        // The simple defaults spend 4000 of 4000, so a dearer density cannot fit and item 2 stays.
        // Item 3 is 200 cheaper than item 2, which brings the total down to 3800.
        Assert.False(points.ChooseOption(GalaxyDensity, 1));
        Assert.Equal((2, 4000), (record.galaxyDensity, points.currentPointer));
        Assert.True(points.ChooseOption(GalaxyDensity, 3));

        Assert.Equal((3, 3800), (record.galaxyDensity, points.currentPointer));
        Assert.Equal(new[] { PointBudget.NotEnoughPointsTip }, tips);
    }

    [Fact]
    public void APointGivingItemPaysForAnotherAndTheLastThreeOptionsTestEveryItem()
    {
        var points = Budget();
        points.ChooseDegreeOfDifficulty(4);

        // The order matters. The challenge budget starts at 500 of 500, so the speed item that
        // gives 800 must come before the state that costs 500: 500 - 800 + 500 = 200.
        Assert.True(points.ChooseOption(ExterminatorSpeed, 3));
        Assert.True(points.ChooseOption(OriginalPlayerState, 1));
        Assert.Equal(200, points.currentPointer);

        points.ChooseDegreeOfDifficulty(1);
        Assert.True(points.ChooseOption(Stability, 3));
        Assert.Equal(3700, points.currentPointer);
        // Item 3 freed 300 points, yet item 1 costs more than that above it, so the total would
        // pass 4000 and the choice is refused.
        Assert.False(points.ChooseOption(Stability, 1));
        Assert.Equal((3, 3700), (record.stabilityDeltaPer5Years, points.currentPointer));
    }

    /// <summary>
    /// The two methods answer a bad number differently: an unknown option item returns true and an
    /// unknown difficulty returns false, but neither touches the record or the total.
    /// </summary>
    [Fact]
    public void AnItemNumberOutsideTheListChangesNothing()
    {
        var points = Budget();
        points.ChooseDegreeOfDifficulty(1);

        Assert.True(points.ChooseOption(GalaxyDensity, 9));
        Assert.False(points.ChooseDegreeOfDifficulty(5));

        Assert.Equal((2, 4000, -1), (record.galaxyDensity, points.currentPointer, record.degreeOfDifficulty));
    }

    [Fact]
    public void ATraitReplacesTheOneItExcludesAndIsLockedWhileThatOneIsChosen()
    {
        var points = Budget();
        points.ChooseDegreeOfDifficulty(3);

        // The result tells whether the trait is chosen after the call, not whether the click was
        // accepted. That is why taking 13 off below returns false although it succeeds.
        Assert.True(points.ChooseCrivilizationAbility(13));
        Assert.True(points.IsAbilityLocked(1));
        Assert.False(points.ChooseCrivilizationAbility(1));
        Assert.Equal(new[] { 13 }, record.crivilizationAbilityIds);
        Assert.Equal(300, points.currentPointer);

        Assert.False(points.ChooseCrivilizationAbility(13));
        // With 13 gone, trait 1 is no longer locked but costs too much: 900 + 900 is over 1000.
        // The single tip comes from this try, so the earlier refusal by the lock gave none.
        Assert.True(points.ChooseCrivilizationAbility(1) == false && tips.SequenceEqual(new[] { PointBudget.NotEnoughPointsTip }));
        Assert.Equal(900, points.currentPointer);
    }

    /// <summary>
    /// The total runs 500 - 400 = 100, then 400 with trait 40 and 500 with trait 20, which still
    /// fits because reaching the limit is allowed. Taking trait 2 off would make it 900, so it
    /// stays, and the call returns true because the trait is still chosen.
    /// </summary>
    [Fact]
    public void RemovingAPointGivingTraitIsRefusedWhenTheBudgetIsUsedUp()
    {
        var points = Budget();
        points.ChooseDegreeOfDifficulty(4);
        Assert.True(points.ChooseCrivilizationAbility(2));
        Assert.True(points.ChooseCrivilizationAbility(40));
        Assert.True(points.ChooseCrivilizationAbility(20));
        Assert.Equal(500, points.currentPointer);

        Assert.True(points.ChooseCrivilizationAbility(2));

        Assert.Equal(new[] { 2, 40, 20 }, record.crivilizationAbilityIds);
        Assert.Equal(500, points.currentPointer);
        Assert.Equal(new[] { PointBudget.NotEnoughPointsTip }, tips);
    }

    [Fact]
    public void TraitsThatAreNotOwnedOrHaveNoRowAreRefusedAndABuiltInScenarioFixesThemAll()
    {
        var points = Budget(isOwned: id => id != 40);
        points.ChooseDegreeOfDifficulty(1);

        Assert.False(points.ChooseCrivilizationAbility(40));
        Assert.False(points.ChooseCrivilizationAbility(999));
        Assert.Empty(record.crivilizationAbilityIds);

        // A built-in scenario brings its own traits, so the record is filled by hand here. From
        // then on each click only reports the current state and shows the fixed-traits tip, while
        // the two refusals above showed nothing.
        record.crivilizationAbilityIds = new List<int> { 20 };
        points.builtInScript = new ScriptConfig { scriptId = 3, abilityIdList = { 20 } };
        Assert.True(points.ChooseCrivilizationAbility(20));
        Assert.False(points.ChooseCrivilizationAbility(2));
        Assert.Equal(new[] { PointBudget.ScriptTraitsFixedTip, PointBudget.ScriptTraitsFixedTip }, tips);
        Assert.Equal(new[] { 20 }, record.crivilizationAbilityIds);
        Assert.True(points.IsAbilityLocked(2));
        Assert.False(points.IsAbilityLocked(20));
    }

    // On the challenge budget, "定居" (500) is paid for by "20%" (-800), an option that comes later in the table.
    [Fact]
    public void ASavedSetUpIsRestoredWholeEvenWhenALaterItemPaysForAnEarlierOne()
    {
        // The first argument is the stored difficulty value, so 2 means the fourth item with its
        // budget of 500. The options add up to 0; trait 1 then makes 900 and trait 2 brings it
        // back to 500. Checking the limit after each step would refuse a set-up whose final total
        // fits.
        var saved = Saved(2, new[] { 3, 3, 3, 4, 1, 2, 3, 3, 2, 2 }, 1, 2);
        var points = Budget();

        Assert.True(points.UseSavedConfiguration(saved));

        Assert.Equal(saved.OriginalPlayerState, record.OriginalPlayerState);
        Assert.Equal(BeginingOptionTable.options.Select(o => o.get(saved)), BeginingOptionTable.options.Select(o => o.get(record)));
        Assert.Equal(new[] { 1, 2 }, record.crivilizationAbilityIds);
        Assert.Equal((100 + 500 + 200 - 800 + 900 - 400, 500), (points.currentPointer, points.maxPointer));
        Assert.Empty(tips);
        // The restored record needs its own list, or later trait clicks would also change the
        // saved set-up.
        Assert.NotSame(saved.crivilizationAbilityIds, record.crivilizationAbilityIds);
    }

    [Fact]
    public void ASavedSetUpDropsTraitsThatNoLongerFitAndFallsBackWhenItIsOverTheBudget()
    {
        var points = Budget(isPlayed: false, isOwned: id => id != 40);

        // Of the five traits, 999 has no row, 40 is not owned, and 13 is excluded by 1, which
        // comes before it. That leaves 1 and 20, and the restore still counts as a success.
        Assert.True(points.UseSavedConfiguration(Saved(1, new[] { 2, 2, 2, 3, 1, 2, 2, 2, 2, 2 }, 999, 40, 1, 13, 20)));
        // The normal difficulty is not open on this device: the simple one with its budget takes its place.
        Assert.Equal((-1, 4000), (record.degreeOfDifficulty, points.maxPointer));
        Assert.Equal(new[] { 1, 20 }, record.crivilizationAbilityIds);

        tips.Clear();
        // When the options alone go over the budget nothing is trimmed: the call returns false
        // with a tip, and the difficulty's defaults take over.
        Assert.False(points.UseSavedConfiguration(Saved(-1, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })));
        Assert.Equal(new[] { PointBudget.NotEnoughPointsTip }, tips);
        Assert.Equal(BeginingOptionTable.difficulties[0].defaults, BeginingOptionTable.options.Select(o => o.get(record)));
        Assert.Equal(4000, points.currentPointer);
    }

    [Fact]
    public void TheTextsShowWhatIsLeftAndTheFleetsOfTheDifficulty()
    {
        var points = Budget();
        points.ChooseDegreeOfDifficulty(3);

        Assert.Equal("<color=#00FEFE>当前难度可用点数:100/1000</color>", points.BudgetLine);
        Assert.Equal("当前难度灭绝者普通舰队战力0.9亿，灭绝者主力舰队战力6.0亿。", points.ExterminatorLine);
        // No difficulty has the value 7, so this shows the fallback fleet strengths. The record is
        // changed directly, which also shows that the line is worked out from it on each read.
        record.degreeOfDifficulty = 7;
        Assert.Equal("当前难度灭绝者普通舰队战力0.5亿，灭绝者主力舰队战力3.0亿。", points.ExterminatorLine);
    }

    /// <summary>
    /// Writes the items straight into a new record, past the budget's checks, so a test can also
    /// build a set-up that is too expensive. The items are one-based and follow the option table's
    /// order.
    /// </summary>
    private static BeginingConfiguration Saved(int difficulty, int[] items, params int[] traits)
    {
        var saved = new BeginingConfiguration { degreeOfDifficulty = difficulty, crivilizationAbilityIds = traits.ToList() };
        for (int i = 0; i < items.Length; i++)
        {
            BeginingOptionTable.options[i].set(saved, items[i]);
        }
        return saved;
    }
}
