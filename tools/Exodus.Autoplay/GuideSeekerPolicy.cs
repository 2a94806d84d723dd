using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Research;

namespace Exodus.Autoplay;

/// <summary>Plays the wandering scenario (no fuel spent on the way, research while travelling) at the easiest
/// difficulty: settles to build what the core research needs until the last core technology before the relic is done
/// or the exterminators come near, then heads for the guide's galaxy, settles there, researches the faster-than-light
/// engine and starts it. Keeps out of battles.</summary>
public sealed class GuideSeekerPolicy : StoryPolicy
{
    public const string PolicyName = "guideSeeker";

    // "流浪地球": light sails that need no fuel, and research at the settled pace while travelling.
    public const int WanderingScriptId = 1;

    // The explore screen's own row: go into the galaxy reached.
    private const int ExploreRowValue = 0;

    public override string Name => PolicyName;

    public override int? ScriptId => WanderingScriptId;

    public override int? DifficultyItem => 1;

    protected override bool KeepsPanels => true;

    protected override int DialogScore(ScreenChoice choice) => Mentions(choice, "继续研究", "开始抉择") ? 3 : 0;

    protected override int ChoiceScore(ChoiceType choice) => choice switch
    {
        ChoiceType.启动超光速引擎_疑惑 or ChoiceType.启动超光速引擎_感叹 => 5,
        ChoiceType.继续前往引路者遗迹 => 4,
        _ => 0,
    };

    protected override int PanelRowScore(GameScreen screen, ScreenChoice choice) =>
        screen.panel == GameScreen.ConstructionPanel ? ConstructionScore((ConstructionType)choice.value) : ResearchScore(choice.value);

    protected override int RowScore(GameScreen screen, ScreenChoice choice)
    {
        var rows = screen.choices.Where(c => c.kind == ChoiceKind.Row);
        switch (screen.stage)
        {
            case GameStage.choosePoint or GameStage.turn:
                return GuideCourse.NearestToGuide(rows) == choice ? 3 : 0;
            case GameStage.explore:
                return ExploreScore(rows.Where(row => row.value != ExploreRowValue), choice);
        }
        if (!GuideCourse.IsTimeToGo)
        {
            return SettledRowScore(screen, choice);
        }
        return screen.stage switch
        {
            GameStage.furtherExplore => choice.value == (int)FurtherExploreAction.leave ? 3 : 0,
            GameStage.settleDown => choice.value is (int)SettleDownIntention.leave or (int)SettleDownIntention.warpLeave ? 3 : 0,
            GameStage.encounter or GameStage.communicateWithEnemy => choice.value switch
            {
                (int)EncounterIntention.battle or (int)EncounterIntention.refreshCivilizationAttitude => -5,
                (int)EncounterIntention.keepMove or (int)EncounterIntention.exchangeTechnologyThenKeepMove
                    or (int)EncounterIntention.leave or (int)EncounterIntention.exchangeTechnologyThenLeave => 3,
                (int)EncounterIntention.tryToCommunicate => 2,
                _ => 0,
            },
            _ => SettledRowScore(screen, choice),
        };
    }

    // Explores the galaxy reached, unless it is time to go and a turn brings the civilization nearer the guide.
    private static int ExploreScore(IEnumerable<ScreenChoice> turnRows, ScreenChoice choice)
    {
        ScreenChoice? nearest = GuideCourse.IsTimeToGo ? GuideCourse.NearestToGuide(turnRows) : null;
        if (nearest == null || GuideCourse.DistanceToGuide(nearest.value) >= GuideCourse.CurrentDistanceToGuide)
        {
            return choice.value == ExploreRowValue ? 3 : 0;
        }
        return choice == nearest ? 3 : 0;
    }

    // The core chain first, then the engines (the last one is the faster-than-light engine's other root), then the
    // buildings that core research needs.
    private static int ResearchScore(int technologyId)
    {
        if (TechnologyTexts.Config(technologyId) is not { } technology)
        {
            return 0;
        }
        int score = technology.technologyType switch
        {
            TechnologyType.basic => 4,
            TechnologyType.engine => 3,
            TechnologyType.building => 2,
            _ => 0,
        };
        return TechnologyManager.instance?.IsTechnolocyCanResearch(technologyId, false) == true ? score : -2;
    }

    private static int ConstructionScore(ConstructionType type)
    {
        if (ConstructionManager.GetConstructionTypeCategory(type) == ConstructionCategory.dismantle)
        {
            return -3;
        }
        if (ConstructionManager.instance?.IsConstructionCanToDoBasicTechnologyResearch(type) == true)
        {
            return 4;
        }
        return type == ConstructionType.upGradeEngine ? 3 : 0;
    }
}
