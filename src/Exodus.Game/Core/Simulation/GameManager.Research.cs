/*
 * Keeps an offer of technologies in technologyOptionIdList and moves the run from one research to
 * the next. DoResearchTechnology adds a year's value to the current technology and, at full
 * progress, hands over to CompleteTechnology, which marks it, replaces it in the offer, picks a
 * successor and rebuilds the bonuses. Hinted technologies can be researched too, but are kept out
 * of new draws for the offer. The store holds the current research id, with -1 for none.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Simulation;

/// <summary>The offered research options, the choice of the next research and the yearly research step.</summary>
public sealed partial class GameManager
{
    public const int TechnologyOptionCount = 3;
    public const int EngineUpgradeConstructionId = 3;
    public const string TechnologyFinishedTitle = "当前科技已完成";
    public const string GuideTitle = "引路者";
    public const string GuidePortrait = "Images/HeadPortrait/引路者";
    public const string GuideUpText = "没想到你真的研究出了超光速引擎。感谢！";
    public const string GuideDownTextAfterTalk = "我们已经无法左右你的决定了。你可以自行决定是否启动超光速引擎。"
        + "不启动就必须面对虔信者的主力舰队";
    public const string GuideDownText = "我们没有看错你！你果然能做到！启动超光速引擎，"
        + "回到过去，拯救猎户座悬臂吧！";

    /// <summary>Draws a fresh offer of up to three technologies.</summary>
    public void RefreshTechnologyOptionIdList()
    {
        // Candidates exclude whatever is offered, so clearing first lets the old entries be drawn
        // again.
        technologyOptionIdList.Clear();
        TopUpTechnologyOptionIdList();
    }

    /// <summary>Drops offered ids that no technology has, replaces every finished offered technology, then tops the
    /// offer up to three.</summary>
    public void CheckTechnologyOptionIdList()
    {
        int dropped = technologyOptionIdList.RemoveAll(id => !TechnologyDataList.IsKnownTechnology(id));
        if (dropped > 0)
        {
            Debug.LogWarning("CheckTechnologyOptionIdList: " + dropped + " offered technology ids have no technology row; dropped.");
        }
        GameDataStorage? storage = GameDataStorage.instance;
        // FindAll returns a separate list, so the loop can replace entries in the offer while it
        // walks the finished ids. Without a run store each offered id counts as finished.
        List<int> finished = technologyOptionIdList.FindAll(id => storage == null || storage.GetTechnologyResearchProgress(id) >= 1f);
        foreach (int id in finished)
        {
            ReplaceTechnologyOptionIdList(id);
        }
        TopUpTechnologyOptionIdList();
    }

    /// <summary>Puts another candidate at the place of an offered technology, preferring (a little more often than
    /// not) one of the same type; the new id, or -1 when nothing replaced it and it left the offer.</summary>
    public int ReplaceTechnologyOptionIdList(int technologyId)
    {
        // An id outside the offer, such as a finished hinted technology, replaces nothing: the
        // offer is still topped up and the result is -1.
        int index = technologyOptionIdList.IndexOf(technologyId);
        int replacement = -1;
        if (index >= 0)
        {
            TechnologyType? type = DataConfigManager.instance?.GetTechnologyConfig(technologyId)?.technologyType;
            // The old id is still in the offer at this point, which keeps it out of its own
            // replacements.
            List<int> candidates = GetTechnologyCandidates();
            List<int> sameType = candidates.FindAll(id => DataConfigManager.instance?.GetTechnologyConfig(id)?.technologyType == type);
            List<int> otherType = candidates.FindAll(id => !sameType.Contains(id));
            // The draw gives 0 to 99, and 51 to 99 prefer the same type, which is 49 values of
            // 100.
            bool isPreferSameType = GameRandom.Range(0, 100) > 50;
            List<int> preferred = isPreferSameType ? sameType : otherType;
            // An empty preferred group falls back to the other one, so the technology leaves the
            // offer only when there are no candidates at all.
            List<int> pool = preferred.Count > 0 ? preferred : (isPreferSameType ? otherType : sameType);
            if (pool.Count > 0)
            {
                replacement = DrawEqually(pool);
                // Written to the same index, so the other offered technologies keep their places.
                technologyOptionIdList[index] = replacement;
            }
            else
            {
                technologyOptionIdList.RemoveAt(index);
            }
        }
        TopUpTechnologyOptionIdList();
        return replacement;
    }

    /// <summary>Picks the next research: one of the offered technologies, else the first hinted one that can be researched.</summary>
    public void RandomResearchingTechnology()
    {
        GameDataStorage? storage = GameDataStorage.instance;
        if (storage == null)
        {
            return;
        }
        if (technologyOptionIdList.Count > 0)
        {
            int id = technologyOptionIdList[GameRandom.Range(0, technologyOptionIdList.Count)];
            // An offered id without a technology row is not redrawn; the choice moves on to the
            // hinted technologies.
            if (DataConfigManager.instance?.GetTechnologyConfig(id) != null)
            {
                storage.SetResearchingTechnologyId(id);
                return;
            }
        }
        List<int> hinted = storage.GetHintTechnologyIdList();
        // Returns without touching the current research id. CompleteTechnology sets it to -1
        // beforehand, so a finished technology does not remain selected.
        if (hinted.Count == 0)
        {
            return;
        }
        int researchable = hinted.FindIndex(CanResearch);
        // Hints are tried in list order, and -1 is stored when none can be researched.
        storage.SetResearchingTechnologyId(researchable >= 0 ? hinted[researchable] : -1);
    }

    public bool IsExistTechnologyCanChooseToResearch() => GetChoosableTechnologyIds().Exists(id => CanResearch(id));

    /// <summary>
    /// As above, but limited to basic technologies other than the one being researched, so the
    /// current research does not count as a choice.
    /// </summary>
    public bool IsExistBasicTechnologyCanChooseToResearch()
    {
        int researching = GameDataStorage.instance?.researchingTechnologyId ?? -1;
        return GetChoosableTechnologyIds().Exists(id => id != researching && CanResearch(id)
            && DataConfigManager.instance?.GetTechnologyConfig(id)?.technologyType == TechnologyType.basic);
    }

    /// <summary>One year of research; true when a technology was finished this year.</summary>
    public bool DoResearchTechnology(bool isShowNoticeDialog)
    {
        GameDataStorage? storage = GameDataStorage.instance;
        int technologyId = storage?.researchingTechnologyId ?? -1;
        TechnologyConfig? technology = DataConfigManager.instance?.GetTechnologyConfig(technologyId);
        if (storage == null || technology == null)
        {
            return false;
        }
        // No conditions means unlocked; conditions without a manager to check them mean locked. A
        // locked technology gains nothing this year, yet the progress check below still runs, so
        // one already at full progress is completed.
        bool isUnlocked = technology.technologyUnlockConditions.Count == 0
            || (TechnologyManager.instance?.IsMeetTechnologyUnlockConditions(technology.technologyUnlockConditions, out _, false) ?? false);
        if (isUnlocked && mainPlayer?.GetComponent<PlayerProperty>() is { } property)
        {
            // A player without a controller is treated as moving and gets the moving speed.
            bool isSettled = mainPlayer.GetComponent<PlayerController>()?.playerState == PlayerState.settlingDown;
            storage.AddTechnologyValue(technologyId, isSettled ? property.SettleDownTechnologyResearchSpeed : property.MovingTechnologyResearchSpeed);
        }
        if (storage.GetTechnologyResearchProgress(technologyId) < 1f)
        {
            return false;
        }
        return CompleteTechnology(technologyId, isShowNoticeDialog);
    }

    /// <summary>What follows a finished technology, whether research or a hint finished it: the covered technologies,
    /// the offer, the next research, the rebuilt bonuses and the notice. Always true.</summary>
    public bool CompleteTechnology(int technologyId, bool isShowNoticeDialog)
    {
        GameDataStorage? storage = GameDataStorage.instance;
        TechnologyConfig? technology = DataConfigManager.instance?.GetTechnologyConfig(technologyId);
        // Without the store or a technology row nothing is changed and the result is false; past
        // this point each path returns true.
        if (storage == null || technology == null)
        {
            return false;
        }
        // Marked before the offer is touched, so the search for a replacement already sees it as
        // researched.
        storage.SetTechnologyResearched(technologyId);
        int unlockedId = ReplaceTechnologyOptionIdList(technologyId);
        // Marking one technology can finish others it covers, so the rest of the offer is checked
        // as well.
        CheckTechnologyOptionIdList();
        // A hint can finish a technology that is not being researched; the current research then
        // goes on undisturbed.
        if (storage.researchingTechnologyId == technologyId)
        {
            // Cleared first because RandomResearchingTechnology may return without storing a new
            // id.
            storage.SetResearchingTechnologyId(-1);
            RandomResearchingTechnology();
        }
        // Follows the marking so that the rebuilt bonuses include the new technology, and precedes
        // the page refresh that shows them.
        TechnologyManager.instance?.TakeEffectAllResearchedTechnology();
        GameViews.page.current?.RenderOwnCrivializationInfomation();
        if (technology.technologyType == TechnologyType.engine)
        {
            storage.SetUnderConstructionConstructionId(EngineUpgradeConstructionId);
            // Returns before the ordinary notice and ignores isShowNoticeDialog, so this pop-up
            // appears even when notices are off. The choice stage is entered from its button, with
            // the variant fixed by whether contact had been made when the research finished.
            if (technologyId == GameDataStorage.FasterThanLightTechnologyId)
            {
                bool isTalked = isHaveCommunicatedWithExterminatorNormalShipGroup;
                PlayerNotice.PopUp(GuideTitle, GuideUpText, isTalked ? GuideDownTextAfterTalk : GuideDownText, GuidePortrait,
                    "开始抉择", () => EnterChoice(isTalked ? ChoicePanelType.研究完超光速_已与虔信者普通舰队交流
                        : ChoicePanelType.研究完超光速_未与虔信者普通舰队交流));
                return true;
            }
        }
        if (isShowNoticeDialog)
        {
            PlayerNotice.Notice(TechnologyFinishedTitle, GetTechnologyFinishedText(technology, unlockedId), "进入科技界面",
                () => GameViews.page.current?.ShowTechnologyPanel(), true, ContinueStoppedJourney);
        }
        return true;
    }

    /// <summary>The completion notice: the year, the technology, and the newly offered one when there is one.</summary>
    public string GetTechnologyFinishedText(TechnologyConfig technology, int unlockedId)
    {
        string text = year.ToString(CultureInfo.InvariantCulture) + "年，" + technology.technologyName + "研究完成";
        // An id of -1, when nothing replaced the finished technology, has no row and the unlock
        // part is left out. In year 120 the text then begins "120年，" followed by the name and
        // "研究完成".
        if (DataConfigManager.instance?.GetTechnologyConfig(unlockedId) is { } unlocked)
        {
            text += "，解锁新可研究科技" + unlocked.technologyName;
        }
        return text + "<size=50>（在科技界面点击刷新按钮，看广告更换可研究科技）</size>。";
    }

    /// <summary>
    /// Without a technology manager nothing counts as researchable.
    /// </summary>
    private static bool CanResearch(int technologyId) =>
        TechnologyManager.instance?.IsTechnolocyCanResearch(technologyId, false) ?? false;

    // Research the player may pick: the offer plus the hinted technologies.
    private List<int> GetChoosableTechnologyIds()
    {
        // A copy, so that appending the hints does not add them to the offer itself. An id in both
        // lists appears twice, which does not matter to the Exists checks that use it.
        var ids = new List<int>(technologyOptionIdList);
        ids.AddRange(GameDataStorage.instance?.GetHintTechnologyIdList() ?? new List<int>());
        return ids;
    }

    // Technologies that may be offered: researchable now, not hinted (hinted ones are offered anyway), not offered yet.
    private List<int> GetTechnologyCandidates()
    {
        List<int> researchable = TechnologyManager.instance?.GetCanResearchTechnology() ?? new List<int>();
        List<int> hinted = GameDataStorage.instance?.GetHintTechnologyIdList() ?? new List<int>();
        return researchable.FindAll(id => !hinted.Contains(id) && !technologyOptionIdList.Contains(id));
    }

    /// <summary>
    /// Fills the offer to three or until candidates run out: two offered and one candidate make
    /// three, two offered and none stay two. Existing entries are left alone.
    /// </summary>
    private void TopUpTechnologyOptionIdList()
    {
        List<int> candidates = GetTechnologyCandidates();
        while (technologyOptionIdList.Count < TechnologyOptionCount && candidates.Count > 0)
        {
            int id = DrawEqually(candidates);
            // The candidate list is not rebuilt inside the loop, so the drawn id is removed by
            // hand to keep it from being offered twice.
            candidates.Remove(id);
            technologyOptionIdList.Add(id);
        }
    }

    /// <summary>
    /// Draws one id with equal chances. The list must not be empty; both callers check its count
    /// first.
    /// </summary>
    private static int DrawEqually(List<int> ids)
    {
        var pool = new WeightedIntegerRandomPool();
        foreach (int id in ids)
        {
            pool.SetIntegerWeight(id, 1f);
        }
        return pool.GetRandomInteger(false);
    }
}
