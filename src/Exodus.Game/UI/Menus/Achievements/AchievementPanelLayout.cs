/*
 * Builds the achievement page from code and hands AchievementPanel the objects it fills. The page
 * stacks a fixed header, the platinum row and a list that takes the remaining height. List rows
 * are not made here at once: BuildRow is wrapped in a prefab that the panel instantiates when its
 * pool runs out. AchievementPanel finds parts by object name, so the names given here and the
 * nesting of the parts must change together with its lookups.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.Achievements;

/// <summary>Builds the achievement page, hidden: a header with the balance and the way back, the platinum row, and the
/// scrolling list of achievement rows (icon or civilization on the left, texts, the reward and its button).</summary>
public static class AchievementPanelLayout
{
    public const float HeaderHeight = 160f;
    /// <summary>
    /// Shared by the platinum row and the list rows; the list's top edge is worked out from it too.
    /// </summary>
    public const float RowHeight = 240f;

    public static AchievementPanel Build(Transform parent)
    {
        var root = UiBuilder.Fill("AchievementPanel", parent);
        UiBuilder.Paint(root, new Color(6, 8, 22));
        var panel = root.AddComponent<AchievementPanel>();
        var header = UiBuilder.Row("Header", root.transform, 0f, HeaderHeight, 0f);
        UiBuilder.Paint(header, Theme.PanelColor, raycastTarget: false);
        UiBuilder.Button("MainMenuBtn", header.transform, new Vector2(0f, 0.5f), new Vector2(Theme.Margin, 0f),
            new Vector2(220f, Theme.ButtonHeight - 20f), "返回", out _).onClick.AddListener(panel.OnClickMainMenuBtn);
        UiBuilder.Label(UiBuilder.Centred("Title", header.transform, new Vector2(400f, HeaderHeight)), "成就", Theme.TitleSize, Theme.Highlight);
        var coins = UiBuilder.Box("EnergyCoin", header.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 0f), new Vector2(300f, 80f));
        // The zero only stands until RenderAchievementPanel writes the balance.
        panel.energyCoinText = UiBuilder.Label(coins, "0", Theme.BodySize, Theme.TextColor, TextAnchor.MiddleRight);
        // The caption takes the left 150 of the 300 wide box and the figure is aligned right, so a
        // very long balance would run into it.
        UiBuilder.Label(UiBuilder.Box("Caption", coins.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(150f, 80f)), "能量币",
            Theme.SmallSize, Theme.DimText, TextAnchor.MiddleLeft);

        // Starts one spacing below the header; its name is not looked up, as the panel keeps the
        // object itself.
        var platinum = UiBuilder.Row("PlatinumAchievementItem", root.transform, HeaderHeight + Theme.Spacing, RowHeight, Theme.Margin);
        UiBuilder.Paint(platinum, new Color(60, 50, 20, 235), Theme.PanelSprite);
        var platinumTitle = UiBuilder.Box("Title", platinum.transform, new Vector2(0f, 1f), new Vector2(Theme.Margin, -Theme.Spacing),
            new Vector2(640f, 64f));
        UiBuilder.Label(platinumTitle, "白金成就：永久免广告", Theme.BodySize, new Color(255, 215, 100), TextAnchor.MiddleLeft);
        // Starts empty, because the panel writes the progress text on each render; it wraps to
        // stay within 680.
        var description = UiBuilder.Box("Description", platinum.transform, new Vector2(0f, 0f), new Vector2(Theme.Margin, Theme.Spacing),
            new Vector2(680f, 130f));
        UiBuilder.Label(description, "", Theme.SmallSize - 4, Theme.TextColor, TextAnchor.MiddleLeft).horizontalOverflow = HorizontalWrapMode.Wrap;
        // This reward text is fixed: rendering only shows or hides it on the platinum row.
        ClaimParts(platinum.transform, "免广");
        panel.platinumAchievementItem = platinum;

        var list = UiBuilder.Fill("ScrollView", root.transform);
        // The top inset is the header's 160 plus the platinum row's 240 plus two spacings, one
        // above and one below that row, so a change to either height moves the list along.
        list.rectTransform!.offsetMax = new Vector2(-Theme.Margin, -HeaderHeight - RowHeight - 2f * Theme.Spacing);
        list.rectTransform.offsetMin = new Vector2(Theme.Margin, Theme.Spacing);
        // Rows are parented to the object the list builder returns, not to the ScrollView itself.
        panel.achievementItemContent = OptionListLayout.Build(list).transform;
        // The prefab holds the method, so a row is built for each Instantiate under the parent
        // given there.
        panel.achievementItemPrefab = new Prefab("AchievementItem", BuildRow);
        // Hidden once all fields are set; showing the page does not fill it, so
        // RenderAchievementPanel has to be called as well.
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes one blank list row; texts, pictures and claim state are filled in by AchievementPanel,
    /// which reuses the row for different achievements.
    /// </summary>
    private static GameObject BuildRow(Transform? parent)
    {
        var row = new GameObject("AchievementItem", typeof(RectTransform));
        row.transform.SetParent(parent, false);
        UiBuilder.Panel(row);
        var element = row.AddComponent<LayoutElement>();
        // Equal minimum and preferred heights keep rows at 240 in the column, however many there
        // are.
        element.minHeight = element.preferredHeight = RowHeight;
        var left = new Vector2(0f, 0.5f);
        var iconSize = new Vector2(180f, 180f);
        // Both icons and the civilization block share one place and size, as the panel shows only
        // one of the three per row.
        foreach (var iconName in new[] { "ScriptIcon", "AchievementIcon" })
        {
            UiBuilder.Box(iconName, row.transform, left, new Vector2(Theme.Spacing, 0f), iconSize).AddComponent<Image>().raycastTarget = false;
        }
        var civilization = UiBuilder.Box("Civilization", row.transform, left, new Vector2(Theme.Spacing, 0f), iconSize);
        UiBuilder.Fill("Portrait", civilization.transform).AddComponent<Image>().raycastTarget = false;
        // Created after the portrait, so the small ship is drawn over its corner.
        UiBuilder.Box("WarShip", civilization.transform, new Vector2(1f, 0f), Vector2.Zero, new Vector2(80f, 80f)).AddComponent<Image>()
            .raycastTarget = false;
        UiBuilder.Label(UiBuilder.Box("Level", civilization.transform, new Vector2(0f, 1f), new Vector2(6f, -4f), new Vector2(80f, 60f)), "",
            Theme.SmallSize, Theme.Highlight, TextAnchor.UpperLeft);
        // The texts begin at x 220 to clear the 180 wide icon and its spacing, and end at 740,
        // leaving the right side to the claim parts.
        var name = UiBuilder.Box("AchievementName", row.transform, new Vector2(0f, 1f), new Vector2(220f, -Theme.Spacing), new Vector2(520f, 60f));
        UiBuilder.Label(name, "", Theme.BodySize, Theme.Highlight, TextAnchor.MiddleLeft);
        var description = UiBuilder.Box("Description", row.transform, new Vector2(0f, 0f), new Vector2(220f, Theme.Spacing), new Vector2(520f, 130f));
        UiBuilder.Label(description, "", Theme.SmallSize - 6, Theme.TextColor, TextAnchor.UpperLeft).horizontalOverflow = HorizontalWrapMode.Wrap;
        // No text is given, since each achievement's coin reward is written when the row is
        // filled.
        ClaimParts(row.transform, null);
        return row;
    }

    // The reward figure, its claim button (lock or red point) and the claimed mark, on the right of a row.
    private static void ClaimParts(Transform row, string? rewardText)
    {
        var right = new Vector2(1f, 0.5f);
        // The offsets 60 and -40 put the reward figure above the button on the same right edge.
        var reward = UiBuilder.Box("Reward", row, right, new Vector2(-Theme.Spacing, 60f), new Vector2(200f, 60f));
        UiBuilder.Label(UiBuilder.Fill("Text", reward.transform), rewardText ?? "", Theme.BodySize, new Color(255, 215, 100));
        var getBtn = UiBuilder.Button("GetBtn", row, right, new Vector2(-Theme.Spacing, -40f), new Vector2(200f, 90f), "领取", out _);
        // Lock and red point are children of the button, so hiding the button of a claimed row
        // hides them as well.
        var lockImage = UiBuilder.Box("Lock", getBtn.transform, new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(48f, 48f));
        UiBuilder.Icon(lockImage, Theme.LockSprite, Theme.DimText);
        var redPoint = UiBuilder.Box("RedPoint", getBtn.transform, Vector2.One, Vector2.Zero, new Vector2(36f, 36f));
        UiBuilder.Icon(redPoint, Theme.RedPointSprite, Theme.Danger);
        // Lies over the place of the reward and the button, which works because those two are
        // hidden whenever this mark is shown.
        var got = UiBuilder.Box("GotReward", row, right, new Vector2(-Theme.Spacing, 0f), new Vector2(200f, 90f));
        UiBuilder.Label(got, "已领取", Theme.BodySize, Theme.DimText);
    }
}
