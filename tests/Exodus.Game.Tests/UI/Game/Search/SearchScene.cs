using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Core.Simulation;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Search;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Game.Search;

/// <summary>The real game scene in a run, with a hand-filled ruin and backpack, on the relic search screen. Tips go to
/// a recording notice.</summary>
public sealed class SearchScene : IDisposable
{
    // Item rows of the shipped table used by these tests.
    public const int Small = 1;          // quality 1, 1x1, research speed 1 %
    public const int Wide = 3;           // quality 3, 2 wide, research speed 5.4 %
    public const int Tall = 4;           // quality 4, 2 high
    public const int Square = 35;        // quality 5, 2x2, shield 28 %
    public const int OreCrate = 42;      // quality 2, 1x1, single use: ore +10 亿
    public const long OreCrateOre = 1_000_000_000;

    public SearchScene()
    {
        world.StartRun();
        world.CloseDialogue();
        GameViews.notice.Register(notice);
    }

    public GameSceneWorld world { get; } = new();

    public RecordingNotice notice { get; } = new();

    public HeadlessHost Host => world.Host;

    public GameManager game => world.game;

    public GameDataStorage storage => GameDataStorage.instance!;

    public PlayerProperty property => GameManager.MainPlayerProperty!;

    public SearchPanel panel => world.page.searchPanel!.GetComponent<SearchPanel>()!;

    public ItemEntityManager manager => ItemEntityManager.instance!;

    public ItemGridEntity ruin => storage.searchItemGridEntity;

    public ItemGridEntity backpack => storage.backpackItemGridEntity;

    /// <summary>Opens the search screen on a ruin holding the given items at their anchors.</summary>
    public void Search(int relicLevel, params (int itemId, int x, int y)[] items)
    {
        var grid = new ItemGridEntity(7, 3);
        foreach ((int itemId, int x, int y) in items)
        {
            Assert.True(grid.AddItem(itemId, new Vector2Int(x, y)));
        }
        storage.searchItemGridEntity = grid;
        game.relicLevel = relicLevel;
        game.EnterGameStage(GameStage.search);
    }

    /// <summary>Searches the items and waits until the search is over.</summary>
    public void SearchToTheEnd(params (int itemId, int x, int y)[] items)
    {
        Search(1, items);
        Assert.True(Host.RunUntil(() => !panel.isSearching, 60 * 60), "the search never ended");
    }

    public ItemGridView Grid(ItemStoreArea area) => panel.GridOf(area)!;

    /// <summary>The shown tiles of a grid, by anchor.</summary>
    public Dictionary<Vector2Int, ItemEntityUI> Tiles(ItemStoreArea area) =>
        Enumerable.Range(0, Grid(area).itemEntityGridView!.childCount)
            .Select(i => Grid(area).itemEntityGridView!.GetChild(i).GetComponent<ItemEntityUI>())
            .OfType<ItemEntityUI>()
            .Where(tile => tile.gameObject.activeSelf)
            .ToDictionary(tile => tile.storeIndex);

    public Vector2 CellCentre(ItemStoreArea area, int x, int y) => Grid(area).GetActiveCellUI(new Vector2Int(x, y))!.rectTransform!.WorldRect.center;

    public Vector2 Centre(GameObject target) => HeadlessHost.CentreOf(target);

    /// <summary>The anchors of the highlighted cells of a grid.</summary>
    public List<Vector2Int> Highlighted(ItemStoreArea area)
    {
        ItemGridEntity grid = Grid(area).GetItemGridEntity()!;
        var cells = new List<Vector2Int>();
        for (int y = 0; y < grid.heightCellCount; y++)
        {
            for (int x = 0; x < grid.widthCellCount; x++)
            {
                if (Grid(area).GetActiveCellUI(new Vector2Int(x, y))!.color == ItemGridView.PreviewColor)
                {
                    cells.Add(new Vector2Int(x, y));
                }
            }
        }
        return cells;
    }

    /// <summary>Presses on a point and moves to another in a few steps (one jumps straight there), leaving the button
    /// down.</summary>
    public void BeginDrag(Vector2 from, Vector2 to, int steps = 4)
    {
        Host.PointerDown(from);
        Host.Frame();
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.Frame();
        }
    }

    public void Release(Vector2 at)
    {
        Host.PointerUp(at);
        Host.Frame();
    }

    public static List<(int, Vector2Int)> Contents(ItemGridEntity grid) =>
        grid.itemStoreDatas.Select(stored => (stored.itemId, stored.Index)).OrderBy(item => item.Index.y).ThenBy(item => item.Index.x).ToList();

    public void Dispose() => world.Dispose();
}
