/*
 * Runs the life of a settled civilization: quiet years, rebellions, events, the native population
 * and the attempt to leave for another galaxy. The screens with an answer or reward clear it on
 * entry; the matching next method reads it, changes the player's property or the galaxy, and names
 * the stage that follows. NextOfSettleDown is the hub that starts the settled routine or turns to
 * leaving. Where an answer may itself enter a stage, such as an ending, that is checked so the
 * stage is not overwritten.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>The settled stages, the leaving check and the disposal stages. Each screen starts without a choice, so a
/// choice left from an earlier visit is never applied again.</summary>
public sealed partial class GameStageTable
{
    public const int NoRebellionYears = 50;

    /// <summary>
    /// Staying starts the settled routine, which moves the run on by itself, hence Stay. An
    /// intention without a case sends the civilization to choosePoint, so a stage that returns here
    /// to go on living relies on keepSettleDown being set.
    /// </summary>
    private GameStage NextOfSettleDown()
    {
        switch (game.settleDownIntention)
        {
            case SettleDownIntention.keepSettleDown:
                game.StartPlayerSettleDownCoroutine();
                return Stay;
            case SettleDownIntention.leave or SettleDownIntention.warpLeave:
                return GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne;
            default:
                return GameStage.choosePoint;
        }
    }

    private bool EnterSettleDownNothing()
    {
        game.settleDownNothingRewardType = SettleDownNothingRewardType.none;
        return Render(page => page.ShowSettleDownNothing(), false);
    }

    /// <summary>
    /// Rewards are added to the values already there, so they can build up. With no reward named or
    /// no player property nothing changes, and the run still returns to settleDown.
    /// </summary>
    private GameStage NextOfSettleDownNothing()
    {
        if (Property is { } property)
        {
            switch (game.settleDownNothingRewardType)
            {
                case SettleDownNothingRewardType.societyIsMoreStable:
                    property.AddStability(1);
                    break;
                case SettleDownNothingRewardType.theEconomyHasDevelopedSteadily:
                    property.tempBuildVelocity += 0.03f;
                    property.tempMiningOreVelocity += 0.03f;
                    break;
                case SettleDownNothingRewardType.thePeopleLiveAndWorkInPeaceAndContentment:
                    property.tempBiologicalPopulationIncreaseSpeed += 0.05f;
                    break;
            }
        }
        return GameStage.settleDown;
    }

    private bool EnterSettleDownRebellionEvent()
    {
        game.isWatchNoRebellionAd = false;
        game.settleDownRebellionIntention = SettleDownRebellionIntention.none;
        return Render(page => page.ShowSettleDownRebellionEvent(), false);
    }

    // Whatever the answer, a fresh five years begin, unless the answer ended the run.
    private GameStage NextOfSettleDownRebellionEvent()
    {
        if (!EntersAStage(AnswerTheRebellion))
        {
            game.StartPlayerSettleDownCoroutine();
        }
        return Stay;
    }

    private void AnswerTheRebellion()
    {
        if (Property is not { } property)
        {
            return;
        }
        switch (game.settleDownRebellionIntention)
        {
            case SettleDownRebellionIntention.shortenConstructionWorkingHours:
                property.tempBuildVelocity -= 0.05f;
                break;
            case SettleDownRebellionIntention.shortenMiningWorkingHours:
                property.tempMiningOreVelocity -= 0.05f;
                break;
            case SettleDownRebellionIntention.shortenFuelWorkingHours:
                property.tempFuelReplenishmentVelocity -= 0.05f;
                break;
            case SettleDownRebellionIntention.violentSuppression:
                property.AddStability(-5);
                break;
            case SettleDownRebellionIntention.watchAdToMakeBigPromises:
                // Counted from the current year: a promise made in year 120 sets noRebellionYear
                // to 170, replacing an earlier value rather than extending it.
                game.noRebellionYear = game.year + NoRebellionYears;
                break;
        }
    }

    // Only the galaxy the civilization leaves after living in it loses its native life; one passed through or left
    // long ago keeps it.
    private bool EnterCheckCanLeave()
    {
        PlayerController? controller = Controller;
        controller?.RefreshCanMoveToGalaxyConfigs();
        if (controller == null || controller.canMoveToGalaxyConfigs.Count == 0)
        {
            return Render(page => page.ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne());
        }
        // Must come before choosePoint is entered: that entry resets the player state to none,
        // after which the civilization would no longer count as settled and the native life would
        // remain.
        if (IsSettled && CurrentGalaxy is { } galaxy)
        {
            galaxy.biologyStatus = BiologyStatus.noneBiological;
        }
        game.EnterGameStage(GameStage.choosePoint);
        return false;
    }

    private bool EnterSettleDownEvent()
    {
        game.selectEventOptionId = 0;
        EventManager.instance?.GenerateSettleDownEvent();
        return Render(page => page.ShowSettleDownEvent(), false);
    }

    private GameStage NextOfSettleDownEvent()
    {
        // Taken before the option runs, so AfterEventOption can tell whether the option entered a
        // stage: 12 before and 13 after means a meeting or an ending that has to stay.
        int entered = game.EnteredStageCount;
        bool isFollowUp = EventManager.instance?.ChooseSettleDownEventOption(game.selectEventOptionId) ?? false;
        GameStage next = AfterEventOption(isFollowUp, entered, GameStage.settleDownEvent, GameStage.settleDown);
        if (next == GameStage.settleDown)
        {
            // Without this an older intention would decide what settleDown does next, and the
            // event could send the civilization away instead of letting it live on.
            game.settleDownIntention = SettleDownIntention.keepSettleDown;
        }
        return next;
    }

    private bool EnterDisposalCivilization()
    {
        game.disposalCivilizationType = DisposalCivilizationType.none;
        return Render(page => page.ShowDisposalCivilization(), false);
    }

    private GameStage NextOfDisposalCivilization()
    {
        // Until a way is picked the same stage is returned, so the screen waits for an answer. Of
        // the three ways, residence alone changes the galaxy here, raising its occupied share
        // from, say, 0.2 to 0.5.
        switch (game.disposalCivilizationType)
        {
            case DisposalCivilizationType.establishAplaceOfResidence:
                if (CurrentGalaxy is { } galaxy)
                {
                    galaxy.populationOccpyiedPrecentage += 0.3f;
                }
                return GameStage.choosePoint;
            case DisposalCivilizationType.onlySomePlantsAndLowerAnimalsRemain or DisposalCivilizationType.assimilateSomeOfTheNativeIntelligence:
                return GameStage.choosePoint;
            default:
                return GameStage.disposalCivilization;
        }
    }
}
