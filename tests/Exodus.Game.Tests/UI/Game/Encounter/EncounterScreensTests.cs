/*
 * Checks the rules that turn an encounter situation into a screen with a title and an ordered list
 * of answers. `EncounterScreens` is called as plain functions, so no scene or game state is
 * needed: a test derives a situation from `Base` with a few changed fields and inspects the
 * returned `EncounterScreen`. One table covers which rows appear for which situation, and the
 * remaining tests cover how those rows are worded. The wording tests often pick a row by its
 * index, so they rely on the order fixed by the table.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Encounter;
using static Exodus.Game.Core.Simulation.EncounterIntention;

namespace Exodus.Game.Tests.UI.Game.Encounter;

public sealed class EncounterScreensTests
{
    /// <summary>
    /// These endings follow the battle wording in many expectations. They have to be constants,
    /// because one of the theories below joins them inside attribute arguments.
    /// </summary>
    private const string Higher = "\n<size=50>(敌方科技水平更高，大概率灭亡)</size>";
    private const string Similar = "\n<size=50>(敌方科技水平类似，战斗结果未知)</size>";
    private const string Lower = "\n<size=50>(敌方科技水平更低，大概率胜利)</size>";

    // Moving, well-disposed, even levels and engines, somewhere to go both ways, no traits, no ad watched.
    private static readonly EncounterSituation Base = new(EncounterType.normal, CivilizationAttitude.friendly, PlayerState.moving,
        LevelRelation.similar, EngineRelation.equal, canMove: true, canTurnThenMove: true, blackForest: false, isUnableToDeclareWar: false,
        isWatchEncounterAd: false);

    /// <summary>
    /// Static fields are initialised from top to bottom. `Base` must stay above these variants, and
    /// the variants above the `cases` table, or the later ones would be built from unset values.
    /// </summary>
    private static readonly EncounterSituation Hostile = Base with { attitude = CivilizationAttitude.enemy };
    /// <summary>
    /// Switches only the state, so the attitude stays friendly and both kinds of movement stay
    /// possible. Invasion cases have to set the hostile attitude themselves.
    /// </summary>
    private static readonly EncounterSituation Settled = Base with { playerState = PlayerState.settlingDown };
    /// <summary>
    /// `fakeSettlingDown` needs separate cases because an invaded player may still turn away in
    /// this state, which is not offered once settled.
    /// </summary>
    private static readonly EncounterSituation Exploring = Base with { playerState = PlayerState.fakeSettlingDown };

    /// <summary>
    /// Maps a readable case name to the screen function, its input, and the expected title and rows
    /// in display order. Neighbouring cases differ in few fields, so a failure points to a rule.
    /// For example, a hostile meeting on the move offers `keepMainForce` with equal engines,
    /// `scatterAndFlee` with a lower one and `leave` with a higher one. With `canMove` false that
    /// row disappears. A new intention or rule should get its own entry here.
    /// </summary>
    private static readonly Dictionary<string, (Func<EncounterSituation, EncounterScreen> screen, EncounterSituation situation, string title,
        EncounterIntention[] rows)> cases = new()
    {
        ["friendly moving"] = (EncounterScreens.Encounter, Base, "遭遇无恶意文明", new[] { tryToCommunicate, keepMove, battle }),
        ["neutral settled"] = (EncounterScreens.Encounter, Settled with { attitude = CivilizationAttitude.friendlyAndEnemy }, "遭遇无恶意文明",
            new[] { tryToCommunicate, leave, battle }),
        ["friendly moving, no war"] = (EncounterScreens.Encounter, Base with { isUnableToDeclareWar = true }, "遭遇无恶意文明",
            new[] { tryToCommunicate, keepMove }),
        ["hostile moving, equal engine"] = (EncounterScreens.Encounter, Hostile, "遭遇恶意文明",
            new[] { battle, keepMainForce, refreshCivilizationAttitude }),
        ["hostile moving, lower engine"] = (EncounterScreens.Encounter, Hostile with { engine = EngineRelation.lower }, "遭遇恶意文明",
            new[] { battle, scatterAndFlee, refreshCivilizationAttitude }),
        ["hostile moving, higher engine"] = (EncounterScreens.Encounter, Hostile with { engine = EngineRelation.higher }, "遭遇恶意文明",
            new[] { battle, leave, refreshCivilizationAttitude }),
        ["hostile exploring, higher engine"] = (EncounterScreens.Encounter,
            Hostile with { playerState = PlayerState.fakeSettlingDown, engine = EngineRelation.higher }, "遭遇恶意文明",
            new[] { battle, turnThenLeave, refreshCivilizationAttitude }),
        ["hostile moving, nowhere to go"] = (EncounterScreens.Encounter, Hostile with { canMove = false }, "遭遇恶意文明",
            new[] { battle, refreshCivilizationAttitude }),
        ["hostile settled, nowhere to turn to"] = (EncounterScreens.Encounter, Hostile with { playerState = PlayerState.settlingDown,
            canTurnThenMove = false }, "遭遇恶意文明", new[] { battle, refreshCivilizationAttitude }),
        ["hostile, black forest"] = (EncounterScreens.Encounter, Hostile with { blackForest = true }, "遭遇恶意文明",
            new[] { battle, keepMainForce }),
        ["hostile, ad already watched"] = (EncounterScreens.Encounter, Hostile with { isWatchEncounterAd = true }, "遭遇恶意文明",
            new[] { battle, keepMainForce }),
        ["unknown attitude"] = (EncounterScreens.Encounter, Base with { attitude = (CivilizationAttitude)9 }, "", new[] { battle }),

        ["visit, friendly"] = (EncounterScreens.EnemyComeInGalaxy, Settled, "无恶意文明拜访", new[] { tryToCommunicate, dontCommunicate, battle }),
        ["visit, friendly, no war"] = (EncounterScreens.EnemyComeInGalaxy, Settled with { isUnableToDeclareWar = true }, "无恶意文明拜访",
            new[] { tryToCommunicate, dontCommunicate }),
        ["invasion while settled"] = (EncounterScreens.EnemyComeInGalaxy, Settled with { attitude = CivilizationAttitude.enemy }, "恶意文明入侵",
            new[] { battle, refreshCivilizationAttitude }),
        ["invasion while exploring, higher engine"] = (EncounterScreens.EnemyComeInGalaxy,
            Exploring with { attitude = CivilizationAttitude.enemy, engine = EngineRelation.higher }, "恶意文明入侵",
            new[] { battle, turnThenLeave, refreshCivilizationAttitude }),
        ["invasion while exploring, nowhere to turn to"] = (EncounterScreens.EnemyComeInGalaxy,
            Exploring with { attitude = CivilizationAttitude.enemy, canTurnThenMove = false }, "恶意文明入侵",
            new[] { battle, refreshCivilizationAttitude }),

        ["normal fleet moving, equal engine"] = (EncounterScreens.ExterminatorNormalShipGroup, Hostile, "遭遇虔信者普通舰队",
            new[] { battle, keepMainForce }),
        ["normal fleet moving, higher engine, nowhere to go"] = (EncounterScreens.ExterminatorNormalShipGroup,
            Hostile with { engine = EngineRelation.higher, canMove = false, canTurnThenMove = false }, "遭遇虔信者普通舰队", new[] { battle, leave }),
        ["normal fleet settled"] = (EncounterScreens.ExterminatorNormalShipGroup, Settled, "虔信者普通舰队入侵", new[] { battle }),
        ["main force moving"] = (EncounterScreens.ExterminatorMainForce, Hostile, "遭遇虔信者主力舰队", new[] { battle }),
        ["main force exploring"] = (EncounterScreens.ExterminatorMainForce, Exploring, "虔信者主力舰队入侵", new[] { battle }),
        ["guard"] = (EncounterScreens.GuardOfTheGuide, Settled, "遭遇引路者守卫", new[] { battle }),

        ["talk, friendly visit"] = (EncounterScreens.Communicate, Settled with { encounterType = EncounterType.enemyComeInGalaxy }, "该文明表示善意",
            new[] { exchangeTechnologyThenSettleDown, battle }),
        ["talk, friendly settled"] = (EncounterScreens.Communicate, Settled, "该文明表示善意",
            new[] { refuelThenLeave, exchangeTechnologyThenLeave, battle }),
        ["talk, friendly moving"] = (EncounterScreens.Communicate, Base, "该文明表示善意",
            new[] { refuelThenKeepMove, exchangeTechnologyThenKeepMove, battle }),
        ["talk, neutral visit"] = (EncounterScreens.Communicate, Settled with { encounterType = EncounterType.enemyComeInGalaxy,
            attitude = CivilizationAttitude.friendlyAndEnemy }, "该文明表示中立",
            new[] { exchangeTechnologyForFuelThenSettleDown, dontCommunicate, battle, refreshCivilizationAttitude }),
        ["talk, neutral settled"] = (EncounterScreens.Communicate, Settled with { attitude = CivilizationAttitude.friendlyAndEnemy }, "该文明表示中立",
            new[] { exchangeTechnologyForFuelThenLeave, leave, battle, refreshCivilizationAttitude }),
        ["talk, neutral settled, nowhere to go"] = (EncounterScreens.Communicate,
            Settled with { attitude = CivilizationAttitude.friendlyAndEnemy, canMove = false }, "该文明表示中立",
            new[] { exchangeTechnologyForFuelThenLeave, battle, refreshCivilizationAttitude }),
        ["talk, neutral moving, no war, black forest"] = (EncounterScreens.Communicate,
            Base with { attitude = CivilizationAttitude.friendlyAndEnemy, isUnableToDeclareWar = true, blackForest = true }, "该文明表示中立",
            new[] { exchangeTechnologyForFuelThenKeepMove, keepMove }),
        ["talk, hostile"] = (EncounterScreens.Communicate, Hostile, "该文明表示敌对", new[] { battle }),
    };

    /// <summary>
    /// Hands just the names to xUnit. Strings can be serialised, so each case is listed as a test
    /// of its own, while the functions and situations are looked up in the table by name.
    /// </summary>
    public static TheoryData<string> Cases => new(cases.Keys);

    /// <summary>
    /// Some results in the table are easy to overlook. An unknown attitude gives an empty title but
    /// still a battle row. The ad row goes away with the black forest trait or an ad already
    /// watched. The exterminators' normal fleet lets a faster player leave even with nowhere to go,
    /// while their main force allows nothing but battle.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachScreenOffersItsRowsInOrder(string name)
    {
        var (screen, situation, title, rows) = cases[name];

        EncounterScreen shown = screen(situation);

        Assert.Equal(title, shown.title);
        // Options store plain numbers, so they are cast back to the enum for readable failures.
        // Comparing sequences checks order and count, so a surplus row fails too.
        Assert.Equal(rows, shown.options.Select(option => (EncounterIntention)option.optionValue));
    }

    /// <summary>
    /// The suffix speaks from the player's side: a higher enemy level predicts defeat, a lower one
    /// victory, and a similar one leaves the outcome open.
    /// </summary>
    [Theory]
    [InlineData(LevelRelation.enemyHigher, "战斗" + Higher)]
    [InlineData(LevelRelation.similar, "战斗" + Similar)]
    [InlineData(LevelRelation.enemyLower, "战斗" + Lower)]
    public void TheBattleRowWarnsByTheLevelRelation(LevelRelation level, string text)
    {
        EncounterScreen shown = EncounterScreens.Encounter(Hostile with { level = level });

        // Index 0 is the battle row, because hostile meetings list it first.
        Assert.Equal(text, shown.options[0].optionDescription);
    }

    [Fact]
    public void TheRowsOfAFriendlyMeetingWhileMovingReadAsThePlayerSeesThem()
    {
        // Setting out from a moving state, leaving costs nothing and the war row is a plain
        // declaration followed by the level warning.
        Assert.Equal(new[] { "尝试交流\n<size=50>(对方有概率表示善意)</size>", "直接离开\n<size=50>(无任何影响)</size>", "主动宣战" + Higher },
            Texts(EncounterScreens.Encounter(Base with { level = LevelRelation.enemyHigher })));
        // The same meeting while settled changes two rows: leaving now costs 5% of the fuel and
        // leads to the moving screen, and the war is declared in order to settle in this galaxy.
        Assert.Equal(new[] { "尝试交流\n<size=50>(对方有概率表示善意)</size>", "直接离开\n<size=50>(-5%燃料，进入移动界面)</size>",
            "为了在此星系定居主动宣战" + Lower }, Texts(EncounterScreens.Encounter(Settled with { level = LevelRelation.enemyLower })));
    }

    /// <summary>
    /// The relation is the player's engine against the enemy's. An equal one saves the main force
    /// at a loss of 30%, a lower one loses 80%, and a higher one escapes without loss.
    /// </summary>
    [Theory]
    [InlineData(EngineRelation.equal, "引擎等级与敌方同级，可保留主力\n<size=50>(-30%人口、舰数，燃料补满，进移动)</size>")]
    [InlineData(EngineRelation.lower, "引擎等级低于敌方，可分散逃难\n<size=50>(-80%人口、舰数，燃料补满，进移动)</size>")]
    [InlineData(EngineRelation.higher, "引擎等级高于敌方，可直接离开\n<size=50>(进入移动界面)</size>")]
    public void TheEscapeRowReadsByTheEngineRelation(EngineRelation engine, string text)
    {
        // The escape row is second, directly after the battle, as long as there is somewhere to
        // go. `Hostile` inherits that from `Base`.
        Assert.Equal(text, EncounterScreens.Encounter(Hostile with { engine = engine }).options[1].optionDescription);
    }

    [Fact]
    public void TheHostileRowsReadAsThePlayerSeesThem()
    {
        // Settled with the better engine, the player can still leave but pays 5% of the fuel,
        // unlike the free departure while moving.
        Assert.Equal(new[] { "战斗" + Similar, "引擎等级高于敌方，可直接离开\n<size=50>(-5%燃料，进入移动界面)</size>",
            "看广告刷新文明态度\n<size=50>(必刷中立文明，概率刷出善意文明)</size>" },
            Texts(EncounterScreens.Encounter(Hostile with { playerState = PlayerState.settlingDown, engine = EngineRelation.higher })));
        // For an invasion of a settled player the warning about being unable to flee takes the
        // place of the level suffix.
        Assert.Equal("战斗\n<size=50>(人口未进入运输船，定居时无法逃跑)</size>",
            EncounterScreens.EnemyComeInGalaxy(Settled with { attitude = CivilizationAttitude.enemy }).options[0].optionDescription);
        // The level is set to higher on purpose: the main force must show the same fixed warning
        // and ignore the relation.
        Assert.Equal("战斗\n<size=50>(人口未进入运输船，定居时无法逃跑)</size>",
            EncounterScreens.ExterminatorMainForce(Settled with { level = LevelRelation.enemyHigher }).options[0].optionDescription);
        // The guard's row is a declaration of war and does follow the level, even though the
        // player is settled.
        Assert.Equal("主动宣战" + Lower,
            EncounterScreens.GuardOfTheGuide(Settled with { level = LevelRelation.enemyLower }).options[0].optionDescription);
    }

    /// <summary>
    /// Tries both extremes of the level relation and expects the even-match ending each time, so
    /// the war row of a friendly talk doesn't depend on the level.
    /// </summary>
    [Theory]
    [InlineData(LevelRelation.enemyHigher)]
    [InlineData(LevelRelation.enemyLower)]
    public void TheTalkScreensWarRowAlwaysReadsAsAnEvenMatch(LevelRelation level)
    {
        // The last index finds the war row because a friendly talk has no ad row after it. With a
        // neutral civilization the ad refresh would come last instead.
        Assert.Equal("为了在此星系定居主动宣战" + Similar, EncounterScreens.Communicate(Settled with { level = level }).options[^1].optionDescription);
        Assert.Equal("主动宣战" + Similar, EncounterScreens.Communicate(Base with { level = level }).options[^1].optionDescription);
        // A visit drops the phrase about settling here although the player state is the same as in
        // the first assertion; the encounter type decides this.
        Assert.Equal("主动宣战" + Similar, EncounterScreens.Communicate(Settled with { level = level,
            encounterType = EncounterType.enemyComeInGalaxy }).options[^1].optionDescription);
    }

    [Fact]
    public void TheTalkRowsReadAsThePlayerSeesThem()
    {
        // A friendly talk on the move gives 30% fuel or a technology hint, and either one
        // continues the journey.
        Assert.Equal(new[] { "补充燃料后离开\n<size=50>(补充30%燃料，继续移动)</size>", "交流科技\n<size=50>(随机科技提示，继续移动)</size>",
            "主动宣战" + Similar }, Texts(EncounterScreens.Communicate(Base)));
        // A neutral talk trades technology for 20% fuel. Its ad row promises a friendly
        // civilization outright, whereas the one on the hostile meeting screen guarantees just a
        // neutral one.
        Assert.Equal(new[] { "你的科技更先进，可以换取燃料\n<size=50>(补充20%燃料，进入移动界面)</size>",
            "简单交流后离开\n<size=50>(-5%燃料，进入移动界面)</size>", "为了在此星系定居主动宣战" + Similar,
            "看广告刷新文明态度\n<size=50>(可直接刷出善意文明)</size>" },
            Texts(EncounterScreens.Communicate(Settled with { attitude = CivilizationAttitude.friendlyAndEnemy })));
        // During a visit the player stays put, so the fuel trade no longer mentions the moving
        // screen and ending the talk has no effect in place of the 5% fuel cost.
        Assert.Equal(new[] { "你的科技更先进，可以换取燃料\n<size=50>(补充20%燃料)</size>", "简单交流\n<size=50>(无影响)</size>", "主动宣战" + Similar,
            "看广告刷新文明态度\n<size=50>(可直接刷出善意文明)</size>" },
            Texts(EncounterScreens.Communicate(Settled with { attitude = CivilizationAttitude.friendlyAndEnemy,
                encounterType = EncounterType.enemyComeInGalaxy })));
    }

    [Fact]
    public void TheHostileTalkStillOffersTheBattleOfTheLevelRelation()
    {
        // The counterpart to the friendly talk: here the battle row does follow the level
        // relation. `Assert.Single` also confirms that a hostile talk offers no other answer.
        Assert.Equal("战斗" + Higher, Assert.Single(EncounterScreens.Communicate(Hostile with { level = LevelRelation.enemyHigher }).options)
            .optionDescription);
    }

    /// <summary>
    /// Returns all descriptions in display order, so the tests using it notice a missing, extra or
    /// moved row as well as changed wording.
    /// </summary>
    private static string[] Texts(EncounterScreen screen) => screen.options.Select(option => option.optionDescription).ToArray();
}
