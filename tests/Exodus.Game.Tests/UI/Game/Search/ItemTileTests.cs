/*
 * Drives the item tiles of the relic search screen with simulated pointer input and checks where
 * items end up. A drag test opens the screen through the shared scene, finds a tile by its anchor,
 * presses and moves with BeginDrag, and lets go with Release. Results are read from two sides: the
 * ruin and backpack grids, which hold the stored items, and the tiles, cell colours and buff texts
 * on screen. A dragged item leaves its grid as soon as the drag starts, so the tests also cover
 * how it gets back when a drop is refused or the drag is cut short.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Search;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.UI.Game.Search.SearchScene;

namespace Exodus.Game.Tests.UI.Game.Search;

public sealed class ItemTileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so no test sees the grids or
    /// tiles of another, and Dispose runs after each case.
    /// </summary>
    private readonly SearchScene scene = new();

    public void Dispose() => scene.Dispose();

    private static Vector2Int At(int x, int y) => new(x, y);

    [Fact]
    public void AWideItemDraggedOverTheRightHalfOfACellLandsOnTheTwoCellsThePreviewShowed()
    {
        scene.SearchToTheEnd((Wide, 0, 0));
        Vector2 from = scene.Centre(scene.Tiles(ItemStoreArea.searchArea)[At(0, 0)].gameObject);
        // The offset of 30 moves the pointer right of the centre of cell (3, 1), which matters for
        // an item two cells wide.
        Vector2 over = scene.CellCentre(ItemStoreArea.backpackArea, 3, 1) + new Vector2(30f, 0f);

        scene.BeginDrag(from, over);

        Assert.Empty(scene.ruin.itemStoreDatas);
        // The anchor is asked from the backpack's own placement method instead of being written as
        // a number. The test thus demands that the highlight, the stored item and the new tile all
        // agree with that one answer.
        Vector2Int expected = scene.backpack.GetDimItemPosition(At(3, 1), CellType.c11, false, false);
        Assert.Equal(new[] { expected, expected + At(1, 0) }, scene.Highlighted(ItemStoreArea.backpackArea));
        Assert.Empty(scene.Highlighted(ItemStoreArea.searchArea));
        scene.Release(over);

        Assert.Equal(new[] { (Wide, expected) }, Contents(scene.backpack));
        Assert.Empty(scene.ruin.itemStoreDatas);
        Assert.True(scene.Tiles(ItemStoreArea.backpackArea).ContainsKey(expected));
        Assert.Empty(scene.Highlighted(ItemStoreArea.backpackArea));
        // Wide gives 5.4 % research speed, and the panel shows it without decimals as +5%.
        Assert.Contains("科研速度：</color>+5%", scene.panel.leftBuffText!.text);
    }

    [Fact]
    public void ReleasedOverEmptySpaceWithoutHoveringACellTheItemGoesBackWhereItWas()
    {
        scene.SearchToTheEnd((Square, 2, 1));
        GameObject tile = scene.Tiles(ItemStoreArea.searchArea)[At(2, 1)].gameObject;
        Vector2 from = scene.Centre(tile);
        Vector2 title = scene.Centre(scene.panel.chooseTitleText!.gameObject);

        // With one step the pointer jumps straight from the tile to the title. The default of four
        // steps would stop at points in between and could hover cells on the way.
        scene.BeginDrag(from, title, steps: 1);
        scene.Release(title);

        Assert.Equal(new[] { (Square, At(2, 1)) }, Contents(scene.ruin));
        Assert.Empty(scene.backpack.itemStoreDatas);
        Assert.Equal(from, scene.Centre(scene.Tiles(ItemStoreArea.searchArea)[At(2, 1)].gameObject));
    }

    /// <summary>
    /// These names select the branch of the switch below. "tile destroyed" has no case of its own
    /// and is handled by the default branch, as would be any new name added here without a case.
    /// </summary>
    public static TheoryData<string> Interruptions => new() { "screen hidden", "stage change", "tile recycled", "focus lost", "tile destroyed" };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ADragThatNeverEndsPutsTheItemBackAtItsOrigin(string interruption)
    {
        scene.SearchToTheEnd((Tall, 4, 0));
        ItemEntityUI tile = scene.Tiles(ItemStoreArea.searchArea)[At(4, 0)];
        scene.BeginDrag(scene.Centre(tile.gameObject), scene.CellCentre(ItemStoreArea.backpackArea, 0, 0));
        Assert.Empty(scene.ruin.itemStoreDatas);

        switch (interruption)
        {
            case "screen hidden":
                scene.world.page.HideAllPanel();
                break;
            case "stage change":
                scene.game.EnterGameStage(GameStage.settleDown);
                break;
            case "tile recycled":
                scene.manager.RecycleItemEntity(tile);
                break;
            case "focus lost":
                Application.SetFocus(false);
                break;
            default:
                EngineObject.Destroy(tile.gameObject);
                break;
        }
        // The button is never released in this test. One frame after the interruption the item
        // must already be back in the ruin.
        scene.Host.Frame();

        Assert.Equal(new[] { (Tall, At(4, 0)) }, Contents(scene.ruin));
        Assert.Empty(scene.backpack.itemStoreDatas);
        // The map is indexed by x, then y. Tall is anchored at (4, 0) and also covers (4, 1), so
        // this proves that the whole footprint is occupied again and not just that the item is
        // listed.
        Assert.Equal(CellOccupyType.occpied, scene.ruin.cellMap[4][1]);
        // Here the item's own tile went back to the pool, so the ruin must show a tile at the
        // anchor again. The other cases check the stored data only.
        if (interruption == "tile recycled")
        {
            Assert.True(scene.Tiles(ItemStoreArea.searchArea).ContainsKey(At(4, 0)));
        }
    }

    [Fact]
    public void ADropRefusedDespiteItsPreviewFallsBackToTheOriginThenToTheFirstFreePlace()
    {
        scene.SearchToTheEnd((Small, 0, 0), (Small, 1, 0));
        Vector2 target = scene.CellCentre(ItemStoreArea.backpackArea, 5, 2);

        // The previewed cell fills meanwhile: the item goes home.
        scene.BeginDrag(scene.Centre(scene.Tiles(ItemStoreArea.searchArea)[At(0, 0)].gameObject), target);
        // The highlight shows that the drop was on offer before the cell is taken, so the refusal
        // comes from the change made during the drag.
        Assert.Equal(new[] { At(5, 2) }, scene.Highlighted(ItemStoreArea.backpackArea));
        // Tall at (5, 1) also covers (5, 2), the cell under the pointer.
        Assert.True(scene.backpack.AddItem(Tall, At(5, 1)));
        scene.Release(target);
        Assert.Equal(new[] { (Small, At(0, 0)), (Small, At(1, 0)) }, Contents(scene.ruin));

        // Its home fills too: the first free place of its grid.
        scene.BeginDrag(scene.Centre(scene.Tiles(ItemStoreArea.searchArea)[At(1, 0)].gameObject), scene.CellCentre(ItemStoreArea.backpackArea, 0, 3));
        Assert.True(scene.backpack.AddItem(Small, At(0, 3)));
        // Wide takes (1, 0) and (2, 0) while the item from (1, 0) is held, which blocks its way
        // home as well.
        Assert.True(scene.ruin.AddItem(Wide, At(1, 0)));
        scene.Release(scene.CellCentre(ItemStoreArea.backpackArea, 0, 3));

        // With (0, 0), (1, 0) and (2, 0) taken, the first free cell of the top row is (3, 0).
        Assert.Equal(new[] { (Small, At(0, 0)), (Wide, At(1, 0)), (Small, At(3, 0)) }, Contents(scene.ruin));
    }

    [Fact]
    public void AReusedTileForAnIdWithoutARowShowsNothingOfItsPreviousItem()
    {
        ItemEntityUI tile = scene.manager.GetItemEntityUI();
        tile.Init(Square, At(0, 0), ItemStoreArea.backpackArea, 1f);
        // The first item must really set a sprite, otherwise the null checks further down would
        // pass without proving any clearing.
        Assert.NotNull(tile.GetComponent<Image>()!.sprite);
        scene.manager.RecycleItemEntity(tile);

        ItemEntityUI again = scene.manager.GetItemEntityUI();
        again.Init(99_999, At(1, 1), ItemStoreArea.backpackArea, 1f);

        // The pool has to hand out the very tile that was recycled; a new one would have nothing
        // left over to clear.
        Assert.Same(tile, again);
        var background = again.GetComponent<Image>()!;
        var icon = again.transform.Find(ItemEntityUI.IconName)!.GetComponent<Image>()!;
        Assert.Null(background.sprite);
        Assert.Null(icon.sprite);
        Assert.Equal(0, background.color.A);
        Assert.Equal(0, icon.color.A);
        Assert.False(background.raycastTarget);
    }

    [Fact]
    public void ADoubleClickSendsAFoundItemToTheFirstFreeBackpackPlaceAndClosesItsDialog()
    {
        // The two small items fill (0, 0) and (1, 0). A 2x2 item then first fits at (2, 0), since
        // places along the row are tried before the next row down.
        Assert.True(scene.backpack.AddItem(Small, At(0, 0)));
        Assert.True(scene.backpack.AddItem(Small, At(1, 0)));
        scene.SearchToTheEnd((Square, 0, 0));
        GameObject tile = scene.Tiles(ItemStoreArea.searchArea)[At(0, 0)].gameObject;

        scene.Host.Click(tile);
        GameObject dialog = UIManager.instance!.itemInfoCanvas!;
        Assert.True(dialog.activeSelf);
        // The first click has opened the dialog; this second one on the same tile completes the
        // double click, which moves the item and closes the dialog.
        scene.Host.Click(tile);

        Assert.Empty(scene.ruin.itemStoreDatas);
        Assert.Contains((Square, At(2, 0)), Contents(scene.backpack));
        Assert.False(dialog.activeSelf);
        Assert.Contains("总护盾值：</color>+28%", scene.panel.rightBuffText!.text);
    }

    [Fact]
    public void ADoubleClickWithAFullBackpackOrOnABackpackItemChangesNothing()
    {
        // The 28 items fill seven columns by four rows: i = 9 gives column 9 % 7 = 2 and row 9 / 7
        // = 1.
        for (int i = 0; i < 28; i++)
        {
            Assert.True(scene.backpack.AddItem(Small, At(i % 7, i / 7)));
        }
        scene.SearchToTheEnd((Small, 6, 2));
        // Contents builds a new list, so this snapshot does not change along with the backpack.
        var before = Contents(scene.backpack);

        scene.Host.Click(scene.Tiles(ItemStoreArea.searchArea)[At(6, 2)].gameObject);
        scene.Host.Click(scene.Tiles(ItemStoreArea.searchArea)[At(6, 2)].gameObject);
        scene.Host.Click(scene.Tiles(ItemStoreArea.backpackArea)[At(3, 3)].gameObject);
        scene.Host.Click(scene.Tiles(ItemStoreArea.backpackArea)[At(3, 3)].gameObject);

        Assert.Equal(new[] { (Small, At(6, 2)) }, Contents(scene.ruin));
        Assert.Equal(before, Contents(scene.backpack));
    }

    [Fact]
    public void ABackpackItemDroppedOnTheTrashIsGoneAndTheTotalsFollow()
    {
        Assert.True(scene.backpack.AddItem(Square, At(0, 0)));
        // The ruin is empty here; the call only opens the screen on a backpack that is already
        // filled.
        scene.SearchToTheEnd();
        Assert.Contains("总护盾值：</color>+28%", scene.panel.rightBuffText!.text);
        GameObject trash = scene.panel.transform.Find("Trash")!.gameObject;

        scene.BeginDrag(scene.Centre(scene.Tiles(ItemStoreArea.backpackArea)[At(0, 0)].gameObject), scene.Centre(trash));
        // The held tile hangs under DragLayer, and an alpha of 128 out of 255 makes it about half
        // transparent.
        Assert.Equal(128, scene.world.page.searchPanel!.transform.Find("DragLayer")!.GetChild(0).GetComponent<Image>()!.color.A);
        scene.Release(scene.Centre(trash));

        Assert.Empty(scene.backpack.itemStoreDatas);
        Assert.Empty(scene.Tiles(ItemStoreArea.backpackArea));
        Assert.Contains("总护盾值：</color>+0%", scene.panel.rightBuffText.text);
    }

    [Fact]
    public void ASingleUseItemNeitherMovesNorOpensItsDialog()
    {
        scene.Search(1, (OreCrate, 0, 0));
        // SearchToTheEnd can't be used, because the search ends only once the crate is applied and
        // its tile gone. The test acts as soon as the tile appears.
        Assert.True(scene.Host.RunUntil(() => scene.Tiles(ItemStoreArea.searchArea).ContainsKey(At(0, 0)), 600));
        GameObject tile = scene.Tiles(ItemStoreArea.searchArea)[At(0, 0)].gameObject;

        scene.Host.Click(tile);
        scene.BeginDrag(scene.Centre(tile), scene.CellCentre(ItemStoreArea.backpackArea, 0, 0));

        // The dialog may not have been created at all, which counts as closed.
        Assert.True(UIManager.instance!.itemInfoCanvas == null || !UIManager.instance.itemInfoCanvas.activeSelf);
        Assert.Equal(new[] { (OreCrate, At(0, 0)) }, Contents(scene.ruin));
        Assert.Empty(scene.Highlighted(ItemStoreArea.backpackArea));
        scene.Release(scene.CellCentre(ItemStoreArea.backpackArea, 0, 0));
        Assert.Empty(scene.backpack.itemStoreDatas);
    }

    [Fact]
    public void UnavailableBackpackCellsAreInvisibleAndNeverHighlighted()
    {
        for (int i = 0; i < 28; i++)
        {
            Assert.True(scene.backpack.AddItem(Small, At(i % 7, i / 7)));
        }
        // With the 28 normal cells full, this item lands at (0, 4) in a fifth row, as the next
        // removal confirms. After it is removed the row still has cell views, but they are drawn
        // as unavailable.
        Assert.True(scene.backpack.FlexibleAddItem(Small));
        Assert.True(scene.backpack.RemoveItem(Small, At(0, 4)));
        // Frees one normal cell, so the same drag can first hover a forbidden cell and then a
        // permitted one.
        Assert.True(scene.backpack.RemoveItem(Small, At(6, 3)));
        scene.SearchToTheEnd((Small, 0, 0));
        Assert.Equal(ItemGridView.UnAvailableColor, scene.Grid(ItemStoreArea.backpackArea).GetActiveCellUI(At(3, 4))!.color);

        scene.BeginDrag(scene.Centre(scene.Tiles(ItemStoreArea.searchArea)[At(0, 0)].gameObject), scene.CellCentre(ItemStoreArea.backpackArea, 3, 4));
        Assert.Empty(scene.Highlighted(ItemStoreArea.backpackArea));
        scene.Host.PointerMove(scene.CellCentre(ItemStoreArea.backpackArea, 6, 3));
        scene.Host.Frame();
        Assert.Equal(new[] { At(6, 3) }, scene.Highlighted(ItemStoreArea.backpackArea));
        scene.Release(scene.CellCentre(ItemStoreArea.backpackArea, 6, 3));

        Assert.Contains((Small, At(6, 3)), Contents(scene.backpack));
    }
}
