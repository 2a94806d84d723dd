/*
 * Runs PanelTour against the real game scene and checks which panels it opens, how often, and what
 * is left open afterwards. The constructor drives a bot session to the main menu, starts a settled
 * run and clears the way to the plain page; each test then calls Visit with a fresh Look until it
 * returns false. A panel with a confirm button stays open after a visit and the test has to close
 * it, while the others are closed again by the next frame.
 */
using Exodus.Autoplay;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Assets;
using Exodus.Game.UI.Game;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The bot's tour of the run's panels on the real game scene, from a settled start.</summary>
public sealed class PanelTourTests : IDisposable
{
    private readonly BotSession session = new(seed: 3, Policy.Named(ResearchPolicy.PolicyName), AssetFolder.Root);

    public PanelTourTests()
    {
        // The run can only be started from the main menu; the assertion stops the test here if the
        // stage is not reached within the limit.
        Assert.True(session.PlayUntil(() => BotSession.Game.currentGameStage == GameStage.mainmenu, 600));
        // Has to be set before DoInitGame, which starts the run from this configuration.
        GameDataStorage.instance!.beginingConfiguration.OriginalPlayerState = 1;
        BotSession.Game.DoInitGame();
        // An open dialogue would be what Look reports, so it is hidden and a frame is run before
        // the page is checked.
        Page.dialoguePanel!.gameObject.SetActive(false);
        session.Driver.Frame();
        Assert.Equal(ScreenKind.Page, session.Driver.Look().kind);
    }

    private static GamePage Page => GameDriver.Page!;

    public void Dispose() => session.Dispose();

    [Fact]
    public void OnASettledPageTheTourOpensEachOfferedPanelOnceLeavingOnlyThePanelsWithAConfirmOpen()
    {
        var tour = new PanelTour(session.Driver, session.Bot.Policy, 1, visitShare: 1);
        var opened = new List<string>();
        // The cap of ten ends the loop even if the tour kept finding something to open.
        for (int visit = 0; visit < 10 && tour.Visit(session.Driver.Look()); visit++)
        {
            session.Driver.Frame();
            // Single fails when a visit opened no new panel or more than one, so a repeated panel
            // is caught here as well.
            string name = tour.Opened.Keys.Except(opened).Single();
            opened.Add(name);
            TourPanel panel = PanelTour.Panels.Single(entry => entry.name == name);
            Assert.Equal(panel.confirmPath != null, panel.panel(Page)!.activeInHierarchy);
            if (panel.confirmPath != null)
            {
                var screen = session.Driver.Look();
                Assert.Equal(ScreenKind.Panel, screen.kind);
                Assert.Equal(panel.confirmPath, "PageCanvas/GamePage/" + PathBelowPage(screen.next!));
                Assert.Contains(screen.choices, choice => choice.kind == ChoiceKind.Row);
                // Closed by its own button, so that the next Look sees the page again.
                Assert.True(session.Driver.Click(panel.closePath));
            }
        }

        // Sorted before comparing: the order of the visits is left open.
        Assert.Equal(new[] { "construction", "detailSheet", "research", "technologyTree" }, opened.Order());
        Assert.All(tour.Opened.Values, count => Assert.Equal(1, count));
        Assert.False(Page.crivializationDetailPanel!.gameObject.activeInHierarchy);
        Assert.Equal(ScreenKind.Page, session.Driver.Look().kind);
    }

    [Fact]
    public void ATourThatNeverDrawsAVisitOpensEachPanelOnlyTheFirstTimeItIsOffered()
    {
        var tour = new PanelTour(session.Driver, session.Bot.Policy, 1, visitShare: 0);
        Assert.True(tour.Visit(session.Driver.Look()));
        CloseTheOpenPanel();
        Assert.Single(tour.Opened);
        // A new year does not make the tour reopen the first panel: all counts are still 1 at the
        // end.
        BotSession.Game.year++;

        while (tour.Visit(session.Driver.Look()))
        {
            CloseTheOpenPanel();
        }

        Assert.Equal(new[] { "construction", "detailSheet", "research", "technologyTree" }, tour.Opened.Keys.Order());
        Assert.All(tour.Opened.Values, count => Assert.Equal(1, count));
    }

    /// <summary>
    /// Runs the frame a visit needs, then closes whichever panel with a confirm button is open.
    /// When none is, only the frame passes.
    /// </summary>
    private void CloseTheOpenPanel()
    {
        session.Driver.Frame();
        foreach (TourPanel panel in PanelTour.Panels.Where(panel => panel.confirmPath != null && panel.panel(Page)!.activeInHierarchy))
        {
            Assert.True(session.Driver.Click(panel.closePath));
        }
    }

    /// <summary>
    /// Climbs from the target to GamePage, putting each name in front, so GamePage/A/B gives "A/B".
    /// The target must lie below GamePage, or the climb runs out of parents and throws.
    /// </summary>
    private static string PathBelowPage(Engine.GameObject target)
    {
        var names = new List<string>();
        for (var at = target.transform; at.gameObject.name != "GamePage"; at = at.parent!)
        {
            names.Insert(0, at.gameObject.name);
        }
        return string.Join("/", names);
    }
}
