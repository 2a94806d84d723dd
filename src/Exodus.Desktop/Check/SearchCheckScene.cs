using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game.Search;

namespace Exodus.Desktop.Check;

/// <summary>The game scene in a new run on the relic search screen of a level-3 ruin, with a few relics already in the
/// backpack: --scene SearchRelic (the search under way; a few seconds in, some finds are revealed and one is under its
/// shelter) or SearchBackpackDrag (the search over and a two-wide find held over the backpack, its landing cells lit).</summary>
public static class SearchCheckScene
{
    public const string Prefix = "Search";

    // Item rows: three quick finds, a 2x2 one that takes 3.2 s, then more.
    private static readonly (int itemId, int x, int y)[] Ruin =
    {
        (2, 0, 0), (8, 1, 0), (9, 2, 0), (35, 4, 0), (15, 6, 0), (41, 0, 1), (22, 1, 1), (3, 0, 2), (24, 2, 2),
    };
    private static readonly (int itemId, int x, int y)[] Backpack = { (6, 0, 0), (11, 1, 0), (23, 3, 0), (28, 5, 0) };

    public static readonly IReadOnlyDictionary<string, Action<SearchPanel>> Screens = new Dictionary<string, Action<SearchPanel>>
    {
        ["Relic"] = _ => { },
        ["BackpackDrag"] = panel =>
        {
            panel.StopSearchAnimation();
            panel.StartCoroutine(HoldOverBackpack(panel));
        },
    };

    public static void Register()
    {
        foreach (var (name, show) in Screens)
        {
            DesktopScenes.Register(Prefix + name, () => Build(show));
        }
    }

    private static void Build(Action<SearchPanel> show) =>
        SettledRunOpener.Open(GameScene.Build(), (page, game) =>
        {
            var storage = GameDataStorage.instance!;
            storage.searchItemGridEntity = Grid(new ItemGridEntity(7, 3), Ruin);
            Grid(storage.backpackItemGridEntity, Backpack);
            game.relicLevel = 3;
            game.EnterGameStage(GameStage.search);
            show(page.searchPanel!.GetComponent<SearchPanel>()!);
        });

    private static ItemGridEntity Grid(ItemGridEntity grid, (int itemId, int x, int y)[] items)
    {
        foreach ((int itemId, int x, int y) in items)
        {
            grid.AddItem(itemId, new Vector2Int(x, y));
        }
        return grid;
    }

    // Lifts the two-wide find at (0, 2) as a press and a move would, and holds it over the right half of backpack cell
    // (2, 2), once the layout has placed everything.
    private static IEnumerator HoldOverBackpack(SearchPanel panel)
    {
        yield return null;
        yield return null;
        ItemEntityUI tile = panel.searchGrid!.itemEntityGridView!.GetComponentsInChildren<ItemEntityUI>()
            .First(t => t.storeIndex == new Vector2Int(0, 2));
        GameObject cell = panel.backpackGrid!.GetActiveCellUI(new Vector2Int(2, 2))!.gameObject;
        var pointer = new PointerEventData(EventSystem.current)
        {
            position = HeadlessHost.CentreOf(cell) + new Microsoft.Xna.Framework.Vector2(30f, -60f),
            pointerCurrentRaycast = new RaycastResult { gameObject = cell },
        };
        tile.OnBeginDrag(pointer);
        tile.OnDrag(pointer);
    }
}
