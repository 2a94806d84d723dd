/*
 * Builds two kinds of drop-down from the same pieces: Container makes the column, Entry makes a
 * button for it, and ClosesOnTouch makes the background behind it. In the plain list a touch
 * outside hides only the list object and its canvas stays active; in the main list it hides the
 * whole canvas. Both give their component EntryPrefab to make entries from and the container to
 * put them in.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The two drop-down lists. Entries go into "SelectListObj" above its fixed last child "Footer";
/// a touch on "ExitBackground" closes the list.</summary>
public static class SelectListLayout
{
    public const float ListWidth = 600f;
    public const float EntryHeight = 100f;

    public static readonly Prefab Prefab = new("SelectListCanvas", _ => Build());

    public static readonly Prefab MainPrefab = new("MainSelectListCanvas", _ => BuildMain());

    public static readonly Prefab EntryPrefab = new("SelectItem", parent => Entry(parent!, "SelectItem"));

    public static GameObject Build()
    {
        var canvas = UiBuilder.Canvas("SelectListCanvas", Theme.ListOrder);
        var listObject = UiBuilder.Box("SelectList", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ListWidth, EntryHeight));
        listObject.rectTransform!.pivot = new Vector2(0.5f, 1f);
        // The background is a child of the list, so it moves and hides with it. Reaching two
        // screen widths and heights to each side of the list's centre, it still covers the screen
        // when the list is placed away from the middle.
        var exit = UiBuilder.Centred("ExitBackground", listObject.transform, new Vector2(Screen.width * 4f, Screen.height * 4f));
        ClosesOnTouch(exit, listObject);
        var list = listObject.AddComponent<SelectList>();
        list.selectprefab = EntryPrefab;
        list.selectListObj = Container(listObject.transform);
        return canvas;
    }

    private static GameObject BuildMain()
    {
        var canvas = UiBuilder.Canvas("MainSelectListCanvas", Theme.ListOrder);
        ClosesOnTouch(UiBuilder.Fill("ExitBackground", canvas.transform), canvas);
        var listObject = UiBuilder.Box("MainSelectList", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(ListWidth, EntryHeight));
        listObject.rectTransform!.pivot = new Vector2(0.5f, 1f);
        var list = listObject.AddComponent<MainSelectList>();
        list.parentCanvas = canvas;
        list.selectprefab = EntryPrefab;
        var head = Entry(listObject.transform, "MainSelect");
        var headRect = head.rectTransform!;
        // Entry centres its button; the head has no layout group to place it, so it is pinned to
        // the list's top edge here.
        headRect.anchorMin = headRect.anchorMax = headRect.pivot = new Vector2(0.5f, 1f);
        headRect.anchoredPosition = Vector2.Zero;
        head.GetComponent<Button>()!.onClick.AddListener(() => canvas.SetActive(false));
        // This is the same caption that ShowMainSelectList writes the current choice into.
        head.GetComponentInChildren<Text>()!.color = Theme.Highlight;
        list.mainSelect = head;
        var container = Container(listObject.transform);
        // The head fills the first 100 units, so the column starts at its lower edge.
        container.gameObject.rectTransform!.anchoredPosition = new Vector2(0f, -EntryHeight);
        list.selectListObj = container;
        return canvas;
    }

    /// <summary>The framed column of entries, hanging down from the list's top edge.</summary>
    private static Transform Container(Transform list)
    {
        var go = UiBuilder.Box("SelectListObj", list, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(ListWidth, EntryHeight));
        UiBuilder.Panel(go);
        DialogLayout.Column(go, 12, 8f);
        // Height follows the contents: three entries and the footer give 12 + 300 + 3 gaps of 8 +
        // 4 + 12 = 352, and an empty list 28.
        go.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var footer = new GameObject("Footer", typeof(RectTransform));
        footer.transform.SetParent(go.transform, false);
        footer.AddComponent<LayoutElement>().preferredHeight = 4f;
        return go.transform;
    }

    /// <summary>
    /// The box size, 600 less the column's padding of 12 on each side, counts only for the head
    /// entry; inside the column the layout sets the size and reads the height from the
    /// LayoutElement. The parent must not be null.
    /// </summary>
    private static GameObject Entry(Transform parent, string name)
    {
        var button = UiBuilder.Button(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ListWidth - 24f, EntryHeight), "", out _);
        button.gameObject.AddComponent<LayoutElement>().preferredHeight = EntryHeight;
        return button.gameObject;
    }

    private static void ClosesOnTouch(GameObject background, GameObject closes)
    {
        // The image has to be there even though it shows nothing, since it is what catches the
        // touch for the button.
        UiBuilder.Paint(background, Theme.Invisible);
        background.AddComponent<Button>().onClick.AddListener(() => closes.SetActive(false));
    }
}
