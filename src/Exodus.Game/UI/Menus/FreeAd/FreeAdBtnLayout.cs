/*
 * Assembles the floating ad button and its notice dialog in one pass and returns the component
 * whose handlers serve both the floating button and the watch button. Button and notice are
 * siblings under the same parent, so the component reaches the notice only through the reference
 * assigned at the end.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Exodus.Game.UI.Menus.Settings;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.FreeAd;

/// <summary>Builds the floating button, first in the free gap between the page's two stage buttons, and its hidden
/// notice with the watch button.</summary>
public static class FreeAdBtnLayout
{
    public const float Size = 76f;

    private static readonly Vector2 StartPosition = new(540f, 70f);

    public static FreeAdBtn Build(Transform parent)
    {
        var go = UiBuilder.Box("FreeAdBtn", parent, Vector2.Zero, StartPosition, new Vector2(Size, Size));
        // With the pivot in the centre, StartPosition names the button's middle: 76 units around x
        // 540 cover 502 to 578.
        go.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        var face = UiBuilder.Paint(go, new Color(200, 150, 30), Theme.ButtonSprite);
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        var freeAd = go.AddComponent<FreeAdBtn>();
        freeAd.valueText = UiBuilder.Label(UiBuilder.Fill("ValueText", go.transform), "", Theme.SmallSize - 14, Color.White);
        button.onClick.AddListener(freeAd.OnClickFreeAdBtn);
        var notice = SettingDialogLayout.Shaded("FreeAdNoticeDialog", parent, out var panel);
        DialogLayout.Title(panel).text = FreeAdBtn.FreeAdTitle;
        DialogLayout.Text(panel, "Description", Theme.BodySize, Theme.TextColor).horizontalOverflow = HorizontalWrapMode.Wrap;
        var buttons = DialogLayout.ButtonRow(panel);
        DialogLayout.RowButton(buttons, "WatchAdBtn", "看广告", out _).onClick.AddListener(freeAd.OnClickWatchAdBtn);
        DialogLayout.RowButton(buttons, "CloseBtn", "关闭", out _, notice);
        // The notice starts hidden, and the reference set next is how the component can find it
        // again.
        notice.SetActive(false);
        freeAd.freeAdNoticeDialog = notice;
        return freeAd;
    }
}
