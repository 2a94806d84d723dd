using Exodus.Game.Core.Simulation;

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

    public sealed override string? WantedPanel() => KeepsPanels ? keeper.WantedPanel() : null;

    protected sealed override void Picked(GameScreen screen, ScreenChoice pick) => keeper.Picked(screen, pick);

    protected sealed override int Score(GameScreen screen, ScreenChoice choice)
    {
        if (screen.kind == ScreenKind.Dialog)
        {
            return DialogScore(choice);
        }
        if (screen.kind == ScreenKind.Panel)
        {
            return choice.kind == ChoiceKind.Row ? PanelScore(choice) + PanelRowScore(screen, choice) : PanelScore(choice);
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
