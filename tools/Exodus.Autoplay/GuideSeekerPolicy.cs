using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>A fighter bound for the guide's relic, in a custom game: the third technology level, a home that keeps its
/// accelerators, a fleet-only civilization. It researches the core chain first (the accelerators' part at home, drawing
/// new offers until the chain's next technology is offered), then energy, weapons and hulls, and builds its fleet at
/// home. Once its fleet can beat the relic's guard and that part is done (or the exterminators come near) it leaves:
/// for a galaxy with a black hole while the chain before the relic wants one, then for the guide's galaxy by the star
/// map, settling where it can to refuel. There it beats the guard, researches the faster-than-light engine and starts it.</summary>
public class GuideSeekerPolicy : FighterPolicy
{
    public new const string PolicyName = "guideSeeker";

    public const int HomeLegacyAbility = 10;
    public const int FleetOnlyAbility = 6;
    public const int AllHostileAbility = 2;

    /// <summary>The easiest difficulty's budget spent on the third technology level, the most people, the slowest
    /// exterminators and three traits (the shop's daily coins buy three), the last of which gives points back: every
    /// civilization met is hostile, which a fleet that lives on battles can take. Every other option is at its cheapest.</summary>
    public static readonly StartSetup RelicSetup = new(new[] { 3, 3, 1, 1, 2, 3, 3, 1, 2, 2 },
        new[] { HomeLegacyAbility, FleetOnlyAbility, AllHostileAbility });

    // The explore screen's own row: go into the galaxy reached.
    private const int ExploreRowValue = 0;

    // A galaxy with the black hole the research wants outweighs any distance on the map; one where the people can
    // settle (awake, so they mine fuel and research) is worth this many light years of the way.
    private const float BlackholeWeight = 100_000f;
    private const float LivableWeight = 15f;

    // For those who stop only where their people can settle (elsewhere they sleep and mine next to no fuel): such a
    // stop nearer the guide is worth this much; an unwanted galaxy is never worth it.
    private const float LivableStop = 50f;
    private const float Unwanted = -1_000_000f;

    // Each people assimilated costs 10 stability; below this it is not worth it.
    private const int SteadyStability = 50;

    // On the way it refuels where the tank runs below this share, and leaves a settled galaxy once it is above the
    // second (a growing fleet keeps growing its tank, so a full one may never come).
    private const float RefuelShare = 0.5f;
    private const float FullShare = 0.7f;

    public override string Name => PolicyName;

    public override StartSetup? Setup => RelicSetup;

    protected override int DialogScore(ScreenChoice choice) => Mentions(choice, "继续研究", "开始抉择") ? 3 : 0;

    /// <summary>Whether it starts the faster-than-light engine once it is researched (the choice offers the start with
    /// a cry of joy, and the refusal, only to one who talked with the exterminators' fleet; otherwise the doubting start).</summary>
    protected virtual bool StartsTheEngine => true;

    protected sealed override int ChoiceScore(ChoiceType choice) => choice switch
    {
        ChoiceType.启动超光速引擎_疑惑 or ChoiceType.启动超光速引擎_感叹 => StartsTheEngine ? 5 : -1,
        ChoiceType.不启动超光速引擎 => StartsTheEngine ? -1 : 5,
        ChoiceType.继续前往引路者遗迹 => 4,
        _ => 0,
    };

    // A settled galaxy is left by the previous-stage button once the tank is full enough, unless its black hole is
    // what the research wants.
    public sealed override bool TakesBack(GameScreen screen) =>
        screen.stage == GameStage.settleDown && HasFuelToGoOn && IsTimeToGo && !StaysHere;

    /// <summary>Whether the tank is full enough to move on from a galaxy where it settled or refuelled.</summary>
    protected virtual bool HasFuelToGoOn => GuideCourse.FuelShare >= FullShare;

    protected override int RowScore(GameScreen screen, ScreenChoice choice) =>
        FleesNormalFleets && IsNormalFleetMeeting(screen) ? FleeScore((EncounterIntention)choice.value)
        : IsTimeToGo ? TravelScore(screen, choice) : base.RowScore(screen, choice);

    /// <summary>Whether it flees the exterminators' normal fleets whenever it can: a beaten one is always talked to,
    /// and that talk changes what the relic offers.</summary>
    protected virtual bool FleesNormalFleets => false;

    /// <summary>Whether it is on its way: to the black hole or the guide.</summary>
    protected virtual bool IsTimeToGo => GuideCourse.IsTimeToGo;

    /// <summary>Whether it stays in the galaxy it is in although it is on its way: the black hole's research wants it.</summary>
    protected virtual bool StaysHere => GuideCourse.IsAtWantedBlackhole;

