/*
 * Checks the technology tree opened from the technology panel: node placement, connectors,
 * selection, zoom and pan, culling, and reuse of pooled pieces. OpenPanel sets the offer and shows
 * the panel, then OpenTree clicks the tree button, so the tree must be opened in that order. Tree
 * and panel share the selection through run.game.selectedTechnologyId, and closing the tree makes
 * it agree with the panel's rows again. Clicks and drags mostly go through the simulated host, and
 * a frame is run where drawing has to catch up.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Core.Simulation;
using Exodus.Game.Tests.UI.Game.Settled;
using Exodus.Game.UI.Game.Research;
using Exodus.Game.UI.Game.Research.Tree;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Game.Research.Tree;

public sealed class TechnologyTreePanelTests : IDisposable
{
    private const string PanelPath = "PageCanvas/GamePage/TechnologyPanel";
    private const string TreePath = PanelPath + "/TechnologyTreePanel";

    private readonly SettledRun run = new();
    private readonly RecordingNotice notice = new();

    /// <summary>
    /// Takes the place of the notice view before a test clicks the tree button, which can raise a
    /// notice.
    /// </summary>
    public TechnologyTreePanelTests() => GameViews.notice.Register(notice);

    private TechnologyPanel panel => run.page.technologyPanel!.GetComponent<TechnologyPanel>()!;

    private TechnologyTreePanel tree => panel.technologyTreePanel!.GetComponent<TechnologyTreePanel>()!;

    private RectTransform content => tree.technologyTreeContent!;

    private GameDataStorage storage => GameDataStorage.instance!;

    private static List<TechnologyConfig> All => DataConfigManager.instance!.technologyConfigs;

    /// <summary>
    /// The pool keeps nodes that are not in use, so only active ones count. A node outside the view
    /// is still active and is found here.
    /// </summary>
    private List<TechnologyUI> Nodes => tree.technologyUIPool.Where(n => n.gameObject.activeSelf).ToList();

    /// <summary>
    /// Single throws when a technology has no node or two, so each lookup also checks that.
    /// </summary>
    private TechnologyUI Node(int id) => Nodes.Single(n => n.technologyId == id);

    public void Dispose() => run.Dispose();

    private List<int> OpenPanel(int offered)
    {
        var ids = TechnologyManager.instance!.GetCanResearchTechnology().Take(offered).ToList();
        run.game.technologyOptionIdList = ids;
        run.page.ShowTechnologyPanel();
        // Lets the freshly shown page settle before a test clicks on it by path.
        run.world.Host.RunFrames(2);
        return ids;
    }

    private void OpenTree()
    {
        run.world.Host.Click(PanelPath + "/Buttons/TechonologyTreeBtn");
        // Active in the hierarchy, so the panel above the tree must be open as well.
        Assert.True(tree.gameObject.activeInHierarchy);
    }

    private string Caption(Button? button) => run.Caption(button);

    [Fact]
    public void TheTreeButtonShowsEveryTechnologyAtItsPlaceInTheTreeFormCentredOnTheOneUnderResearch()
    {
        var offered = OpenPanel(2);
        // One offered technology is under research and another is selected, so centring on the
        // first can't be confused with marking the second.
        int researching = offered[0];
        storage.SetResearchingTechnologyId(researching);
        storage.AddTechnologyValue(researching, 0.35f * TechnologyManager.instance!.GetTechnologyNeedValue(researching));
        run.game.selectedTechnologyId = offered[1];

        OpenTree();

        // Nodes appear in table order, one for each technology.
        Assert.Equal(All.Select(t => t.technologyId), Nodes.Select(n => n.technologyId));
        Assert.All(All, t => Assert.Equal(TechnologyTreeGeometry.NodeCentre(t.GetPosition()), Node(t.technologyId).rectTransform!.anchoredPosition));
        Assert.Equal(new[] { "科技详情", "关闭详情" }, new[] { Caption(panel.leftUpBtn), Caption(panel.rightUpBtn) });
        var running = All.Single(t => t.technologyId == researching);
        // The tree opens at scale 1, with the running technology's centre in the middle of the
        // view.
        Assert.Equal(TechnologyTreeGeometry.ScrollTo(running.GetPosition(), 1f), content.anchoredPosition);
        string colour = TechnologyConfig.GetColorStringByTechnologyType(running.technologyType);
        Assert.Equal("<color=" + colour + ">正在研究(35%)</color>", Node(researching).researchProgress!.text);
        var researched = All.First(t => storage.technologyDataList.IsTechnologyResearched(t.technologyId));
        Assert.Equal("已研究", Node(researched.technologyId).researchProgress!.text);
        Assert.Equal(new[] { offered[1] }, Nodes.Where(n => n.selectedBorder!.activeSelf).Select(n => n.technologyId));
        Assert.All(Nodes, n => Assert.Equal(TechnologyTreeTexts.IsCore(All.Single(t => t.technologyId == n.technologyId)), n.core!.activeSelf));
    }

    [Fact]
    public void OnlyTheConnectorsIntoTheTechnologyUnderResearchAnimate()
    {
        var offered = OpenPanel(1);
        var running = All.First(t => t.technologyId == offered[0]);
        storage.SetResearchingTechnologyId(running.technologyId);
        int expected = 0;
        foreach (int preId in running.preTechnoolIdList)
        {
            // Prerequisites that are not in the table, or that share the node's place, have no
            // connector and add nothing.
            if (DataConfigManager.instance!.GetTechnologyConfig(preId) is { } pre
                && TechnologyTreeGeometry.Connect(pre.GetPosition(), running.GetPosition(), false, true) is { } connector)
            {
                // One piece per segment and one for the arrow, so a bent connector counts 3 + 1 =
                // 4.
                expected += connector.segments.Count + 1;
            }
        }
        // With nothing expected, the comparison below could pass without any animation.
        Assert.True(expected > 0, "the technology under research has no connector to animate");

        OpenTree();

        var pieces = tree.fullLinePool.Concat(tree.dottedLinePool).Concat(tree.arrowPool).Where(p => p.gameObject.activeSelf).ToList();
        Assert.Equal(expected, pieces.Count(p => p.GetComponent<ConnectorPulse>()!.enabled));
        // More pieces than the animated ones must be active, or "only these animate" would say
        // nothing.
        Assert.True(pieces.Count > expected);
    }

    [Fact]
    public void ATouchedNodeBecomesTheSelectionAndClosingTheTreeFallsBackToThePanelsRow()
    {
        var offered = OpenPanel(2);
        OpenTree();
        // Neither offered nor hinted, so the panel has no row for it and closing the tree can't
        // keep it selected.
        var other = All.First(t => !offered.Contains(t.technologyId) && !storage.GetHintTechnologyIdList().Contains(t.technologyId));
        // Brings the node into the view, and the frame after it updates what is drawn, so that the
        // click can reach it.
        tree.DragToTechnologyUI(other.technologyId);
        run.world.Host.Frame();

        run.world.Host.Click(Node(other.technologyId).gameObject);

        Assert.Equal(other.technologyId, run.game.selectedTechnologyId);
        Assert.Contains(other.technologyName, panel.technologyDescriptionText!.text);
        Assert.Equal(new[] { other.technologyId }, Nodes.Where(n => n.selectedBorder!.activeSelf).Select(n => n.technologyId));

        run.world.Host.Click(TreePath + "/ReturnBtn");

        Assert.False(tree.gameObject.activeSelf);
        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal("选中科技", Caption(panel.leftUpBtn));
        // The id goes back to the row the panel still has selected, so sheet and rows agree again.
        Assert.Equal(panel.selectedOptionUI!.option!.optionValue, run.game.selectedTechnologyId);
        Assert.Contains(offered, id => id == run.game.selectedTechnologyId);
    }

    [Fact]
    public void AnOfferedSelectionStaysWhenTheTreeClosesAndNoRowsMeansNoSelection()
    {
        var offered = OpenPanel(2);
        OpenTree();
        tree.DragToTechnologyUI(offered[1]);
        run.world.Host.Frame();
        run.world.Host.Click(Node(offered[1]).gameObject);

        tree.OnClickReturnBtn();

        Assert.Equal(offered[1], run.game.selectedTechnologyId);

        // The panel is drawn again with an empty offer, which leaves no selected row to fall back
        // to.
        run.game.technologyOptionIdList = new List<int>();
        panel.RenderTechnologyPanel(false);
        panel.OnClickTechnologyTreeBtn();
        // Some other id is put in first, so the -1 below can only come from closing the tree.
        run.game.selectedTechnologyId = All.First(t => !offered.Contains(t.technologyId)).technologyId;
        tree.OnClickReturnBtn();

        Assert.Equal(-1, run.game.selectedTechnologyId);
    }

    [Fact]
    public void TheCanvasZoomsWithinItsLimitsAndPansByDragAndWheel()
    {
        OpenPanel(1);
        OpenTree();
        // A known position away from zero, so the zoom has something to scale: 100 * 1.2 = 120 and
        // -200 * 1.2 = -240 keep the same point in the middle.
        content.anchoredPosition = new Vector2(100f, -200f);

        run.world.Host.Click(TreePath + "/MangnifyBtn");

        Assert.Equal(1.2f, content.localScale.X, 4);
        Assert.Equal(120f, content.anchoredPosition.X, 3);
        Assert.Equal(-240f, content.anchoredPosition.Y, 3);
        // Six more steps would reach 1.2 + 1.2 = 2.4, so the upper limit of 2 has to hold.
        for (int i = 0; i < 6; i++)
        {
            tree.OnClickMangnifyBtn();
        }
        Assert.Equal(2f, content.localScale.X, 4);
        Assert.Equal(6000f, content.sizeDelta.Y);
        // Ten steps down from 2 would reach 0; the scale stops at 0.3, where the canvas has its
        // greatest height.
        for (int i = 0; i < 10; i++)
        {
            run.world.Host.Click(TreePath + "/MinifyBtn");
        }
        Assert.Equal(0.3f, content.localScale.X, 4);
        Assert.Equal(9000f, content.sizeDelta.Y);

        var view = run.world.Host.Get(TreePath + "/ViewPort");
        var centre = HeadlessHost.CentreOf(view);
        var before = content.anchoredPosition;
        run.world.Host.Drag(centre, centre + new Vector2(-150f, 90f));
        var dragged = content.anchoredPosition - before;
        // The canvas follows the pointer and coasts a little on after the release.
        Assert.InRange(dragged.X, -250f, -149f);
        Assert.InRange(dragged.Y, 89f, 150f);
        // 90 / -150 = -0.6: the ratio holds however far the canvas coasts, and shows that both
        // axes move alike.
        Assert.Equal(-0.6f, dragged.Y / dragged.X, 2);

        // Ends the coasting, which would otherwise go on during the next frame and spoil the exact
        // comparison of X below.
        view.GetComponent<ScrollRect>()!.StopMovement();
        before = content.anchoredPosition;
        // In the tree the wheel pans up and down, unlike on the star map, where it zooms.
        run.world.Host.Scroll(centre, new Vector2(0f, 1f));
        run.world.Host.Frame();
        Assert.NotEqual(before.Y, content.anchoredPosition.Y);
        Assert.Equal(before.X, content.anchoredPosition.X);
    }

    [Fact]
    public void OnlyWhatTheViewCanShowIsDrawnAndPanningBringsTheRestBack()
    {
        OpenPanel(1);
        OpenTree();
        // The leftmost and rightmost technologies are too far apart to be in view together at
        // scale 1.
        var first = All.MinBy(t => t.posX)!;
        var last = All.MaxBy(t => t.posX)!;
        tree.DragToTechnologyUI(first.technologyId);
        // What is drawn is brought up to date during the frame, so it has to run before isDrawn is
        // read.
        run.world.Host.Frame();

        Assert.True(Node(first.technologyId).isDrawn);
        Assert.True(Node(first.technologyId).technologyName!.enabled);
        // The far node is still found as active. Culling switches off its drawing and its texts,
        // not the object itself.
        Assert.False(Node(last.technologyId).isDrawn);
        Assert.False(Node(last.technologyId).researchProgress!.enabled);
        Assert.Contains(Nodes, n => n.isDrawn);
        var pieces = tree.fullLinePool.Concat(tree.dottedLinePool).Where(p => p.gameObject.activeSelf).ToList();
        Assert.Contains(pieces, p => !p.enabled);
        Assert.Contains(pieces, p => p.enabled);

        tree.DragToTechnologyUI(last.technologyId);
        run.world.Host.Frame();

        Assert.True(Node(last.technologyId).isDrawn);
        Assert.False(Node(first.technologyId).isDrawn);

        // Counted at scale 1. Four steps down end at the lowest scale of 0.3, where the view
        // covers more of the canvas and must draw more nodes.
        int drawnAtOne = Nodes.Count(n => n.isDrawn);
        for (int i = 0; i < 4; i++)
        {
            tree.OnClickMinifyBtn();
        }
        run.world.Host.Frame();
        Assert.True(Nodes.Count(n => n.isDrawn) > drawnAtOne, "zooming out shows no more of the tree");
    }

    [Fact]
    public void ShowingAgainReusesEveryPieceAndTheTreeClosesWithThePanel()
    {
        OpenPanel(2);
        OpenTree();
        // Taken after the first opening, when the pools have grown to what the whole tree needs; a
        // second opening must not make them grow.
        var counts = (tree.technologyUIPool.Count, tree.fullLinePool.Count, tree.dottedLinePool.Count, tree.arrowPool.Count);
        Assert.Equal(All.Count, counts.Item1);

        run.world.Host.Click(TreePath + "/ReturnBtn");
        OpenTree();

        Assert.Equal(counts, (tree.technologyUIPool.Count, tree.fullLinePool.Count, tree.dottedLinePool.Count, tree.arrowPool.Count));
        Assert.Equal(All.Count, Nodes.Count);

        // The panel is closed while the tree is still open. On the next showing the tree must be
        // gone and the button must have its own caption back, or the panel would open with the
        // tree's labels.
        panel.OnClickReturnBtn();
        run.page.ShowTechnologyPanel();

        Assert.False(tree.gameObject.activeSelf);
        Assert.Equal("选中科技", Caption(panel.leftUpBtn));
    }

}
