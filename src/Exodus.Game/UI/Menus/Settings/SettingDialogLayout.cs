/*
 * Assembles the run's settings dialog in code and wires its sliders and buttons to the
 * SettingDialog component on its root. Build gets the shade and panel from Shaded, stacks the rows
 * in the panel's column, fills the component's fields and returns it hidden. Some child names are
 * a contract: SettingDialog looks up "LockImage" by name under the save button.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Exodus.Game.UI.Login;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.Settings;

/// <summary>Builds the settings dialog and, beside it, the save-slot dialog it opens, both hidden, over the page; and
/// the page's settings button.</summary>
public static class SettingDialogLayout
{
    public static SettingDialog Build(Transform parent)
    {
        var root = Shaded("SettingDialog", parent, out var panel);
        // The fields are still null at this point; CheckIsCanSave tolerates a missing button and
        // text, so an early OnEnable does no harm there.
        var dialog = root.AddComponent<SettingDialog>();
        DialogLayout.Title(panel).text = "设置";
        dialog.musicSoundSlider = LoginSettingDialogLayout.VolumeRow(panel, "Music", "音乐");
        // The listener drops the value it is given, because ChangeMusicVolume reads it from the
        // slider field, which must therefore be set first.
        dialog.musicSoundSlider.onValueChanged.AddListener(_ => dialog.ChangeMusicVolume());
        dialog.effectSoundSlider = LoginSettingDialogLayout.VolumeRow(panel, "Effect", "音效");
        dialog.effectSoundSlider.onValueChanged.AddListener(_ => dialog.ChangeEffectVolume());
        var saves = DialogLayout.ButtonRow(panel);
        saves.gameObject.name = "SaveButtons";
        dialog.coverSaveButton = DialogLayout.RowButton(saves, "CoverSaveBtn", "保存进度", out _);
        dialog.coverSaveButton.onClick.AddListener(dialog.OnClickCoverSaveBtn);
        var lockImage = UiBuilder.Box("LockImage", dialog.coverSaveButton.transform, new Vector2(0f, 0.5f), new Vector2(24f, 0f),
            new Vector2(56f, 56f));
        UiBuilder.Icon(lockImage, Theme.LockSprite, Theme.DimText);
        DialogLayout.RowButton(saves, "LoadSaveBtn", "读取存档", out _).onClick.AddListener(dialog.OnClickLoadSaveBtn);
        dialog.saveText = DialogLayout.Text(panel, "SaveText", Theme.SmallSize, Theme.DimText);
        var exits = DialogLayout.ButtonRow(panel);
        DialogLayout.RowButton(exits, "MainMenuBtn", "返回主菜单", out _).onClick.AddListener(dialog.OnClickMainMenuBtn);
        DialogLayout.RowButton(exits, "CloseBtn", "关闭", out _, root);
        // Built under the same parent, not under root: OnClickLoadSaveBtn hides the settings
        // dialog right after showing this one, and a child would vanish with it.
        dialog.saveDialog = SaveDialogLayout.Build(parent);
        root.SetActive(false);
        return dialog;
    }

    /// <summary>The header's button that opens the settings dialog, left of the year button.</summary>
    public static void BuildSettingBtn(Transform header, GamePage page) =>
        UiBuilder.Button("SettingBtn", header, new Vector2(1f, 0f), new Vector2(-250f, 20f), new Vector2(160f, 72f), "设置", out _)
            .onClick.AddListener(page.OnClickSettingBtn);

    /// <summary>A shade over the whole parent holding a centred panel "Dialog" that grows with its column.</summary>
    public static GameObject Shaded(string name, Transform parent, out Transform panel)
    {
        var root = UiBuilder.Fill(name, parent);
        UiBuilder.Dimmer(root.transform);
        var dialog = UiBuilder.Centred("Dialog", root.transform, new Vector2(Theme.DialogWidth, 600f));
        UiBuilder.Panel(dialog);
        DialogLayout.Column(dialog, DialogLayout.Padding, Theme.Spacing + 10f);
        // The fitter takes the height from the column's content, so the 600 given above is only a
        // starting size.
        dialog.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        panel = dialog.transform;
        return root;
    }
}
