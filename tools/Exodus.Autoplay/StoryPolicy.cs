using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;

namespace Exodus.Autoplay;

/// <summary>A policy with an ending in mind: it scores the story's final decision, the rows after a battle and the
/// buttons of the dialogs toward that ending, and leaves the rest of the run (travel, meetings, panels) to the policy
/// itself. Each pick still comes from what the screen offers.</summary>
public abstract class StoryPolicy : Policy
{
    private readonly PanelKeeper keeper = new();

    /// <summary>Whether the policy keeps its own research and project, opening their panels whenever the run has moved
    /// on from its last pick.</summary>
    protected virtual bool KeepsPanels => false;

    /// <summary>The research panel's button that draws a new offer (after a video).</summary>
    public const string RefreshCaption = "刷新";

    // An urgent technology's row outweighs any type's score.
    private const int UrgentRowBonus = 10;

    public sealed override string? WantedPanel()
    {
        if (!KeepsPanels)
        {
            return null;
        }
        bool isUrgentPending = UrgentTechnology() is { } urgent && GameDataStorage.instance?.researchingTechnologyId != urgent;
        return isUrgentPending ? GameScreen.ResearchPanel : keeper.WantedPanel();
    }

    /// <summary>A technology open to research now that the policy wants before anything else: it opens the research
    /// panel for it and draws new offers there until it is offered. Null when there is none.</summary>
    protected virtual int? UrgentTechnology() => null;

    protected sealed override void Picked(GameScreen screen, ScreenChoice pick) => keeper.Picked(screen, pick);

    protected sealed override int Score(GameScreen screen, ScreenChoice choice)
    {
        if (screen.kind == ScreenKind.Dialog)
        {
            return DialogScore(choice);
        }
        if (screen.kind == ScreenKind.Panel)
        {
            return choice.kind == ChoiceKind.Row ? PanelScore(choice) + PanelRowScore(screen, choice) + UrgentBonus(screen, choice)
                : PanelScore(choice) + UrgentBonus(screen, choice);
        }
        if (choice.kind == ChoiceKind.Tab)
        {
            return -1;
        }
        if (choice.kind == ChoiceKind.Back)
        {
            return TakesBack(screen) ? 3 : 0;
        }
        if (choice.kind != ChoiceKind.Row)
        {
            return 0;
        }
        return screen.stage switch
        {
            GameStage.choice => ChoiceScore((ChoiceType)choice.value),
            GameStage.battleSettlement => SettlementScore((BattleSettlementIntention)choice.value),
            _ => RowScore(screen, choice),
        };
    }

    // On the research panel the urgent technology's row, or the new offer while the rows lack it.
    private int UrgentBonus(GameScreen screen, ScreenChoice choice)
    {
        if (screen.panel != GameScreen.ResearchPanel || UrgentTechnology() is not { } urgent)
        {
            return 0;
        }
        bool isOffered = screen.choices.Any(c => c.kind == ChoiceKind.Row && c.value == urgent);
        return choice.kind == ChoiceKind.Row ? (choice.value == urgent ? UrgentRowBonus : 0)
            : !isOffered && Mentions(choice, RefreshCaption) ? UrgentRowBonus : 0;
    }

    /// <summary>A row of the research or construction panel, on top of any row's score; none by default.</summary>
    protected virtual int PanelRowScore(GameScreen screen, ScreenChoice choice) => 0;

    /// <summary>Whether a research row is open to research now rather than shown locked.</summary>
    protected static bool IsResearchable(int technologyId) => TechnologyManager.instance?.IsTechnolocyCanResearch(technologyId, false) == true;

    protected static bool IsDismantling(ConstructionType type) => ConstructionManager.GetConstructionTypeCategory(type) == ConstructionCategory.dismantle;

    /// <summary>A dialog's button: the plain way on unless the policy wants another.</summary>
    protected virtual int DialogScore(ScreenChoice choice) => 0;

    protected abstract int ChoiceScore(ChoiceType choice);

    /// <summary>After a battle: never the end while anything else is offered, and a lost battle is fought again.</summary>
    protected virtual int SettlementScore(BattleSettlementIntention intention) => intention switch
    {
        BattleSettlementIntention.dieOut => -5,
        BattleSettlementIntention.reBattle => 2,
        BattleSettlementIntention.reEncounter => 1,
        _ => 1,
    };

    /// <summary>Every other row of the run.</summary>
    protected abstract int RowScore(GameScreen screen, ScreenChoice choice);

    /// <summary>Settles where it can and stays, trading for knowledge: the quiet way that gives research its years.</summary>
    protected static int SettledRowScore(GameScreen screen, ScreenChoice choice) => screen.stage switch
    {
        GameStage.furtherExplore => choice.value switch
        {
            (int)FurtherExploreAction.settleDown or (int)FurtherExploreAction.remouldAndSettleDown => 3,
            (int)FurtherExploreAction.refuel => 1,
            _ => 0,
        },
        GameStage.settleDown => choice.value == (int)SettleDownIntention.keepSettleDown ? 3 : -1,
        GameStage.encounter or GameStage.communicateWithEnemy => choice.value switch
        {
            (int)EncounterIntention.battle or (int)EncounterIntention.refreshCivilizationAttitude => -5,
            (int)EncounterIntention.exchangeTechnologyThenSettleDown or (int)EncounterIntention.exchangeTechnologyForFuelThenSettleDown => 3,
            (int)EncounterIntention.tryToCommunicate => 2,
            (int)EncounterIntention.warpLeave or (int)EncounterIntention.scatterAndFlee => 1,
            _ => 0,
        },
        _ => 0,
    };
}
