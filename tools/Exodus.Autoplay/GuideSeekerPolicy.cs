using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>A fighter of the war scenario bound for the guide's relic. It researches the core chain first (the large
/// accelerator's part at home), then weapons, then the engines. Wherever it moves on with that part done it heads for
/// a galaxy of a fourth-level civilization, whose accelerators and black hole the rest needs, and once it has beaten
/// the exterminators' fleet it leaves to look for one. Once its fleet can beat the relic's guard and the chain before
/// the relic is done (or the exterminators come near), it heads for the guide's galaxy by the star map, beats the
/// guard, settles, researches the faster-than-light engine and starts it.</summary>
public sealed class GuideSeekerPolicy : FighterPolicy
{
    public new const string PolicyName = "guideSeeker";

    // The explore screen's own row: go into the galaxy reached.
    private const int ExploreRowValue = 0;

    // A galaxy that promises the core buildings outweighs any distance on the map.
    private const float CoreGalaxyWeight = 100_000f;

    // On the way it refuels where the tank runs below this share, and leaves a settled galaxy once it is above the
    // second (a growing fleet keeps growing its tank, so a full one may never come).
    private const float RefuelShare = 0.5f;
    private const float FullShare = 0.7f;

    public override string Name => PolicyName;

    protected override int DialogScore(ScreenChoice choice) => Mentions(choice, "继续研究", "开始抉择") ? 3 : 0;

    protected override int ChoiceScore(ChoiceType choice) => choice switch
    {
        ChoiceType.启动超光速引擎_疑惑 or ChoiceType.启动超光速引擎_感叹 => 5,
        ChoiceType.继续前往引路者遗迹 => 4,
        _ => 0,
    };

    // A settled galaxy is left by the previous-stage button, once the tank is full: for the guide, or, once the
    // exterminators' fleet is beaten, for a galaxy where the core research goes on.
    public override bool TakesBack(GameScreen screen) =>
        screen.stage == GameStage.settleDown && GuideCourse.FuelShare >= FullShare
        && (GuideCourse.IsTimeToGo || (GuideCourse.IsLookingForCoreGalaxy && HasBeatenTheExterminators));

    protected override int RowScore(GameScreen screen, ScreenChoice choice)
    {
        if (GuideCourse.IsTimeToGo)
        {
            return TravelScore(screen, choice, galaxyId => -GuideCourse.DistanceToGuide(galaxyId));
        }
        // Whenever it moves on anyway, toward a galaxy that lets the core research go on.
        if (screen.stage is GameStage.choosePoint or GameStage.turn or GameStage.explore && GuideCourse.IsLookingForCoreGalaxy)
        {
            return TravelScore(screen, choice,
                galaxyId => (GuideCourse.PromisesCoreGalaxy(galaxyId) ? CoreGalaxyWeight : 0f) - GuideCourse.DistanceToGuide(galaxyId));
        }
        return base.RowScore(screen, choice);
    }

    // The core chain first (its large accelerator's part only at home), then a fighter's research, then the engines
    // the faster-than-light engine needs.
    protected override int ResearchTypeScore(TechnologyType type) => type switch
    {
        TechnologyType.basic => 4,
        TechnologyType.weapon or TechnologyType.materialsOrdefense => 3,
        TechnologyType.engine => 2,
        _ => 0,
    };

    private static bool HasBeatenTheExterminators => GameManager.instance?.isHaveCommunicatedWithExterminatorNormalShipGroup == true;

    // On the way to where the goal is highest: the best destination or turn, into the galaxy reached unless a turn
    // promises more, refuelling there when the tank runs low, and away from where it settled; meetings as a fighter
    // meets them.
    private int TravelScore(GameScreen screen, ScreenChoice choice, Func<int, float> goal)
    {
        var rows = screen.choices.Where(c => c.kind == ChoiceKind.Row);
        switch (screen.stage)
        {
            case GameStage.choosePoint or GameStage.turn:
                return rows.MaxBy(row => goal(row.value)) == choice ? 3 : 0;
            case GameStage.explore:
                ScreenChoice? turn = rows.Where(row => row.value != ExploreRowValue).MaxBy(row => goal(row.value));
                int? here = GameManager.MainPlayerController?.currentGalaxyConfig?.galaxyId;
                bool isTurnBetter = turn != null && (here == null || goal(turn.value) > goal(here.Value));
                return choice == (isTurnBetter ? turn : rows.FirstOrDefault(row => row.value == ExploreRowValue)) ? 3 : 0;
            case GameStage.furtherExplore:
                var way = GuideCourse.FuelShare < RefuelShare ? FurtherExploreAction.refuel : FurtherExploreAction.leave;
                return choice.value == (int)way ? 3 : 0;
            case GameStage.settleDown:
                return choice.value is (int)SettleDownIntention.leave or (int)SettleDownIntention.warpLeave ? 3 : 0;
            default:
                return base.RowScore(screen, choice);
        }
    }
}
