/*
 * Tests where floating widgets end up: clamping inside the screen, the item tooltip above or below
 * its target, and the description bubble. Each test builds its own kit world, which lets one of
 * them choose the window size, places a target with PageBox and calls the UI manager. Expected
 * positions are in canvas units on a page 1080 wide, and they are worked out from the target's
 * centre plus the offsets passed in.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class PlacementTests
{
    /// <summary>
    /// Positions are measured from the page centre, so with a margin of 50 the edges must stay
    /// within -490 and 490. At x 500 and width 200 the centre is held at 490 - 100 = 390. A width
    /// of 1000 exceeds the 980 available: the right edge is put at 490, which gives -10, and the
    /// left edge overhangs.
    /// </summary>
    [Theory]
    [InlineData(0f, 200f, 0f)]
    [InlineData(-500f, 200f, -390f)]
    [InlineData(500f, 200f, 390f)]
    [InlineData(0f, 1000f, -10f)]
    [InlineData(-100f, 1100f, -60f)]
    public void AWidgetIsKeptAMarginInsideTheScreenAndTheRightEdgeWinsWhenItIsTooWide(float x, float width, float expectedX)
    {
        using var world = new TestWorld(kit: true);
        var widget = UiBuilder.Centred("Widget", world.Page.transform, new Vector2(width, 100f), new Vector2(x, 900f));
        world.UI.AdjustRectTransformPosition(widget.rectTransform!, true, 50f, false, 0f);
        Assert.Equal(new Vector2(expectedX, 900f), widget.rectTransform!.anchoredPosition);
        // The first call left y at 900 because its vertical flag was off. This one clamps the top:
        // half the page height 960, less the margin 50, less half the widget's height 50, gives
        // 860.
        world.UI.AdjustRectTransformPosition(widget.rectTransform!, false, 0f, true, 50f);
        Assert.Equal(960f - 50f - 50f, widget.rectTransform!.anchoredPosition.Y);
    }

    [Fact]
    public void TheTooltipOpensAboveATargetInTheLowerHalfAndFitsItsDescription()
    {
        using var world = new TestWorld(kit: true);
        var tile = world.PageBox("Tile", new Vector2(540f, 400f), new Vector2(146f, 146f));
        world.UI.ShowItemInfoDialog(tile.rectTransform, 43f, "古代遗物", "<color=#00FEFE>科研速度：</color>+15%",
            "一件来自远古文明的遗物，能加快研究。");
        var info = world.UI.itemInfoCanvas!.GetComponent<ItemInfoCanvas>()!;
        var dialog = info.itemInfoDialog!;
        // The height comes from the wrapped description plus a fixed frame, so longer text makes a
        // taller dialog.
        Assert.Equal(info.descriptionText!.preferredHeight + ItemInfoCanvas.FrameHeight, dialog.rect.height, 2);
        Assert.Equal(ItemInfoCanvas.AbovePivot, dialog.pivot.Y);
        Assert.True(info.Arrow.localScale.Y > 0f);
        // The offset runs from the tile's centre at 400, not its top edge: arrow height plus the
        // 43 passed in. The dialog's position is its pivot, which is why the arrow shares the same
        // point.
        Assert.Equal(new Vector2(540f, 400f + ItemInfoCanvasLayout.ArrowHeight + 43f), Flat(dialog.position));
        Assert.Equal(Flat(dialog.position), Flat(info.Arrow.position));
    }

    [Fact]
    public void TheTooltipOpensBelowWithTheArrowFlippedWhenItWouldNotFitAbove()
    {
        using var world = new TestWorld(kit: true);
        // A target 200 units below the top leaves too little room above, so the pivot changes, the
        // arrow is mirrored by a negative y scale, and the same offsets are subtracted instead of
        // added.
        float top = world.ScreenHeight - 200f;
        var tile = world.PageBox("Tile", new Vector2(540f, top), new Vector2(146f, 146f));
        world.UI.ShowItemInfoDialog(tile.rectTransform, 43f, "古代遗物", "", "描述");
        var info = world.UI.itemInfoCanvas!.GetComponent<ItemInfoCanvas>()!;
        Assert.Equal(ItemInfoCanvas.BelowPivot, info.itemInfoDialog!.pivot.Y);
        Assert.True(info.Arrow.localScale.Y < 0f);
        Assert.Equal(top - ItemInfoCanvasLayout.ArrowHeight - 43f, info.itemInfoDialog.position.Y, 2);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1600)]
    public void TooltipPlacementIsInCanvasUnitsAtAnyWindowSize(int width, int height)
    {
        using var world = new TestWorld(kit: true, windowWidth: width, windowHeight: height);
        // At x 1000 the target is close enough to the right edge that a centred tooltip would
        // cross the margin, so the sideways clamp is exercised at each window size.
        var tile = world.PageBox("Tile", new Vector2(1000f, 300f), new Vector2(146f, 146f));
        world.UI.ShowItemInfoDialog(tile.rectTransform, 0f, "古代遗物", "", "描述");
        world.Host.RunFrames(3);
        var dialog = world.UI.itemInfoCanvas!.GetComponent<ItemInfoCanvas>()!.itemInfoDialog!;
        // Pushed left so its right edge keeps the 50-unit margin; height unchanged by the window.
        Assert.Equal(1080f - 50f, dialog.WorldRect.xMax, 1);
        Assert.Equal(300f + ItemInfoCanvasLayout.ArrowHeight, dialog.position.Y, 1);
    }

    [Fact]
    public void APressOutsideTheTooltipClosesItAndAPressOnItDoesNot()
    {
        using var world = new TestWorld(kit: true);
        var tile = world.PageBox("Tile", new Vector2(540f, 400f), new Vector2(146f, 146f));
        world.UI.ShowItemInfoDialog(tile.rectTransform, 0f, "古代遗物", "", "描述");
        world.Host.RunFrames(3);
        var canvas = world.UI.itemInfoCanvas!;
        // The press on the dialog comes first, while the canvas is still open; the press at the
        // page corner then has to close it.
        world.Host.Click(canvas.GetComponent<ItemInfoCanvas>()!.itemInfoDialog!.gameObject);
        Assert.True(canvas.activeSelf);
        world.Host.ClickAt(world.PageCorner);
        Assert.False(canvas.activeSelf);
    }

    [Fact]
    public void TheDescriptionBubbleSitsAboveItsTargetAndFollowsAFixedWidthWhenGivenOne()
    {
        using var world = new TestWorld(kit: true);
        var target = world.PageBox("Target", new Vector2(540f, 600f), new Vector2(100f, 100f));
        world.UI.ShowDescriptionDialog("射程越远，越早开火。", target.rectTransform, 10f, 500f);
        world.Host.RunFrames(3);
        var canvas = world.UI.descriptionDialogCanvas!;
        var bubble = canvas.transform.GetChild(0).gameObject.rectTransform!;
        // The bubble's height above the target's centre is the caller's 10 plus the manager's
        // fixed lift.
        Assert.Equal(600f + 10f + UIManager.DescriptionLift, bubble.position.Y, 1);
        var text = bubble.GetComponentInChildren<Text>()!;
        Assert.Equal(500f, text.rectTransform!.rect.width);
        Assert.True(text.rectTransform.rect.height >= text.preferredHeight);
        world.UI.HideDescriptionDialog();
        Assert.False(canvas.activeSelf);
    }

    /// <summary>
    /// Drops z so that world positions can be compared with the two-dimensional points the tests
    /// compute.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