    // The core chain first, then a fighter's research, then the engines the faster-than-light engine needs.
    protected override int ResearchTypeScore(TechnologyType type) => type switch
    {
        TechnologyType.basic or TechnologyType.energy => 4,
        TechnologyType.weapon or TechnologyType.materialsOrdefense => 3,
        TechnologyType.engine => 2,
        _ => 0,
    };

    // The chain before the relic, then the engines the faster-than-light engine needs, then the relic's own: the first
    // of them open to research now.
    protected override int? UrgentTechnology() => GuideCourse.ResearchPlan().Cast<int?>().FirstOrDefault(id => IsResearchable(id!.Value));

    // After a battle the enemy's people join only while stability can take the loss that brings.
    protected override int SettlementScore(BattleSettlementIntention intention) =>
        intention == BattleSettlementIntention.assimilateEnemyBiologicalPopulation && GameManager.MainPlayerProperty?.stability < SteadyStability
            ? 0
            : base.SettlementScore(intention);

    /// <summary>The score of a row off its course while it is on its way: acceptable now and then, or (below zero) never
    /// while a row on the course is offered.</summary>
    protected virtual int OffCourse => 0;

    /// <summary>How much a galaxy on the map is worth going to; the highest is taken.</summary>
    protected virtual float Goal(int galaxyId) =>
        (GuideCourse.NeedsBlackhole && GuideCourse.HasBlackhole(galaxyId) ? BlackholeWeight : 0f)
        + (GuideCourse.IsLivable(galaxyId) ? LivableWeight : 0f) - GuideCourse.DistanceToGuide(galaxyId);

    /// <summary>A goal nearer the guide, stopping only at a livable galaxy nearer than this one (never back for that),
    /// never at an unwanted one.</summary>
    protected static float OnwardGoal(int galaxyId, bool isUnwanted)
    {
        float distance = GuideCourse.DistanceToGuide(galaxyId);
        int? here = GameManager.MainPlayerController?.currentGalaxyConfig?.galaxyId;
        bool isOnward = here == null || distance < GuideCourse.DistanceToGuide(here.Value);
        return (isUnwanted ? Unwanted : 0f) + (GuideCourse.IsLivable(galaxyId) && isOnward ? LivableStop : 0f) - distance;
    }

    // On the way to where the goal is highest: the best destination or turn, into the galaxy reached unless a turn
    // promises more, staying where it wants to stay, refuelling when the tank runs low, and away from where it settled;
    // meetings as a fighter meets them.
    private int TravelScore(GameScreen screen, ScreenChoice choice)
    {
        var rows = screen.choices.Where(c => c.kind == ChoiceKind.Row);
        switch (screen.stage)
        {
            case GameStage.choosePoint or GameStage.turn:
                return rows.MaxBy(row => Goal(row.value)) == choice ? 3 : OffCourse;
            case GameStage.explore:
                ScreenChoice? turn = rows.Where(row => row.value != ExploreRowValue).MaxBy(row => Goal(row.value));
                int? here = GameManager.MainPlayerController?.currentGalaxyConfig?.galaxyId;
                bool isTurnBetter = turn != null && (here == null || Goal(turn.value) > Goal(here.Value));
                return choice == (isTurnBetter ? turn : rows.FirstOrDefault(row => row.value == ExploreRowValue)) ? 3 : OffCourse;
            case GameStage.furtherExplore when StaysHere:
                return choice.value switch
                {
                    (int)FurtherExploreAction.settleDown or (int)FurtherExploreAction.remouldAndSettleDown => 3,
                    (int)FurtherExploreAction.refuel => 2,
                    _ => OffCourse,
                };
            case GameStage.furtherExplore when GuideCourse.FuelShare < FullShare:
                return choice.value switch
                {
                    (int)FurtherExploreAction.settleDown or (int)FurtherExploreAction.remouldAndSettleDown => 3,
                    (int)FurtherExploreAction.refuel => GuideCourse.FuelShare < RefuelShare ? 2 : 0,
                    (int)FurtherExploreAction.leave => 1,
                    _ => OffCourse,
                };
            case GameStage.furtherExplore:
                return choice.value == (int)FurtherExploreAction.leave ? 3 : OffCourse;
            case GameStage.settleDown when !StaysHere:
                return choice.value is (int)SettleDownIntention.leave or (int)SettleDownIntention.warpLeave ? 3 : OffCourse;
            default:
                return base.RowScore(screen, choice);
        }
    }

    private static bool IsNormalFleetMeeting(GameScreen screen) =>
        screen.stage is GameStage.encounter or GameStage.communicateWithEnemy
        && GameManager.instance?.encounterType == EncounterType.exterminatorNormalShipGroup;

    private static int FleeScore(EncounterIntention intention) => intention switch
    {
        EncounterIntention.battle => -5,
        EncounterIntention.warpLeave or EncounterIntention.leave => 3,
        EncounterIntention.keepMainForce => 2,
        EncounterIntention.scatterAndFlee => 1,
        _ => 0,
    };
}
