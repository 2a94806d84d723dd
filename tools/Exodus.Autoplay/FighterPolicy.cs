using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>Seeks the battles it is told it will likely win, fights a lost one again, talks to the exterminators it beats and joins them when they
/// offer it.</summary>
public class FighterPolicy : StoryPolicy
{
    public const string PolicyName = "fighter";

    public override string Name => PolicyName;

    protected override string[] ResearchWords => new[] { "武器", "护盾", "战舰", "装甲" };

    protected override int ChoiceScore(ChoiceType choice) => choice == ChoiceType.认可并加入虔信者 ? 5 : 0;

    protected override int SettlementScore(BattleSettlementIntention intention) => intention switch
    {
        BattleSettlementIntention.communicateWithExterminatorNormalShipGroup
            or BattleSettlementIntention.communicateWithExterminatorMainForce_whoAreYou
            or BattleSettlementIntention.communicateWithExterminatorMainForce_noRefuseGuide
            or BattleSettlementIntention.communicateWithExterminatorMainForce_refuseGuide => 5,
        BattleSettlementIntention.assimilateEnemyBiologicalPopulation => 2,
        _ => base.SettlementScore(intention),
    };

    protected override int RowScore(GameScreen screen, ScreenChoice choice) => screen.stage switch
    {
        GameStage.encounter or GameStage.communicateWithEnemy => choice.value switch
        {
            (int)EncounterIntention.battle when Mentions(choice, "大概率灭亡") => -1,
            (int)EncounterIntention.battle => 4,
            (int)EncounterIntention.refreshCivilizationAttitude => -5,
            (int)EncounterIntention.keepMainForce => 2,
            _ => 0,
        },
        GameStage.furtherExplore => choice.value switch
        {
            (int)FurtherExploreAction.fleetExpansion => 3,
            (int)FurtherExploreAction.refuel or (int)FurtherExploreAction.settleDown => 2,
            _ => 0,
        },
        _ => SettledRowScore(screen, choice),
    };
}
