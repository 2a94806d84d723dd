using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Research;

namespace Exodus.Autoplay;

/// <summary>Plays the war scenario at the easiest difficulty: researches weapons and hulls, builds warships and refits
/// the old ones, fights when the force comparison says it is the stronger side, talks to the exterminators it beats and
/// joins them when they offer it.</summary>
public class FighterPolicy : StoryPolicy
{
    public const string PolicyName = "fighter";

    // "钢铁洪流": a fleet-only civilization with the ancestors' fleet and the raiders' share of captured ships.
    public const int WarScriptId = 4;

    // The force comparison calls an enemy below 1/1.2 of our power the weaker side.
    public const double WinningShare = 1.2;

    public override string Name => PolicyName;

    public override int? ScriptId => WarScriptId;

    public override int? DifficultyItem => 1;

    protected override bool KeepsPanels => true;

    protected override int ChoiceScore(ChoiceType choice) => choice == ChoiceType.认可并加入虔信者 ? 5 : 0;

    protected override int PanelRowScore(GameScreen screen, ScreenChoice choice) =>
        screen.panel == GameScreen.ConstructionPanel ? ConstructionScore((ConstructionType)choice.value) : ResearchScore(choice.value);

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
            (int)EncounterIntention.battle => ForceReading.OwnOverEnemy() > WinningShare ? 4 : -1,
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

    // A locked row only when nothing else is left.
    private int ResearchScore(int technologyId)
    {
        if (TechnologyTexts.Config(technologyId) is not { } technology)
        {
            return 0;
        }
        return IsResearchable(technologyId) ? ResearchTypeScore(technology.technologyType) : -2;
    }

    /// <summary>Weapons and hulls first, then what speeds research and industry.</summary>
    protected virtual int ResearchTypeScore(TechnologyType type) => type switch
    {
        TechnologyType.weapon or TechnologyType.materialsOrdefense => 3,
        TechnologyType.basic => 2,
        TechnologyType.industrial => 1,
        _ => 0,
    };

    /// <summary>Refit while old designs fly, else build; never pull a building down.</summary>
    protected virtual int ConstructionScore(ConstructionType type) => type switch
    {
        ConstructionType.upgradeOldWarships => ForceReading.HasOldShips() ? 4 : -2,
        ConstructionType.buildNewWarships => 3,
        _ when IsDismantling(type) => -3,
        _ => 0,
    };
}
