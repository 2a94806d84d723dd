/*
 * Builds the login screen's volume dialog on a canvas of its own and returns it inactive. Build
 * wires each slider to the matching change method of LoginSettingDialog, and the caller opens the
 * dialog by activating its object. VolumeRow makes one captioned slider without any listener, so
 * each dialog using it attaches its own.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Login;

/// <summary>The login screen's sound dialog: a music and an effect slider, and a close button. It starts hidden.</summary>
public static class LoginSettingDialogLayout
{
    public const float SliderWidth = 520f;
    public const float SliderHeight = 60f;

    public static LoginSettingDialog Build()
    {
        var canvas = DialogLayout.Frame("LoginSettingDialogCanvas", Theme.DialogOrder, out var panel);
        // Deactivated before the component is added, so the dialog is not enabled until it is
        // opened, when both sliders are assigned.
        canvas.SetActive(false);
        var dialog = canvas.AddComponent<LoginSettingDialog>();
        DialogLayout.Title(panel).text = "声音设置";
        dialog.musicSoundSlider = VolumeRow(panel, "Music", "音乐");
        // The event's value is dropped, as the change method takes no argument; the slider must be
        // assigned to the dialog first.
        dialog.musicSoundSlider.onValueChanged.AddListener(_ => dialog.ChangeMusicVolume());
        dialog.effectSoundSlider = VolumeRow(panel, "Effect", "音效");
        dialog.effectSoundSlider.onValueChanged.AddListener(_ => dialog.ChangeEffectVolume());
        DialogLayout.RowButton(DialogLayout.ButtonRow(panel), "CloseBtn", "关闭", out _, canvas);
        return dialog;
    }

    /// <summary>A captioned volume slider row of a dialog column; the in-run settings dialog uses it too.</summary>
    public static Slider VolumeRow(Transform panel, string name, string caption)
    {
        var row = new GameObject(name + "Row", typeof(RectTransform));
        row.transform.SetParent(panel, false);
        var element = row.AddComponent<LayoutElement>();
        // Minimum and preferred height are both 80, so the column does not squeeze the row below
        // the slider's 60.
        element.preferredHeight = SliderHeight + 20f;
        element.minHeight = SliderHeight + 20f;
        UiBuilder.Label(UiBuilder.Box("Caption", row.transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(200f, SliderHeight)), caption,
            Theme.BodySize, Theme.TextColor, TextAnchor.MiddleLeft);

        // Caption and slider hang on opposite edges, so a row needs at least 200 + 520 = 720 of
        // width to keep them apart.
        var track = UiBuilder.Box(name + "Slider", row.transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(SliderWidth, SliderHeight));
        UiBuilder.Paint(UiBuilder.Fill("Background", track.transform, 20f), Theme.ButtonColor);
        // The fill takes no raycasts, so a touch on it reaches what lies behind.
        var fill = UiBuilder.Paint(UiBuilder.Fill("Fill", UiBuilder.Fill("FillArea", track.transform, 20f).transform), Theme.Highlight,
            raycastTarget: false);
        var handle = UiBuilder.Box("Handle", UiBuilder.Fill("HandleArea", track.transform).transform, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(40f, SliderHeight));
        var knob = UiBuilder.Paint(handle, Color.White, Theme.ButtonSprite);
        var slider = track.AddComponent<Slider>();
        // The slider moves these two rects itself, each within its own parent area.
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = knob;
        return slider;
    }
}
