/*
 * Creates the shop page's object tree and hands its parts to the MacketPanel on the root. Build
 * lays out the header and the scrolling body, then adds the gift bag and the four sections in the
 * order they appear in the column. Goods rows are not placed here: Tile and Line are wrapped in
 * prefabs, from which GoodsRows instantiates rows while rendering. The child names given here are
 * the paths that MacketPanel and GoodsRows search, such as "Texts/Description" and
 * "BuyBtn/EnergyCoin/Text", so a rename has to be made on both sides.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.Shop;

/// <summary>Builds the shop page, hidden: a header with the balance and the way back, then one scrolling column of the gift bag
/// and the four goods sections (skins and looks in grids of three, scenarios and abilities as full rows).</summary>
public static class MacketPanelLayout
{
    public const float HeaderHeight = 160f;
    private static readonly Vector2 TileSize = new(300f, 380f);

    public static MacketPanel Build(Transform parent)
    {
        var root = UiBuilder.Fill("MacketPanel", parent);
        UiBuilder.Paint(root, new Color(6, 8, 22));
        var panel = root.AddComponent<MacketPanel>();
        var header = UiBuilder.Row("Header", root.transform, 0f, HeaderHeight, 0f);
        UiBuilder.Paint(header, Theme.PanelColor, raycastTarget: false);
        var back = UiBuilder.Button("MainMenuBtn", header.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f),
            new Vector2(220f, Theme.ButtonHeight - 20f), "返回", out _);
        back.onClick.AddListener(panel.OnClickMainMenuBtn);
        UiBuilder.Label(UiBuilder.Centred("Title", header.transform, new Vector2(400f, HeaderHeight)), "商城", Theme.TitleSize, Theme.Highlight);
        var coins = UiBuilder.Box("EnergyCoin", header.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 0f), new Vector2(300f, 80f));
        // The zero is a placeholder until RenderMacketPanel writes the balance.
        panel.energyCoinText = UiBuilder.Label(coins, "0", Theme.BodySize, Theme.TextColor, TextAnchor.MiddleRight);
        UiBuilder.Label(UiBuilder.Box("Caption", coins.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(150f, 80f)), "能量币",
            Theme.SmallSize, Theme.DimText, TextAnchor.MiddleLeft);

        var body = UiBuilder.Fill("ScrollView", root.transform);
        // The offsets draw the body in from the page's edges: the top right corner comes down by
        // the header's 160 plus one spacing, so the scrolling content starts below the header.
        body.rectTransform!.offsetMax = new Vector2(-Theme.Margin, -HeaderHeight - Theme.Spacing);
        body.rectTransform.offsetMin = new Vector2(Theme.Margin, Theme.Spacing);
        var content = OptionListLayout.Build(body).transform;
        BuildGiftBag(content, panel);
        // The out argument writes the grid straight into the panel's field, while the returned
        // section is what the panel shows or hides.
        panel.warShipSkin = Section(content, "WarShipSkin", "战舰涂装", out panel.warShipSkinGoodsItemGrid, tiles: true);
        // The price is built into the tile because it is the same for each skin; the panel fills
        // in only the picture.
        panel.warShipSkinGoodsItemPrefab = new Prefab("WarShipSkinGoodsItem", p => Tile(p, "WarShipImage", null, MacketPurchase.WarShipSkinPrice));
        panel.script = Section(content, "Script", "剧本", out panel.scriptGoodsItemGrid, tiles: false);
        // No price is given, since it differs by scenario and profile; FillScript writes it into
        // the row.
        panel.scriptGoodsItemPrefab = new Prefab("ScriptGoodsItem", p => Line(p, "ScriptName", portrait: true, price: null));
        panel.bioType = Section(content, "BioType", "物种外观", out panel.bioTypeGoodsItemGrid, tiles: true);
        // The frame name adds a level to the tile, which gives the path
        // "HeadPortraitOption/BioTypeImage" that the panel uses.
        panel.bioTypeGoodsItemPrefab = new Prefab("BioTypeGoodsItem",
            p => Tile(p, "BioTypeImage", "HeadPortraitOption", MacketPurchase.BioTypePrice));
        panel.ability = Section(content, "Ability", "特质", out panel.abilityGoodsItemGrid, tiles: false);
        panel.abilityGoodsItemPrefab = new Prefab("AbilityGoodsItem", p => Line(p, "AbilityName", portrait: false, MacketPurchase.AbilityPrice));
        root.SetActive(false);
        return panel;
    }

    private static void BuildGiftBag(Transform content, MacketPanel panel)
    {
        var bag = Framed("DialyGiftBag", content);
        AddRow(bag);
        var texts = LeftColumn(bag.transform);
        // The amount is literal text, so it has to be kept in step with
        // MacketPurchase.DailyGiftBagCoins by hand.
        DialogLayout.Text(texts, "Title", Theme.BodySize, Theme.Highlight, TextAnchor.MiddleLeft).text = "每日礼包：10能量币";
        Wrapped(texts, "Description");
        panel.dialyGiftBag = bag;
        // Anchor and position are zero because the bag's horizontal group places the button; Fixed
        // gives that group the size to use.
        panel.dialyGiftBagBuyBtn = Fixed(UiBuilder.Button("BuyBtn", bag.transform, Vector2.Zero, Vector2.Zero, new Vector2(240f, 100f), "看广告领取",
            out _), 240f, 100f);
        panel.dialyGiftBagBuyBtn.onClick.AddListener(panel.OnClickBuyDailyGiftBagBtn);
        // Must stay a direct child of the button under this name, where RenderDialyGiftBag looks
        // it up.
        var redPoint = UiBuilder.Box("RedPoint", panel.dialyGiftBagBuyBtn.transform, Vector2.One, Vector2.Zero, new Vector2(36f, 36f));
        UiBuilder.Icon(redPoint, Theme.RedPointSprite, Theme.Danger);
    }

    // A titled section; its grid lays out the rows, and hidden sections take no room in the column.
    private static GameObject Section(Transform content, string name, string title, out Transform? grid, bool tiles)
    {
        var section = new GameObject(name, typeof(RectTransform));
        section.transform.SetParent(content, false);
        DialogLayout.Column(section, 0, Theme.Spacing);
        // Added before the grid, since the column stacks its children in order and the title
        // belongs on top.
        DialogLayout.Text(section.transform, "Title", Theme.TitleSize, Theme.Highlight, TextAnchor.MiddleLeft).text = title;
        var gridObject = new GameObject(name + "GoodsItemGrid", typeof(RectTransform));
        gridObject.transform.SetParent(section.transform, false);
        if (tiles)
        {
            var layout = gridObject.AddComponent<GridLayoutGroup>();
            // Three tiles with two gaps need 3 * 300 + 2 * (2 * Theme.Spacing) = 900 + 4 *
            // Theme.Spacing of width, which is the sum to check before changing the tile size or
            // the column count.
            layout.cellSize = TileSize;
            layout.spacing = new Vector2(Theme.Spacing * 2f, Theme.Spacing);
            layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            layout.constraintCount = 3;
            layout.childAlignment = TextAnchor.UpperCenter;
        }
        else
        {
            DialogLayout.Column(gridObject, 0, Theme.Spacing);
        }
        grid = gridObject.transform;
        return section;
    }

    private static GameObject Tile(Transform? parent, string imageName, string? frameName, int price)
    {
        var tile = new GameObject("GoodsItem", typeof(RectTransform));
        tile.transform.SetParent(parent, false);
        UiBuilder.Panel(tile);
        // Without a frame name the picture hangs directly on the tile; with one, a filling child
        // of that name comes between them.
        var holder = frameName == null ? tile.transform : UiBuilder.Fill(frameName, tile.transform).transform;
        // The picture's 220 and the button's 100 leave 60 of the tile's 380 height for the gaps.
        var image = UiBuilder.Box(imageName, holder, new Vector2(0.5f, 1f), new Vector2(0f, -Theme.Spacing), new Vector2(220f, 220f));
        image.AddComponent<Image>().raycastTarget = false;
        PriceButton(tile.transform, price, new Vector2(0.5f, 0f), new Vector2(0f, Theme.Spacing));
        return tile;
    }

    // A full-width row: an optional portrait, a name over a wrapped description, the buy button on the right.
    private static GameObject Line(Transform? parent, string nameChild, bool portrait, int? price)
    {
        // The horizontal group orders its children as they are added, so portrait, texts and
        // button must be created from left to right.
        var row = Framed("GoodsItem", parent);
        AddRow(row);
        if (portrait)
        {
            // Only rows whose filler sets a "Portrait" sprite need this child; FillAbility does
            // not look for it.
            var picture = new GameObject("Portrait", typeof(RectTransform));
            picture.transform.SetParent(row.transform, false);
            picture.AddComponent<Image>().raycastTarget = false;
            Fixed(picture, 180f, 180f);
        }
        var texts = LeftColumn(row.transform);
        DialogLayout.Text(texts, nameChild, Theme.BodySize, Theme.Highlight, TextAnchor.MiddleLeft);
        Wrapped(texts, "Description");
        Fixed(PriceButton(row.transform, price, Vector2.Zero, Vector2.Zero), 220f, 100f);
        return row;
    }

    private static Button PriceButton(Transform parent, int? price, Vector2 anchor, Vector2 position)
    {
        // The button's own label stays empty, as the amount sits in the nested "EnergyCoin/Text",
        // where a render can replace it without touching the unit beside it.
        var button = UiBuilder.Button("BuyBtn", parent, anchor, position, new Vector2(220f, 100f), "", out _);
        var coin = UiBuilder.Fill("EnergyCoin", button.transform);
        // A null price leaves the text blank until the row is filled.
        UiBuilder.Label(UiBuilder.Fill("Text", coin.transform), price?.ToString(CultureInfo.InvariantCulture) ?? "", Theme.ButtonSize, Color.White);
        UiBuilder.Label(UiBuilder.Box("Unit", coin.transform, new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(60f, 60f)), "币",
            Theme.SmallSize - 8, Theme.DimText, TextAnchor.MiddleRight);
        return button;
    }

    private static GameObject Framed(string name, Transform? parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        UiBuilder.Panel(go);
        return go;
    }

    private static void AddRow(GameObject go)
    {
        var row = go.AddComponent<HorizontalLayoutGroup>();
        row.padding = new RectOffset((int)Theme.Spacing, (int)Theme.Spacing, (int)Theme.Spacing, (int)Theme.Spacing);
        row.spacing = Theme.Spacing;
        row.childControlWidth = true;
        row.childControlHeight = true;
        // Without forced expansion the spare width goes to the child that asks for it, the text
        // column, while portrait and button keep their fixed sizes.
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        row.childAlignment = TextAnchor.MiddleLeft;
    }

    private static Transform LeftColumn(Transform row)
    {
        var column = new GameObject("Texts", typeof(RectTransform));
        column.transform.SetParent(row, false);
        DialogLayout.Column(column, 0, Theme.Spacing / 2f);
        // The only flexible width in the row, which pushes the buy button to the right edge
        // whatever the length of the texts.
        column.AddComponent<LayoutElement>().flexibleWidth = 1f;
        return column.transform;
    }

    private static void Wrapped(Transform column, string name)
    {
        var text = DialogLayout.Text(column, name, Theme.SmallSize, Theme.TextColor, TextAnchor.UpperLeft);
        // Wrapping keeps a long description inside the column's width, so it grows downwards
        // instead of running under the button.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
    }

    /// <summary>
    /// Returns the component it was given, so a button can be sized and assigned in one expression.
    /// </summary>
    private static T Fixed<T>(T component, float width, float height) where T : Component
    {
        Fixed(component.gameObject, width, height);
        return component;
    }

    private static void Fixed(GameObject go, float width, float height)
    {
        var element = go.AddComponent<LayoutElement>();
        // Minimum and preferred size are equal, so the layout group does not squeeze the element
        // when the row gets tight.
        element.minWidth = element.preferredWidth = width;
        element.minHeight = element.preferredHeight = height;
    }
}
