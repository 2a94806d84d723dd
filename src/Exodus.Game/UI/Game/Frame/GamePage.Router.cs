/*
 * Turns a touched row into a stored choice. OnClickOptionUI reads the current stage to decide
 * which field of the game manager the row's number belongs to, stores it and marks the row;
 * destinations go through ChoosePoint to the player's controller instead. Rows that may cost an ad
 * go through RouteAfterAd, which delays both storing and marking until the reward arrives. A new
 * stage with rows needs its own case here, since a touch in an unlisted stage changes nothing.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game;

/// <summary>The choice router: a row touch stores the player's choice in the game manager by the current stage and
/// selects the row; the next button applies it.</summary>
public sealed partial class GamePage
{
    public void OnClickOptionUI(OptionUI optionUI)
    {
        // Touching the row already selected does nothing, so it neither stores again nor asks for
        // another ad.
        if (optionUI == null || optionUI == selectedOptionUI || optionUI.option == null)
        {
            return;
        }
        GameManager? game = GameManager.instance;
        if (game == null)
        {
            return;
        }
        // The number has no meaning by itself: it is a galaxy id, an event option id or an enum
        // value depending on the stage, so rows must be built for the stage in which they are
        // touched.
        int v = optionUI.option.optionValue;
        switch (game.currentGameStage)
        {
            case GameStage.choosePoint or GameStage.checkMove or GameStage.turn or GameStage.explore:
                ChangeSelectedOptionUI(optionUI);
                ChoosePoint(v);
                break;
            case GameStage.moveEvent or GameStage.settleDownEvent:
                ChangeSelectedOptionUI(optionUI);
                game.selectEventOptionId = v;
                break;
            case GameStage.furtherExplore:
                game.furtherExploreAction = (FurtherExploreAction)v;
                // This stage needs two values, the action and the planet it applies to; both are
                // stored before the row is marked.
                game.selectPlanetIndex = optionUI.option.optionAccessionalValue;
                ChangeSelectedOptionUI(optionUI);
                break;
            case GameStage.settleDown:
                game.settleDownIntention = (SettleDownIntention)v;
                ChangeSelectedOptionUI(optionUI);
                // Each touch sets the caption, so leaving the keepSettleDown row for another one
                // restores the usual text.
                SetNextStageBtnText(game.settleDownIntention == SettleDownIntention.keepSettleDown ? "下五年" : GameManager.NextStageBtnText);
                break;
            case GameStage.settleDownNothing:
                game.settleDownNothingRewardType = (SettleDownNothingRewardType)v;
                ChangeSelectedOptionUI(optionUI);
                break;
            case GameStage.settleDownRebellionEvent:
                // This row asks for an ad whenever it is newly selected; the other answers of the
                // stage are stored at once.
                RouteAfterAd(optionUI, v == (int)SettleDownRebellionIntention.watchAdToMakeBigPromises, () => game.isWatchNoRebellionAd = true,
                    () => game.settleDownRebellionIntention = (SettleDownRebellionIntention)v);
                break;
            case GameStage.disposalOrganism:
                game.disposalOrganismType = (DisposalOrganismType)v;
                ChangeSelectedOptionUI(optionUI);
                break;
            case GameStage.disposalCivilization:
                game.disposalCivilizationType = (DisposalCivilizationType)v;
                ChangeSelectedOptionUI(optionUI);
                break;
            case GameStage.disposalLowLevelCivilizationFleet:
                game.disposalLowLevelCivilizationFleetType = (DisposalLowLevelCivilizationFleetType)v;
                ChangeSelectedOptionUI(optionUI);
                break;
            case GameStage.encounter or GameStage.communicateWithEnemy:
                // The ad is asked for once per set flag: the first touch on the refresh row shows
                // it, the reward sets isWatchEncounterAd, and coming back to the row later stores
                // the answer without an ad.
                RouteAfterAd(optionUI, v == (int)EncounterIntention.refreshCivilizationAttitude && !game.isWatchEncounterAd,
                    () => game.isWatchEncounterAd = true, () => game.encounterIntention = (EncounterIntention)v);
                break;
            case GameStage.discoverRelic:
                game.discoverRelicIntentionId = v;
                ChangeSelectedOptionUI(optionUI);
                break;
        }
    }

    /// <summary>Stores a destination by galaxy id (none for an id no galaxy has), draws the route to it and shows its
    /// intel.</summary>
    public void ChoosePoint(int galaxyId)
    {
        var controller = GameManager.MainPlayerController;
        if (controller == null)
        {
            return;
        }
        var galaxy = GameDataStorage.instance?.GetGalaxyConfig(galaxyId);
        // An unknown id stores null, which clears an earlier destination; the map is still called
        // so that it learns of the change, while the intel is skipped.
        controller.nextGalaxyConfig = galaxy;
        mapPanel?.DrawArrowFromPosToNextGalaxy(controller.position, galaxy);
        if (galaxy != null)
        {
            RenderGalaxyPointInfoMation(galaxy);
        }
        starMapBtn?.SetActive(true);
    }

    // A choice behind a rewarded ad is stored and selected only when the reward is granted; without an ad at once.
    private void RouteAfterAd(OptionUI optionUI, bool needsAd, Action onReward, Action store)
    {
        // Until a reward comes, the earlier answer and the earlier marked row both stay, so the
        // two keep matching even if the ad is abandoned.
        if (!needsAd)
        {
            store();
            ChangeSelectedOptionUI(optionUI);
            return;
        }
        GameManager? game = GameManager.instance;
        GameStage askedIn = game?.currentGameStage ?? GameStage.none;
        // The stage alone could not tell a stage left and entered again from one never left; the
        // length of the stage list tells them apart when entries were added meanwhile, say 7 when
        // asked and 9 at the reward.
        int enteredWhenAsked = game?.gameStageList.Count ?? 0;
        // Without an ad manager the callback never runs and nothing is stored or selected.
        AdManager.instance?.ShowRewardAd(() =>
        {
            // A reward that arrives after the run moved on belongs to a screen that is gone.
            if (game == null || game.currentGameStage != askedIn || game.gameStageList.Count != enteredWhenAsked)
            {
                return;
            }
            // The reward flag is set before the choice is stored and the row marked, so whatever
            // follows the selection already sees the ad as watched.
            onReward();
            store();
            ChangeSelectedOptionUI(optionUI);
        });
    }
}
