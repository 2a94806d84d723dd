/*
 * Resolves the story's final decision, shows the ending and handles relics. Each screen clears its
 * stored pick on entry, and the next method maps the pick to an ending, a dialogue or a further
 * stage. A relic leads from discovery through SearchTheRelic, which charges time and fuel and
 * fills the search grid, to NextOfSearch, which pays the ability bonuses. Two helpers at the end
 * read the player state to decide where the run resumes; the battle settlement uses one of them
 * too.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Simulation;

/// <summary>The story's final decision, the ending page, and relics found and searched.</summary>
public sealed partial class GameStageTable
{
    public const int RelicSearchYears = 5;

    // No pick yet: the decision screen waits for one instead of applying the first answer.
    private const ChoiceType NoChoice = (ChoiceType)(-1);

    private bool EnterChoice()
    {
        game.choiceType = NoChoice;
        return Render(page => page.ShowChoicePanel(), false);
    }

    private GameStage NextOfChoice()
    {
        switch (game.choiceType)
        {
            case ChoiceType.认可并加入虔信者:
                game.EnterEnding(EndingType.faith);
                return Stay;
            case ChoiceType.继续前往引路者遗迹:
                return StayOrTravelOn();
            case ChoiceType.两不相帮离开银河系:
                game.EnterEnding(EndingType.runAway);
                return Stay;
            case ChoiceType.启动超光速引擎_疑惑:
                return EndWithDialogue(EndingType.superVelocityOfLight_doubt, 51);
            case ChoiceType.启动超光速引擎_感叹:
                return EndWithDialogue(EndingType.superVelocityOfLight_exclamation, 54);
            case ChoiceType.不启动超光速引擎:
                // Refusing does not end the run. The flag records the refusal and the guide relic
                // is taken out of the guide galaxy before the civilization stays or travels on.
                Page?.StartDialogue(70);
                game.isHaveRefusedGuide = true;
                GameDataStorage.instance?.GetGuideGalaxyConfig()?.relics.RemoveAll(relic => relic == RelicType.guideRelic);
                return StayOrTravelOn();
            default:
                return GameStage.choice;
        }
    }

    private bool EnterEndingStage()
    {
        game.endingIntention = EndingIntention.none;
        return Render(page => page.ShowEndingPanel(), false);
    }

    // The ending page stays under the load view or the restart; the ending itself is not recorded again.
    private GameStage NextOfEnding()
    {
        // Anything but loadGame restarts, including the none set on entry, so going on without a
        // pick begins a new run.
        if (game.endingIntention == EndingIntention.loadGame)
        {
            game.ChooseLoadSave();
        }
        else
        {
            game.ReStartGame();
        }
        return GameStage.ending;
    }

    private bool EnterDiscoverRelic()
    {
        game.discoverRelicIntentionId = 0;
        return Render(page => page.ShowDiscoverRelic());
    }

    private GameStage NextOfDiscoverRelic()
    {
        switch (game.discoverRelicIntentionId)
        {
            case 1:
                return SearchTheRelic();
            case 2:
                return GoOnWhereTheCivilizationIs();
            default:
                return GameStage.discoverRelic;
        }
    }

    private GameStage SearchTheRelic()
    {
        // The years come first, since passing time can enter another stage; the search then stops
        // with no fuel spent and no items generated. Comparing with != true makes a missing
        // property pay the years as well.
        if (Property?.abilityProperty.isSearchNotSpendTime != true && EntersAStage(() => game.AddYear(RelicSearchYears)))
        {
            return Stay;
        }
        if (State == PlayerState.moving)
        {
            AddFuel(-0.05f);
        }
        if (GameDataStorage.instance is { } storage)
        {
            // Filled before search is returned, so that stage opens with items generated for this
            // relic's level and not with those of an earlier search.
            storage.searchItemGridEntity = storage.GenerateSearchItem(game.relicLevel);
        }
        return GameStage.search;
    }

    private GameStage NextOfSearch()
    {
        if (Property is { } property)
        {
            long population = property.abilityProperty.addPopulationPerSearch;
            if (population > 0)
            {
                property.AddBiologicalPopulation(population);
                PlayerNotice.Tip("获得" + NumberFormat.NumberToDigitBit(population, 1) + "人口");
            }
            int warShips = property.abilityProperty.addWarShipPerSearch;
            if (warShips > 0)
            {
                property.AddWarShip(warShips);
                PlayerNotice.Tip("获得" + NumberFormat.NumberToDigitBit(warShips, 0) + "战舰");
            }
        }
        // Enters the next stage here instead of returning it, so the red point is set after that
        // stage has been entered; Stay then prevents a second entry. The flag keeps later searches
        // from setting the point again.
        game.EnterGameStage(GoOnWhereTheCivilizationIs());
        if (!game.isShowedRelicInfo)
        {
            Page?.SetHeadPortraitRedPointActive(true);
            game.isShowedRelicInfo = true;
        }
        return Stay;
    }

    // A journey goes on through the check before a move; a civilization that lives somewhere returns to it.
    private static GameStage GoOnWhereTheCivilizationIs() => State == PlayerState.moving ? GameStage.checkMove : GameStage.settleDown;

    // Only a settled civilization stays; one that was travelling goes on, rather than mining a galaxy left behind.
    private static GameStage StayOrTravelOn() => IsSettled ? GameStage.settleDown : GameStage.checkMove;
}
