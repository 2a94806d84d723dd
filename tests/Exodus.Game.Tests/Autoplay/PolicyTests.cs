/*
 * Checks the character of the named policies: what each one favours, what it refuses, and that its
 * picks follow from the seed. Screens are made by hand, mostly through the Screen helper, and no
 * game world is set up, so the picks rest on the stage, the row values and the labels. Count plays
 * one screen many times and tallies the picked values, which suits shares and refusals; Picks
 * keeps the sequence, which suits comparing seeds.
 */
using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Tests.Autoplay;

public sealed class PolicyTests : IDisposable
{
    /// <summary>
    /// A favourite must come up at least 360 times Policy.BestShare, nine tenths of what that share
    /// would give on average.
    /// </summary>
    private const int Draws = 400;

    /// <summary>
    /// No test reads it: it is there so that a host exists while the screens' GameObjects are made,
    /// and it is disposed after each test.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One entry for each policy and situation. An empty last array means only that the other rows
    /// may turn up now and then. The guardian and the refuser, for instance, both favour leaving
    /// the faster-than-light engine off, but only the refuser must never start it. The entries hold
    /// plain numbers, and the screens are built from them inside the test.
    /// </summary>
    public static TheoryData<string, GameStage, int[], int, int[]> Favourites() => new()
    {
        // policy, stage, row values, the row picked most, rows never picked
        { ResearchPolicy.PolicyName, GameStage.encounter, new[] { (int)EncounterIntention.battle, (int)EncounterIntention.tryToCommunicate,
            (int)EncounterIntention.exchangeTechnologyThenSettleDown }, (int)EncounterIntention.exchangeTechnologyThenSettleDown,
            new[] { (int)EncounterIntention.battle } },
        { ResearchPolicy.PolicyName, GameStage.furtherExplore, new[] { (int)FurtherExploreAction.leave, (int)FurtherExploreAction.settleDown,
            (int)FurtherExploreAction.refuel }, (int)FurtherExploreAction.settleDown, Array.Empty<int>() },
        { ResearchPolicy.PolicyName, GameStage.settleDown, new[] { (int)SettleDownIntention.leave, (int)SettleDownIntention.keepSettleDown },
            (int)SettleDownIntention.keepSettleDown, new[] { (int)SettleDownIntention.leave } },
        { WandererPolicy.PolicyName, GameStage.furtherExplore, new[] { (int)FurtherExploreAction.settleDown, (int)FurtherExploreAction.refuel,
            (int)FurtherExploreAction.leave }, (int)FurtherExploreAction.refuel, Array.Empty<int>() },
        { WandererPolicy.PolicyName, GameStage.settleDown, new[] { (int)SettleDownIntention.keepSettleDown, (int)SettleDownIntention.leave },
            (int)SettleDownIntention.leave, Array.Empty<int>() },
        { WandererPolicy.PolicyName, GameStage.encounter, new[] { (int)EncounterIntention.battle, (int)EncounterIntention.keepMove,
            (int)EncounterIntention.refreshCivilizationAttitude }, (int)EncounterIntention.keepMove,
            new[] { (int)EncounterIntention.battle, (int)EncounterIntention.refreshCivilizationAttitude } },
        { SettlerPolicy.PolicyName, GameStage.battleSettlement, new[] { (int)BattleSettlementIntention.dieOut,
            (int)BattleSettlementIntention.reBattle, (int)BattleSettlementIntention.runAway }, (int)BattleSettlementIntention.runAway,
            new[] { (int)BattleSettlementIntention.dieOut } },
        { SettlerPolicy.PolicyName, GameStage.choice, new[] { (int)ChoiceType.认可并加入虔信者, (int)ChoiceType.继续前往引路者遗迹,
            (int)ChoiceType.两不相帮离开银河系 }, (int)ChoiceType.两不相帮离开银河系, Array.Empty<int>() },
        // With no fleet met to weigh, the fighter does not take the battle.
        { FighterPolicy.PolicyName, GameStage.encounter, new[] { (int)EncounterIntention.keepMove, (int)EncounterIntention.battle,
            (int)EncounterIntention.keepMainForce }, (int)EncounterIntention.keepMainForce, new[] { (int)EncounterIntention.battle } },
        { FighterPolicy.PolicyName, GameStage.battleSettlement, new[] { (int)BattleSettlementIntention.reBattle,
            (int)BattleSettlementIntention.communicateWithExterminatorMainForce_whoAreYou },
            (int)BattleSettlementIntention.communicateWithExterminatorMainForce_whoAreYou, Array.Empty<int>() },
        { FighterPolicy.PolicyName, GameStage.choice, new[] { (int)ChoiceType.认可并加入虔信者, (int)ChoiceType.继续前往引路者遗迹,
            (int)ChoiceType.两不相帮离开银河系 }, (int)ChoiceType.认可并加入虔信者, Array.Empty<int>() },
        { GuardianPolicy.PolicyName, GameStage.choice, new[] { (int)ChoiceType.认可并加入虔信者, (int)ChoiceType.继续前往引路者遗迹,
            (int)ChoiceType.两不相帮离开银河系 }, (int)ChoiceType.继续前往引路者遗迹, new[] { (int)ChoiceType.认可并加入虔信者 } },
        { GuardianPolicy.PolicyName, GameStage.choice, new[] { (int)ChoiceType.启动超光速引擎_感叹, (int)ChoiceType.不启动超光速引擎 },
            (int)ChoiceType.不启动超光速引擎, Array.Empty<int>() },
        { GuideSeekerPolicy.PolicyName, GameStage.choice, new[] { (int)ChoiceType.启动超光速引擎_感叹, (int)ChoiceType.不启动超光速引擎 },
            (int)ChoiceType.启动超光速引擎_感叹, new[] { (int)ChoiceType.不启动超光速引擎 } },
        { RefuserPolicy.PolicyName, GameStage.choice, new[] { (int)ChoiceType.启动超光速引擎_感叹, (int)ChoiceType.不启动超光速引擎 },
            (int)ChoiceType.不启动超光速引擎, new[] { (int)ChoiceType.启动超光速引擎_感叹 } },
        { GuideSeekerPolicy.PolicyName, GameStage.encounter, new[] { (int)EncounterIntention.battle, (int)EncounterIntention.tryToCommunicate },
            (int)EncounterIntention.tryToCommunicate, new[] { (int)EncounterIntention.battle } },
        { DrifterPolicy.PolicyName, GameStage.furtherExplore, new[] { (int)FurtherExploreAction.refuel, (int)FurtherExploreAction.leave,
            (int)FurtherExploreAction.settleDown }, (int)FurtherExploreAction.leave,
            new[] { (int)FurtherExploreAction.refuel, (int)FurtherExploreAction.settleDown } },
    };

