using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Menus.Settings;

/// <summary>The run's settings dialog: the two volumes, a save into a chosen slot (locked outside the saveable stages,
/// behind an ad without the save technology), loading a slot, and the way back to the main menu.</summary>
public sealed class SettingDialog : MonoBehaviour
{
    public const string CanSaveText = "不看广告，每150年自动保存一次";
    public const string CannotSaveText = "只能在定居或移动时保存存档";
    public const string MainMenuTitle = "返回主菜单";
    public const string MainMenuText = "返回主菜单不会保存当前进度，可能导致游戏进度丢失，是否确定返回主菜单？";

    public Slider? musicSoundSlider;
    public Slider? effectSoundSlider;
    public Button? coverSaveButton;
    public Text? saveText;
    public SaveDialog? saveDialog;

    protected override void Start() => VolumeSettings.Load(musicSoundSlider, effectSoundSlider);

    protected override void OnEnable() => CheckIsCanSave();

    public static bool IsCanSave => GameManager.instance?.IsCurrentGameStageCanSave() == true;

    public void CheckIsCanSave()
    {
        coverSaveButton?.transform.Find("LockImage")?.gameObject.SetActive(!IsCanSave);
        if (saveText != null)
        {
            saveText.text = IsCanSave ? CanSaveText : CannotSaveText;
        }
    }

    public void ChangeMusicVolume() => VolumeSettings.SetMusicVolume(musicSoundSlider!.value);

    public void ChangeEffectVolume() => VolumeSettings.SetEffectVolume(effectSoundSlider!.value);

    public void OnClickCoverSaveBtn()
    {
        if (!IsCanSave)
        {
            PlayerNotice.Tip(CannotSaveText);
            return;
        }
        if (TechnologyManager.instance?.isCanSaveProgress == true)
        {
            OpenCoverSaveDialog();
            return;
        }
        AdManager.instance?.ShowRewardAd(OpenCoverSaveDialog);
    }

    public void OnClickLoadSaveBtn()
    {
        saveDialog!.gameObject.SetActive(true);
        saveDialog.RenderSaveDialog(SaveDialogType.load);
        gameObject.SetActive(false);
    }

    public void OnClickMainMenuBtn() => PlayerNotice.Confirm(MainMenuTitle, MainMenuText, "确定", () =>
    {
        gameObject.SetActive(false);
        GameManager.instance?.ReStartGame();
    }, "取消", null);

    // The video may end after the run has moved on to a stage that cannot be saved.
    private void OpenCoverSaveDialog()
    {
        if (!IsCanSave)
        {
            PlayerNotice.Tip(CannotSaveText);
            return;
        }
        saveDialog!.gameObject.SetActive(true);
        saveDialog.RenderSaveDialog(SaveDialogType.cover);
    }
}
