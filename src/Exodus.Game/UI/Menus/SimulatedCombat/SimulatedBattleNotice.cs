using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>The dialog before a simulated battle: today's free plays left, then a plain start, or a rewarded ad that adds
/// plays once they are used up. Each opening grants one play: the first start closes it, so a second touch spends
/// nothing, and a reward for an earlier opening (or one that arrives after the dialog went) starts nothing.</summary>
public sealed class SimulatedBattleNotice : MonoBehaviour
{
    public const int DailyFreePlays = 5;
    public const int AdPlays = 10;

    public Text? descriptionText;
    public Button? normalConfirmBtn;
    public Button? adConfirmBtn;
    public Action? confirmAction;

    private int opening;

    public void RenderSimulatedBattleNotice(Action action)
    {
        confirmAction = action;
        opening++;
        int free = PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount, 0);
        int used = PlayerPrefs.GetInt(PrefKeys.playSimulatedBattleCount, 0);
        bool isLeft = used < free;
        if (descriptionText != null)
        {
            descriptionText.text = "每日可免广告游玩" + DailyFreePlays + "次模拟战斗。"
                + (isLeft ? "今日剩余" + (free - used) + "次。" : "今日次数已耗尽。")
                + "次数耗尽后可看广告补充次数。免广告玩家无次数限制。";
        }
        normalConfirmBtn?.gameObject.SetActive(isLeft);
        adConfirmBtn?.gameObject.SetActive(!isLeft);
    }

    public void OnClickNormalConfirmBtn()
    {
        if (Take() is { } action)
        {
            AddPlaySimulateCount();
            action();
        }
    }

    public void OnClickAdConfirmBtn()
    {
        if (confirmAction == null)
        {
            return;
        }
        int rewarded = opening;
        AdManager.instance?.ShowRewardAd(() => OnReward(rewarded), this);
    }

    public void OnClickCloseBtn() => Take();

    public void AddPlaySimulateCount() => Add(PrefKeys.playSimulatedBattleCount, 1);

    public void AddFreeSimulateCount() => Add(PrefKeys.freeSimulatedBattleCount, AdPlays);

    private void OnReward(int rewarded)
    {
        if (rewarded != opening || Take() is not { } action)
        {
            Debug.Log("A simulated-battle reward came for a notice no longer waiting for it; nothing starts.");
            return;
        }
        AddFreeSimulateCount();
        AddPlaySimulateCount();
        action();
    }

    // The one play this opening grants: handed out once, and the dialog closes.
    private Action? Take()
    {
        Action? action = confirmAction;
        confirmAction = null;
        gameObject.SetActive(false);
        return action;
    }

    private static void Add(string key, int amount) => PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key, 0) + amount);
}
