/*
 * Registers one desktop scene per entry of a table that maps a page name to the action opening
 * that piece. When a scene is started, it builds a canvas with a plain background, then the kit's
 * UI manager on that canvas, and hands both to the entry's action. Dialog entries need only the
 * manager, while the others first build an anchor, a list or a column on the page. The sample data
 * is fixed, so a scene shows the same content at each start.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Check;

/// <summary>One scene per kit piece, each opening it over a plain page so its look can be reviewed:
/// start one with --scene Kit&lt;Page&gt; (KitNotice, KitOptionList, ...).</summary>
public static class KitGalleryScene
{
    public const string Prefix = "Kit";

    public static readonly Color Background = new(6, 10, 24);

    /// <summary>
    /// Each key becomes the scene name's ending, so a new entry here is registered with no other
    /// change. The page argument is for actions that need something on the canvas to attach to.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<UIManager, GameObject>> Pages = new Dictionary<string, Action<UIManager, GameObject>>
    {
        ["Notice"] = (ui, _) => ui.ShowNoticeDialog("提示", "存档似乎已损坏，已将它移到一旁，其余存档不受影响。",
            "我知道了", null, true, null, TextAnchor.MiddleCenter),
        ["Confirm"] = (ui, _) => ui.ShowConfirmDialog("删除存档", "确定要删除存档 3 吗？删除后无法恢复。",
            "删除", null, "取消", null),
        ["AdConfirm"] = (ui, _) => ui.ShowAdConfirmDialog("舰队复活",
            "舰队已全部损毁。观看一段广告，可以让舰队以一半的规模重新集结。",
            "放弃", null, "取消", null, "看广告", null),
        ["PopUpDialogue"] = (ui, _) => ui.ShowPopUpDialogue("来自深空的讯号",
            "我们在星图的边缘发现了一艘古老的飞船，它的外壳上刻着无法辨认的文字。",
            "舰长，我们要靠近查看吗？", "Images/HeadPortrait/人类", "继续", null),
        ["ItemInfo"] = ShowItemInfo,
        ["SelectList"] = ShowSelectList,
        ["OptionList"] = ShowOptionList,
        ["CheckBox"] = ShowCheckBoxes,
    };

    public static void Register()
    {
        foreach (var (page, show) in Pages)
        {
            // Only the closure is handed over here; the scene's objects are made when it runs. The
            // key Notice gives the scene name KitNotice.
            DesktopScenes.Register(Prefix + page, () => Build(show));
        }
    }

    private static void Build(Action<UIManager, GameObject> show)
    {
        var page = UiBuilder.Canvas("PageCanvas", Theme.PageOrder);
        // Made before the action adds anything to the page, and not a raycast target, so it takes
        // no pointer hits from the piece under review.
        UiBuilder.Paint(UiBuilder.Fill("Background", page.transform), Background, raycastTarget: false);
        var ui = KitSceneLayout.Build(page.GetComponent<Canvas>());
        show(ui, page);
    }

    private static void ShowItemInfo(UIManager ui, GameObject page)
    {
        var tile = UiBuilder.Box("Tile", page.transform, Vector2.Zero, new Vector2(300f, 500f), new Vector2(146f, 146f));
        tile.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        UiBuilder.Paint(tile, Theme.RowColor, Theme.PanelSprite);
        UiBuilder.Icon(UiBuilder.Fill("Icon", tile.transform, 12f), "Images/Item/中子星碎屑", Theme.Highlight);
        // Half the tile's 146 is 73, and less 30 that gives 43, measured from the centred pivot to
        // a point 30 short of the tile's edge.
        ui.ShowItemInfoDialog(tile.rectTransform, 146f * 0.5f - 30f, "中子星碎屑",
            "<color=#00FEFE>科研速度：</color>+15%",
            "从坍缩的恒星核心剥落的碎片，密度高得惊人。放在背包中可以加快研究。");
    }

    private static void ShowSelectList(UIManager ui, GameObject page)
    {
        // The anchor has the size of one list entry, so the list is placed against a rectangle
        // that matches its own rows.
        var anchor = UiBuilder.Box("Anchor", page.transform, new Vector2(0.5f, 1f), new Vector2(0f, -400f),
            new Vector2(SelectListLayout.ListWidth, SelectListLayout.EntryHeight));
        var items = new[] { "简单", "普通", "困难", "噩梦" }.Select(n => new SelectItem { selectName = n }).ToList();
        // The current item is a separate object with a longer text, not one of the four in the
        // list.
        ui.ShowMainSelectList(new SelectItem { selectName = "难度：普通" }, items, anchor.rectTransform);
    }

    private static void ShowOptionList(UIManager ui, GameObject page)
    {
        var box = UiBuilder.Box("OptionScrollView", page.transform, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(1000f, 1560f));
        var list = box.AddComponent<OptionScroll>();
        // The content must be assigned before RenderOptions below fills the list.
        list.optionUIContent = OptionListLayout.Build(box);
        var options = new List<Option>();
        for (int i = 1; i <= 10; i++)
        {
            // Levels run 1 to 5 twice over the ten rows: row 5 gets 1 + 4 % 5 = 5 and row 6 gets 1
            // + 5 % 5 = 1.
            options.Add(new Option
            {
                optionValue = i,
                optionLevel = 1 + (i - 1) % 5,
                optionDescription = $"前往第 {i} 号星系\n<size=50>(<color=#00FEFE>距离</color> {i * 3} 光年)</size>",
            });
        }
        // Indexes start at zero, so rows 1, 3, 4, 5, 6 and 7 each take a different state and the
        // rest stay plain; all are set before the list is rendered.
        options[0].isSelected = true;
        (options[2].islocked, options[2].isShowLockImage) = (true, true);
        options[3].progress = "3/10";
        options[4].isShowRedPoint = true;
        (options[5].isShowWatchAdBtn, options[5].watchAdBtnTip) = (true, "免费");
        options[6].rightDownTip = "需要科技：曲率引擎";
        list.RenderOptions(options);
        ui.ShowUpTip("自动保存", 1.5f);
        ui.ShowUpTip("点数不足", 1.5f);
    }

    private static void ShowCheckBoxes(UIManager ui, GameObject page)
    {
        var column = UiBuilder.Box("Column", page.transform, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(CheckBox.RowWidth, 1500f));
        DialogLayout.Column(column, 0, 40f);
        var difficulty = CheckBoxLayout.Build<CheckBox>(column.transform, "Difficulty");
        difficulty.Init("难度", new[] { "简单", "普通", "困难", "噩梦", "地狱" }.Select((n, i) => new CheckBoxItem
        {
            checkBoxItemName = n,
            checkBoxItemValue = (i * 5) + "点",
            chooseAction = () => true,
        }).ToList(), true);
        // Follows Init, which supplies the items; position 1 is the second one, whose value text
        // is 5点.
        difficulty.OnClickToggle(1);
        var traits = CheckBoxLayout.Build<VerticalCheckBox>(column.transform, "Traits");
        traits.Init("特性", new[] { "坚韧", "好奇", "多产", "长寿" }.Select(n => new CheckBoxItem
        {
            checkBoxItemName = n,
            checkBoxItemValue = "10点",
            chooseAction = () => true,
        }).ToList(), true);
        traits.OnClickToggle(0);
        traits.OnClickToggle(2);
        // Names the item by its text, where the two calls above use positions, so it has to match
        // a name given to Init.
        traits.LockToggle("长寿");
    }
}
