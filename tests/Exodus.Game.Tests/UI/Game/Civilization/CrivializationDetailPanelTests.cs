/*
 * Tests the sheet that lists a civilization's details as alternating titles and texts. A settled
 * run supplies the page, player and galaxy; the sheet is opened by its button or directly through
 * the page, and its visible texts are compared with the sections CrivializationDetailTexts builds
 * for the same state. Reopening must reuse pooled pieces, and a missing galaxy must not stop the
 * sheet from opening.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.Tests.UI.Game.Settled;
using Exodus.Game.UI.Game.Civilization;

namespace Exodus.Game.Tests.UI.Game.Civilization;

public sealed class CrivializationDetailPanelTests
{
    private const string DetailBtn =
        "PageCanvas/GamePage/UpPart/Body/CrivializationInfomationPanel/PopulationDistribution/Footer/CrivializationInfomationBtn";
    private const string CloseBtn = "PageCanvas/GamePage/CrivializationDetailPanel/CloseBtn";

    private static CrivializationDetailPanel Sheet(SettledRun run) => run.page.crivializationDetailPanel!;

    /// <summary>
    /// Walks the children in sibling order, which is the order on screen, and skips inactive
    /// pieces. The text sits either on the piece itself or on its child named "Text".
    /// </summary>
    private static string[] ShownTexts(CrivializationDetailPanel sheet) =>
        Enumerable.Range(0, sheet.textContent!.transform.childCount).Select(i => sheet.textContent.transform.GetChild(i).gameObject)
            .Where(piece => piece.activeSelf)
            .Select(piece => (piece.GetComponent<Text>() ?? piece.transform.Find("Text")!.gameObject.GetComponent<Text>())!.text)
            .ToArray();

    [Fact]
    public void TheCivilizationTabsDetailButtonOpensTheSheetInSectionOrderAndReturnClosesIt()
    {
        using var run = new SettledRun();
        run.page.ShowSettleDown();
        // Switched on beforehand, so finding it off later shows that opening the sheet cleared it.
        run.page.SetHeadPortraitRedPointActive(true);

        run.world.Host.Click(DetailBtn);

        CrivializationDetailPanel sheet = Sheet(run);
        Assert.True(sheet.gameObject.activeSelf);
        // Expected texts come from the same section builder, so this checks order and pairing, not
        // wording.
        var expected = CrivializationDetailTexts.Sections(run.property, PlayerState.settlingDown, run.galaxy,
            run.game.mainPlayer!.originalPlanet).SelectMany(section => new[] { section.title, section.text });
        Assert.Equal(expected, ShownTexts(sheet));
        Assert.False(run.page.headPortraitImage!.transform.Find("RedPoint")!.gameObject.activeSelf);

        run.world.Host.Click(CloseBtn);

        Assert.False(sheet.gameObject.activeSelf);
    }

    [Fact]
    public void ReopeningReusesThePiecesAndPutsTheSpareOnesBackInThePool()
    {
        using var run = new SettledRun();
        CrivializationDetailPanel sheet = Sheet(run);
        run.page.ShowCrivializationDetailPanel();
        // The pools list pieces in use as well as idle ones, so their counts grow only when a new
        // piece is created.
        int titles = sheet.titleTextObjPool.Count;
        int bodies = sheet.planetInfoObjPool.Count;
        Assert.True(bodies > 0);
        sheet.gameObject.SetActive(false);
        // A moving civilization shows no planet texts, so the pieces from the first opening become
        // spare.
        GameManager.MainPlayerController!.playerState = PlayerState.moving;

        run.page.ShowCrivializationDetailPanel();

        Assert.Equal(titles, sheet.titleTextObjPool.Count);
        Assert.Equal(bodies, sheet.planetInfoObjPool.Count);
        // A spare piece must also leave the text content, not just be hidden there.
        Assert.All(sheet.planetInfoObjPool, piece => Assert.Same(sheet.poolContent, piece.transform.parent));
        Assert.Equal(5, sheet.titleTextObjPool.Count(piece => piece.activeSelf));
        Assert.Equal("遗迹物品总增益", ShownTexts(sheet)[0]);
    }

    [Theory]
    [InlineData(PlayerState.fakeSettlingDown)]
    [InlineData(PlayerState.none)]
    public void WithoutACurrentGalaxyTheSheetStillOpens(PlayerState state)
    {
        using var run = new SettledRun();
        PlayerController controller = run.controller;
        // Cleared after the run is set up, so only the opening has to cope with null.
        controller.currentGalaxyConfig = null;
        controller.playerState = state;
        // Recording starts here, which keeps messages from the setup out of the final check.
        using var log = new LogRecorder();

        run.page.ShowCrivializationDetailPanel();

        Assert.True(Sheet(run).gameObject.activeSelf);
        var expected = CrivializationDetailTexts.Sections(run.property, state, null, run.game.mainPlayer!.originalPlanet)
            .SelectMany(section => new[] { section.title, section.text });
        Assert.Equal(expected, ShownTexts(Sheet(run)));
        // Titles and texts alternate, so the second item from the end is the last section's title;
        // it differs between the two states.
        Assert.Equal(state == PlayerState.none ? "\n燃料&科技" : "\n临时增益/减益", ShownTexts(Sheet(run))[^2]);
        Assert.Empty(log.Messages(LogType.Exception).Concat(log.Messages(LogType.Error)));
    }
}
