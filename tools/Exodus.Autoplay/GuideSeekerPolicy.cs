using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>A fighter that plays the scenario of the thriving species (buildings allowed, so the core research can go
/// on, and research sped up): besides
/// weapons it researches the core chain and the engines and builds what the core research needs; once its fleet can
/// beat the relic's guard and the core chain before the relic is done (or the exterminators come near), it heads for
/// the guide's galaxy by the star map, beats the guard, settles, researches the faster-than-light engine and starts
/// it.</summary>
public sealed class GuideSeekerPolicy : FighterPolicy
{
    public new const string PolicyName = "guideSeeker";

    // "繁星之种": faster research and more room for people, with galaxy buildings; the war scenario builds none.
    public const int ThrivingScriptId = 5;

    // The explore screen's own row: go into the galaxy reached.
    private const int ExploreRowValue = 0;

    public override string Name => PolicyName;

    public override int? ScriptId => ThrivingScriptId;

    protected override int DialogScore(ScreenChoice choice) => Mentions(choice, "继续研究", "开始抉择") ? 3 : 0;

    protected override int ChoiceScore(ChoiceType choice) => choice switch
    {
        ChoiceType.启动超光速引擎_疑惑 or ChoiceType.启动超光速引擎_感叹 => 5,
        ChoiceType.继续前往引路者遗迹 => 4,
        _ => 0,
    };

    protected override int RowScore(GameScreen screen, ScreenChoice choice)
    {
        if (!GuideCourse.IsTimeToGo)
        {
            return base.RowScore(screen, choice);
        }
        var rows = screen.choices.Where(c => c.kind == ChoiceKind.Row);
        return screen.stage switch
        {
            GameStage.choosePoint or GameStage.turn => GuideCourse.NearestToGuide(rows) == choice ? 3 : 0,
            GameStage.explore => ExploreScore(rows.Where(row => row.value != ExploreRowValue), choice),
            GameStage.furtherExplore => choice.value == (int)FurtherExploreAction.leave ? 3 : 0,
            GameStage.settleDown => choice.value is (int)SettleDownIntention.leave or (int)SettleDownIntention.warpLeave ? 3 : 0,
            _ => base.RowScore(screen, choice),
        };
    }

    protected override int ResearchTypeScore(TechnologyType type) => type switch
    {
        TechnologyType.weapon or TechnologyType.materialsOrdefense or TechnologyType.basic => 3,
        TechnologyType.engine or TechnologyType.building => 2,
        _ => 0,
    };

    protected override int ConstructionScore(ConstructionType type) =>
        ConstructionManager.instance?.IsConstructionCanToDoBasicTechnologyResearch(type) == true ? 5 : base.ConstructionScore(type);

    // Explores the galaxy reached, unless a turn brings the civilization nearer the guide.
    private static int ExploreScore(IEnumerable<ScreenChoice> turnRows, ScreenChoice choice)
    {
        ScreenChoice? nearest = GuideCourse.NearestToGuide(turnRows);
        if (nearest == null || GuideCourse.DistanceToGuide(nearest.value) >= GuideCourse.CurrentDistanceToGuide)
        {
            return choice.value == ExploreRowValue ? 3 : 0;
        }
        return choice == nearest ? 3 : 0;
    }
}