    [Theory]
    [MemberData(nameof(Favourites))]
    public void APolicyMostlyTakesItsFavouriteRowAndNeverOneItAvoids(string policy, GameStage stage, int[] values, int favourite, int[] never)
    {
        // The labels are just "选项" and the number, so they give no hint and the policy has to go
        // by stage and value.
        var counts = Count(Policy.Named(policy), Screen(stage, values.Select(v => ("选项" + v, v)).ToArray()), seed: 11);

        // A value that was never picked has no key in the tally, so it is read as zero and fails
        // with the message below instead of an exception.
        int picked = counts.GetValueOrDefault(favourite);
        Assert.True(picked >= Draws * Policy.BestShare * 0.9, $"{favourite} was picked {picked} times.");
        Assert.All(never, value => Assert.False(counts.ContainsKey(value), $"{value} was picked."));
    }

    [Fact]
    public void TheResearchPolicyKeepsOutOfARowThatOffersABattleOnAnyScreen()
    {
        // The battle shows in the caption, in the small second line as well as the first, on a
        // stage that is not an encounter.
        var screen = Screen(GameStage.moveEvent, ("主动迎战\n<size=50>(开战)</size>", 1), ("绕道而行", 2));

        var counts = Count(Policy.Named(ResearchPolicy.PolicyName), screen, seed: 3);

        // The tally holds only the detour, so all 400 draws kept out of the battle.
        Assert.Equal(new[] { 2 }, counts.Keys);
    }

    [Fact]
    public void TheRandomPolicyTakesEveryRowAboutEquallyOften()
    {
        var counts = Count(Policy.Named(RandomPolicy.PolicyName), Screen(GameStage.choosePoint, ("甲", 1), ("乙", 2), ("丙", 3)), seed: 5);

        Assert.Equal(3, counts.Count);
        // An even draw gives about 133 for each of the three rows; from 80 to 200 passes, which
        // allows for chance but not for a clear favourite.
        Assert.All(counts.Values, n => Assert.InRange(n, Draws / 5, Draws / 2));
    }

    [Theory]
    [InlineData(RandomPolicy.PolicyName)]
    [InlineData(ResearchPolicy.PolicyName)]
    [InlineData(WandererPolicy.PolicyName)]
    [InlineData(FighterPolicy.PolicyName)]
    [InlineData(SettlerPolicy.PolicyName)]
    public void TheSameSeedGivesTheSamePicks(string policy)
    {
        var screen = Screen(GameStage.furtherExplore, ("补充燃料", 1), ("扩充舰队", 2), ("离开", 3), ("定居", 5));

        // Each run asks for the policy again and starts a new random, so equal sequences mean that
        // nothing but the seed decides.
        Assert.Equal(Picks(Policy.Named(policy), screen, 9), Picks(Policy.Named(policy), screen, 9));
        // The other half of the check: a policy that ignored the random, and always took the same
        // row, would pass the line above but fail here.
        Assert.NotEqual(Picks(Policy.Named(policy), screen, 9), Picks(Policy.Named(policy), screen, 10));
    }

