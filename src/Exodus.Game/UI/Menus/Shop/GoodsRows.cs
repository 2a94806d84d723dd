using Exodus.Engine;

namespace Exodus.Game.UI.Menus.Shop;

/// <summary>Fills one pooled list of rows: every row hidden, then one shown row per entry in order (a hidden row reused
/// before a new one is made), its "BuyBtn" calling only the entry's handler. True when any row was shown.</summary>
public static class GoodsRows
{
    public static bool Render<T>(Transform grid, Prefab template, List<GameObject> pool, IEnumerable<T> entries, Action<GameObject, T> fill,
        Action<T> buy)
    {
        foreach (var row in pool)
        {
            row.SetActive(false);
        }
        int shown = 0;
        foreach (T entry in entries)
        {
            var row = pool.FirstOrDefault(r => !r.activeSelf);
            if (row == null)
            {
                row = MonoBehaviour.Instantiate(template, grid);
                pool.Add(row);
            }
            row.SetActive(true);
            row.transform.SetAsLastSibling();
            fill(row, entry);
            var button = row.transform.Find("BuyBtn")!.gameObject.GetComponent<Button>()!;
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(() => buy(entry));
            shown++;
        }
        return shown > 0;
    }

    public static void SetText(GameObject row, string path, string value) =>
        row.transform.Find(path)!.gameObject.GetComponent<Text>()!.text = value;

    public static void SetSprite(GameObject row, string path, string spritePath) =>
        row.transform.Find(path)!.gameObject.GetComponent<Image>()!.sprite = Resources.Load<Sprite>(spritePath);
}
