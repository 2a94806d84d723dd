/*
 * Runs the star map overview inside a headless game scene and checks what it draws from the live
 * game state. The constructor brings a SettledRun to the settled page. The tests then open the
 * overview, by its button or through the page, and compare icon positions, lines, arrows and texts
 * with values worked out from storage and the ship's position. The small properties read the panel
 * afresh on each use, so the same expressions serve before and after a resize or a move.
 */
using Exodus.Engine;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.UI.Game.Settled;
using Exodus.Game.UI.Game.StarMap;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Game.StarMap;

public sealed class StarMapPanelTests : IDisposable
{
    private const string OverviewPath = "PageCanvas/GamePage/StarMapPanel";

    private readonly SettledRun run = new();

    public StarMapPanelTests()
    {
        run.page.ShowSettleDown();
        run.world.Host.RunFrames(2);
    }

    private StarMapPanel overview => run.page.starMapPanel!.GetComponent<StarMapPanel>()!;

    private GameDataStorage storage => GameDataStorage.instance!;

    /// <summary>
    /// The view's height spans 150 light years, so a height of 900 gives 6 units per light year.
    /// Being recomputed on each read, it follows a resize.
    /// </summary>
    private float Scale => overview.scrollView!.rect.height / 150f;

    private Vector2 Player => run.controller.position;

    /// <summary>
    /// Pooled objects that are not needed stay in the pool inactive, so only active ones count as
    /// drawn.
    /// </summary>
    private List<Graphic> Lines => overview.dottedLinePool.Where(l => l.gameObject.activeSelf).ToList();

    private List<Graphic> Arrows => overview.arrowPool.Where(a => a.gameObject.activeSelf).ToList();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Boundary, guide and exterminator lines share one pool and are told apart by colour alone.
    /// </summary>
    private int LinesOf(Color colour) => Lines.Count(l => l.color == colour);

    private string Infomation(RectTransform? box) => box!.Find("Infomation")!.gameObject.GetComponent<Text>()!.text;