    // On the settled stage the research policy avoids every row but staying; on a panel over it the rows are what to pick.
    [Theory]
    [InlineData(ResearchPolicy.PolicyName)]
    [InlineData(WandererPolicy.PolicyName)]
    public void OnAPanelAPolicyMostlyPicksARowToConfirmRatherThanLeave(string policy)
    {
        // Two construction rows with values 1 and 7; the back button carries -1, so the tally
        // keeps it apart from them.
        var rows = new[] { ("建造新战舰", 1), ("拆除一级星环城", 7) }
            .Select(r => new ScreenChoice(ChoiceKind.Row, r.Item1, r.Item2, new GameObject("Row" + r.Item2), false));
        var leave = new ScreenChoice(ChoiceKind.Button, "返回", -1, new GameObject("ReturnBtn"), false);
        var screen = new GameScreen(ScreenKind.Panel, GameStage.settleDown, "", rows.Append(leave).ToList(), new GameObject("ChangeBtn"));

        var counts = Count(Policy.Named(policy), screen, seed: 4);

        // Leaving has to stay below the share that remains beside the favourites.
        Assert.True(counts.GetValueOrDefault(-1) < Draws * (1 - Policy.BestShare), $"返回 was picked {counts.GetValueOrDefault(-1)} times.");
        // Each row needs more than 133 of the 400 draws, so the policy must not only stay on the
        // panel but also divide its picks between the two rows.
        Assert.True(counts.GetValueOrDefault(1) > Draws / 3 && counts.GetValueOrDefault(7) > Draws / 3);
    }

    // The drifter runs dry on purpose: out of fuel it takes the lost ending over staying where it is.
    [Theory]
    [InlineData(DrifterPolicy.PolicyName, "达成迷失结局")]
    [InlineData(GuideSeekerPolicy.PolicyName, "继续研究")]
    public void ADialogButtonTowardThePolicysEndingIsTheOneMostlyTouched(string policy, string wanted)
    {
        // The value is the button's position, so the wanted label, put in the middle, is always 1.
        // Neither the first nor the last button can win by its place.
        var buttons = new[] { "继续定居", wanted, "暂停研究" }
            .Select((label, i) => new ScreenChoice(ChoiceKind.Button, label, i, new GameObject("Btn" + i), false)).ToList();
        var dialog = new GameScreen(ScreenKind.Dialog, GameStage.settleDown, "燃料耗尽", buttons, null);

        var counts = Count(Policy.Named(policy), dialog, seed: 8);

        Assert.True(counts.GetValueOrDefault(1) >= Draws * Policy.BestShare * 0.9, $"{wanted} was touched {counts.GetValueOrDefault(1)} times.");
    }

    [Fact]
    public void AnUnknownPolicyIsRefusedWithTheNamesOfTheKnownOnes()
    {
        // No policy has this name, so Named must throw and not fall back to some default.
        var error = Assert.Throws<ArgumentException>(() => Policy.Named("greedy"));
        // The names are written out here and not taken from the constants, so renaming a policy
        // fails this test. Only their presence is checked; the message may hold more than these.
        Assert.All(new[] { "drifter", "fighter", "guardian", "guideSeeker", "neutral", "random", "refuser", "research", "settler",
                "stranger", "wanderer" },
            name => Assert.Contains(name, error.Message));
    }

    /// <summary>
    /// One random serves all the draws, so they differ from each other while the whole tally
    /// repeats for a seed. Values that were never picked are missing from the result, not zero.
    /// </summary>
    private static Dictionary<int, int> Count(Policy policy, GameScreen screen, int seed)
    {
        var random = new System.Random(seed);
        return Enumerable.Range(0, Draws).Select(_ => policy.Pick(screen, screen.choices, random).value)
            .GroupBy(v => v).ToDictionary(g => g.Key, g => g.Count());
    }

    /// <summary>
    /// Forty picks in the order they were made. The list is filled at once, so comparing it does
    /// not draw from the random again.
    /// </summary>
    private static List<int> Picks(Policy policy, GameScreen screen, int seed)
    {
        var random = new System.Random(seed);
        return Enumerable.Range(0, 40).Select(_ => policy.Pick(screen, screen.choices, random).value).ToList();
    }

    /// <summary>
    /// Builds a plain page with rows only and no button to confirm with, which is why the panel and
    /// dialog tests make their own screens.
    /// </summary>
    private static GameScreen Screen(GameStage stage, params (string label, int value)[] rows) => new(ScreenKind.Page, stage, "",
        rows.Select(r => new ScreenChoice(ChoiceKind.Row, r.label, r.value, new GameObject("Row" + r.value), false)).ToList(), null);
}
