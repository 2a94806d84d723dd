using Exodus.Engine;

namespace Exodus.Game.UI.Menus;

/// <summary>The settings dialog. Only the load-save entry the stage machine calls exists so far.</summary>
public sealed class SettingDialog : MonoBehaviour
{
    public void OnClickLoadSaveBtn() => Debug.Log("pending: SettingDialog.OnClickLoadSaveBtn()");
}