    [Fact]
    public void TheStarMapButtonOpensTheOverviewCentredOnTheShipWithBothLinesAndCloseHidesIt()
    {
        var guide = storage.GetGuideGalaxyConfig()!;
        var exterminators = storage.GetExterminatorGalaxy()!;
        // The destination screen is one that offers the button.
        run.page.ShowChoosePoint();
        run.world.Host.RunFrames(2);

        run.world.Host.Click("PageCanvas/GamePage/UpPart/Body/StarMapBtn");

        Assert.True(overview.gameObject.activeInHierarchy);
        Assert.True(Scale > 0f);
        // Shifting the content by the negated ship position brings the ship to the centre of the
        // view.
        Assert.Equal(-Player * Scale, overview.scrollViewContent!.anchoredPosition);
        Assert.Equal(Player * Scale, overview.shipIcon!.anchoredPosition);
        Assert.Equal(guide.position * Scale, overview.guideIcon!.anchoredPosition);
        Assert.Equal(exterminators.position * Scale, overview.exterminatorIcon!.anchoredPosition);
        // Four boundary sides, one line to the guide and one to the exterminators.
        Assert.Equal((4, 1, 1), (LinesOf(StarMapPanel.BoundaryColor), LinesOf(StarMapPanel.GuideColor), LinesOf(StarMapPanel.ExterminatorColor)));
        Assert.Equal(4, Arrows.Count);
        Assert.Equal(StarMapTexts.Guide(Vector2.Distance(Player, guide.position)), Infomation(overview.guideForceInfo));
        // The text measures to the edge of the exterminators' territory, so the radius comes off
        // the distance between centres.
        float edge = Vector2.Distance(Player, exterminators.position) - run.game.GetExterminatorCircleRadius();
        Assert.Equal(StarMapTexts.Exterminator(edge, run.game.exterminatorExpandSpeed), Infomation(overview.exterminatorForceInfo));
        // The circle is sized by its diameter, hence the factor of 2.
        Assert.Equal(2f * run.game.GetExterminatorCircleRadius() * Scale, overview.exterminatorCircle!.sizeDelta.X, 3);
        // Counted here from the visible galaxies with the same inclusive limit of 20, so the
        // expected number follows the generated map.
        var near = run.game.visibleGalaxyConfigs.Count(g => g.IsExistBlackhole() && Vector2.Distance(g.position, Player) <= 20f);
        Assert.Equal(near, overview.blackholeIconPool.Count(i => i.gameObject.activeSelf));

        run.world.Host.Click(OverviewPath + "/TitleBar/CloseBtn");

        Assert.False(overview.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void AUniverseWithoutTheGuideOrTheExterminatorsHidesWhatIsMissing(bool hasGuide, bool hasExterminators)
    {
        // The entries must be cleared before the panel is shown, because showing it is what draws
        // them.
        var universe = storage.starMapConfig!;
        if (!hasGuide)
        {
            universe.guideGalaxy = null;
        }
        if (!hasExterminators)
        {
            universe.exterminatorGalaxy = null;
        }

        run.page.ShowStarMapPanel();
        run.world.Host.Frame();

        Assert.Equal(hasGuide, overview.guideIcon!.gameObject.activeSelf);
        Assert.Equal(hasGuide, overview.guideForceInfo!.gameObject.activeSelf);
        Assert.Equal(hasGuide ? 1 : 0, LinesOf(StarMapPanel.GuideColor));
        Assert.Equal(hasExterminators, overview.exterminatorIcon!.gameObject.activeSelf);
        Assert.Equal(hasExterminators, overview.exterminatorForceInfo!.gameObject.activeSelf);
        Assert.Equal(hasExterminators, overview.exterminatorCircle!.gameObject.activeSelf);
        Assert.Equal(hasExterminators, overview.exterminatorCircleBorder!.gameObject.activeSelf);
        Assert.Equal(hasExterminators ? 1 : 0, LinesOf(StarMapPanel.ExterminatorColor));
        Assert.Equal(4, LinesOf(StarMapPanel.BoundaryColor));
        // Each of the two lines carries two arrows, while the boundary has none, so a missing
        // target takes away both its line and its two arrows.
        Assert.Equal((hasGuide ? 2 : 0) + (hasExterminators ? 2 : 0), Arrows.Count);
        Assert.True(overview.shipIcon!.gameObject.activeSelf);
    }

    [Fact]
    public void AResizedWindowRedrawsTheOpenOverviewAtItsNewScale()
    {
        run.page.ShowStarMapPanel();
        run.world.Host.Frame();
        // Kept as a number because Scale itself changes once the window is resized.
        float before = Scale;

        Screen.SetWindowSize(540, 1200);
        // The panel is not shown a second time, so the redraw has to come from the running frames.
        run.world.Host.RunFrames(2);

        Assert.NotEqual(before, Scale);
        Assert.Equal(-Player * Scale, overview.scrollViewContent!.anchoredPosition);
        Assert.Equal(storage.GetGuideGalaxyConfig()!.position * Scale, overview.guideIcon!.anchoredPosition);
    }

    [Fact]
    public void ShowingAgainRedrawsWithThePoolsItAlreadyHas()
    {
        run.page.ShowStarMapPanel();
        var counts = (overview.dottedLinePool.Count, overview.arrowPool.Count, overview.blackholeIconPool.Count);
        overview.OnClickCloseBtn();
        // Moving the ship while the overview is closed makes a stale drawing visible: without a
        // redraw the content would still be centred on the old position.
        run.controller.position += new Vector2(3f, -2f);

        run.page.ShowStarMapPanel();

        // No frame runs after the second show, so the redraw must happen within the call.
        // Unchanged pool sizes show that it reused objects instead of adding more.
        Assert.Equal(counts, (overview.dottedLinePool.Count, overview.arrowPool.Count, overview.blackholeIconPool.Count));
        Assert.Equal(-Player * Scale, overview.scrollViewContent!.anchoredPosition);
        // Leftover lines from the first drawing would push this above the four boundary sides plus
        // the two target lines.
        Assert.Equal(6, Lines.Count);
    }
}
