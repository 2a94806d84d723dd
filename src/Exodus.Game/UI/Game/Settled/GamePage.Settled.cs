/*
 * Fills the page for each settled, relic and disposal situation. A Show method sets the title,
 * then the option rows, and in most cases selects the first row, taking wording from SettledTexts
 * and rows from SettledOptions. The settle-down and event screens also register two tabs through
 * ShowCrivializationTabs and click the current one last, which runs the matching Render method.
 * Both Render methods share ShowCrivializationTab for the height and the worker editor, and write
 * into the same text label. State is read from the game singletons on each call, with fallbacks
 * where one is missing.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Settled;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game;

/// <summary>The settled screens with their two civilization tabs, the relic discovery and the disposal screens.</summary>
public sealed partial class GamePage
{
    public const float SettledUpPartHeight = 800f;
    /// <summary>
    /// Taller than the plain settled screen by 240, since an open tab carries the distribution
    /// editor beneath its text.
    /// </summary>
    public const float CrivializationTabUpPartHeight = 1040f;

    public void ShowSettleDown()
    {
        // Comes first because it hides the earlier panels and registers the tab handlers; the
        // click at the end of the method needs those handlers in place.
        ShowCrivializationTabs();
        GameManager? game = GameManager.instance;
        SetMiddleTitle(SettledTexts.SettleDownTitle(game?.playerStateInGalaxy ?? PlayerStateInGalaxy.none));
        PlayerProperty? property = GameManager.MainPlayerProperty;
        string keepSettleDown = property == null
            ? SettledTexts.KeepBuildingText
            : SettledTexts.KeepSettleDownText(property, GameManager.MainPlayerController?.currentGalaxyConfig);
        // Comparing with true turns a missing civilization into false, so the warp row is then
        // left out.
        RenderOptions(SettledOptions.SettleDown(keepSettleDown, property?.IsMasterWarpSpeed() == true));
        SelectFirstOption();
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void ShowSettlingDown()
    {
        // Sets no selection and leaves the tabs and the last stage button as they are.
        SetMiddleTitle(SettledTexts.NothingHappensTitle);
        RenderOptions(SettledOptions.SettlingDown());
    }

    public void ShowSettleDownNothing()
    {
        SetLastStageBtnText(SettledTexts.LeaveGalaxyCaption);
        SetMiddleTitle(SettledTexts.QuietYearsTitle);
        RenderOptions(SettledOptions.SettleDownNothing());
        SelectFirstOption();
    }

    public void ShowSettleDownRebellionEvent()
    {
        SetLastStageBtnText(SettledTexts.LeaveGalaxyCaption);
        var type = GameManager.instance?.settleDownRebellionType ?? SettleDownRebellionType.rebelAmongConstructionWorkers;
        SetMiddleTitle(SettledTexts.RebellionTitle(type));
        // Without a civilization the stability counts as 0, which is below the threshold in
        // SettledOptions, so suppression is not offered.
        RenderOptions(SettledOptions.SettleDownRebellion(type, GameManager.MainPlayerProperty?.GetResidualStability() ?? 0));
        SelectFirstOption();
    }

    public void ShowSettleDownEvent()
    {
        ShowCrivializationTabs();
        EventManager? events = EventManager.instance;
        // The record is looked up only when the manager exists, so a non-null record proves events
        // is non-null too; the events! below depends on that. Without a record the title falls
        // back and the option list is empty.
        EventConfig? record = events == null ? null : DataConfigManager.instance?.GetSettleDownEventConfig(events.currentSettleDownEventId);
        SetMiddleTitle(record?.eventDescription ?? SettledTexts.NoEventTitle);
        RenderOptions(record == null ? new List<Option>() : SettledOptions.SettleDownEvent(events!.currentEventOptions));
        SelectFirstOption();
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void ShowDiscoverRelic()
    {
        SetMiddleTitle(SettledTexts.RelicTitle(GameManager.instance?.relicLevel ?? 0));
        // Only the moving state counts as on the way; a missing controller gives false and so the
        // wording for a galaxy.
        RenderOptions(SettledOptions.DiscoverRelic(GameManager.MainPlayerController?.playerState == PlayerState.moving));
        SelectFirstOption();
    }

    public void ShowDisposalOrganism() => ShowDisposal(SettledTexts.DisposalOrganismTitle, SettledOptions.DisposalOrganism());

    public void ShowDisposalCivilization() => ShowDisposal(SettledTexts.DisposalCivilizationTitle, SettledOptions.DisposalCivilization());

    public void ShowDisposalLowLevelCivilizationFleet()
    {
        PlayerProperty? property = GameManager.MainPlayerProperty;
        var galaxy = GameManager.MainPlayerController?.currentGalaxyConfig;
        // The share needs both the civilization and the galaxy whose biology status rates the
        // fleet; if one is missing the captions show a share of 0.
        float share = property == null || galaxy == null ? 0f : property.GetTransformableFuelPrecentageFromOtherFleet(galaxy.biologyStatus);
        ShowDisposal(SettledTexts.DisposalLowLevelCivilizationFleetTitle, SettledOptions.DisposalLowLevelCivilizationFleet(share));
    }

    public void RenderOwnCrivializationInfomation()
    {
        // The height and the editor are handled before the null check, so without a civilization
        // only the text and the detail button keep their earlier state.
        PlayerProperty? property = ShowCrivializationTab();
        if (property == null)
        {
            return;
        }
        PlayerController? controller = GameManager.MainPlayerController;
        SetCrivializationText(CrivializationTabTexts.Overview(property, controller?.playerState ?? PlayerState.none,
            controller?.currentGalaxyConfig));
        crivializationInfomationBtn?.gameObject.SetActive(true);
    }

    public void RenderBuildingAndTechnologyInfomation()
    {
        PlayerProperty? property = ShowCrivializationTab();
        if (property == null)
        {
            return;
        }
        SetCrivializationText(CrivializationTabTexts.BuildingAndTechnology(property, GameManager.MainPlayerController?.currentGalaxyConfig,
            GameManager.instance?.technologyOptionIdList ?? new List<int>()));
        // The detail button belongs to the overview tab. Each tab sets it explicitly because both
        // use the same panel and would otherwise inherit the other's setting.
        crivializationInfomationBtn?.gameObject.SetActive(false);
    }

    // The frame of the settled and settle-down-event screens: their height, a clean page and the two tabs.
    private void ShowCrivializationTabs()
    {
        normalUI?.SetUpPartHeight(SettledUpPartHeight);
        // Clears the page before the tabs are set up. That is why each handler activates the
        // civilization panel again before it renders.
        HideUpPanelsPanelsAndDownTips();
        SetLastStageBtnText(SettledTexts.LeaveGalaxyCaption);
        SetUpPartTwoBtn(SettledTexts.OverviewTab, () =>
        {
            crivializationInfomationPanel?.gameObject.SetActive(true);
            RenderOwnCrivializationInfomation();
        }, SettledTexts.BuildingAndTechnologyTab, () =>
        {
            crivializationInfomationPanel?.gameObject.SetActive(true);
            RenderBuildingAndTechnologyInfomation();
        });
    }

    // Both tabs share the height and the distribution editor; the text needs the main civilization.
    private PlayerProperty? ShowCrivializationTab()
    {
        // Replaces the height set by ShowCrivializationTabs, so the page grows when a tab is
        // rendered.
        normalUI?.SetUpPartHeight(CrivializationTabUpPartHeight);
        crivializationInfomationPanel?.RenderPopulationDistribution();
        return GameManager.MainPlayerProperty;
    }

    private void SetCrivializationText(string text)
    {
        // The label is assigned when the layout is built; before that the text is dropped.
        if (crivializationInfomationText != null)
        {
            crivializationInfomationText.text = text;
        }
    }

    /// <summary>
    /// Shared by the three disposal screens. Hiding comes first so that nothing from the previous
    /// screen stays beside the new title and options.
    /// </summary>
    private void ShowDisposal(string title, List<Option> options)
    {
        HideAllUpInfomationPanel();
        HideAllPanel();
        SetMiddleTitle(title);
        RenderOptions(options);
        SelectFirstOption();
    }
}
