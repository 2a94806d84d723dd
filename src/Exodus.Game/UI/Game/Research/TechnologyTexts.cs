/*
 * Turns research state into the strings and option rows that TechnologyPanel shows. Everything is
 * computed afresh on each call from the config, storage and technology managers, and nothing is
 * cached, so the panel has to render again to show a change. The small lookups Config, Progress
 * and NeedValue absorb a missing manager, and the larger builders rest on them.
 */
using System.Globalization;
using System.Text;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.UI.Game.Settled;
using Exodus.Game.UI.Kit;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Research;

/// <summary>The texts and rows of the research panel, read from the run's research state.</summary>
public static class TechnologyTexts
{
    public const string SelectedTab = "选中科技";
    public const string ResearchingTab = "当前研究";
    public const string TreeDetailsTab = "科技详情";
    public const string TreeCloseTab = "关闭详情";
    public const string RefreshableTip = "可刷新";
    public const string IdleLine = "研究队列空闲";
    public const string CannotResearchWhileMoving = "(移动时无法研究)";
    public const string ChangeTitle = "更改研究科技";
    public const string ChangeText = "在当前科技未完成研究时，更改研究科技，会导致当前进度损失10%，是否更改？";
    public const string OrderTitle = "科技研究顺序";
    public const string OrderButton = "我知道了";
    /// <summary>
    /// A share of the technology's whole need, not of the progress made: TechnologyPanel takes off
    /// this times NeedValue, so a need of 500 loses 50 at any progress. ChangeText states the same
    /// 10% in words, so change both together.
    /// </summary>
    public const float ChangeLoss = 0.1f;

    private const string Cyan = "<color=#00FEFE>";
    private const string End = "</color>";

    public static string Percent(float progress) => NumberFormat.Percent(progress);

    /// <summary>The offered technologies in their order, then the hinted ones that have a record.</summary>
    public static List<Option> Rows(IReadOnlyList<int> offered, IReadOnlyList<int> hinted, bool isFadeIn)
    {
        // Order matters to the panel, which falls back to the first row when the selected
        // technology has none. Ids without a config are skipped, so the list can be shorter than
        // its inputs, or empty. Only offered rows carry the refreshable tip and the fade-in.
        var rows = new List<Option>();
        foreach (int id in offered)
        {
            if (Config(id) is { } technology)
            {
                var row = Row(technology);
                row.rightDownTip = RefreshableTip;
                row.isFadeIn = isFadeIn;
                rows.Add(row);
            }
        }
        foreach (int id in hinted)
        {
            if (Config(id) is { } technology)
            {
                rows.Add(Row(technology));
            }
        }
        return rows;
    }

    /// <summary>The status line: the running technology and its progress, or why it stands still, or the idle queue.</summary>
    public static string ResearchLine(GameDataStorage storage)
    {
        // An id without a config counts as an idle queue, so no separate check for "nothing
        // running" is needed.
        if (Config(storage.researchingTechnologyId) is not { } running)
        {
            return IdleLine;
        }
        // Without a TechnologyManager the conditions count as unmet, and the line then shows the
        // standstill text in place of the percentage.
        bool isGoing = TechnologyManager.instance?.IsMeetTechnologyUnlockConditions(running.technologyUnlockConditions, out _, false) ?? false;
        return "正在研究" + running.technologyName
            + (isGoing ? "(" + Percent(storage.GetTechnologyResearchProgress(running.technologyId)) + ")" : CannotResearchWhileMoving);
    }

    /// <summary>The details sheet of a technology; blocked adds the conditions it still misses.</summary>
    public static string Sheet(TechnologyConfig technology, bool isBlocked)
    {
        // Progress is a fraction with 1 as finished. A finished technology shows no unlock
        // conditions, even when the caller passes isBlocked as true.
        bool isResearched = Progress(technology.technologyId) >= 1f;
        var text = new StringBuilder()
            .Append(Cyan).Append("名称：").Append(End).Append(technology.technologyName)
            .Append('\n').Append(Cyan).Append("类别：").Append(End).Append(TechnologyConfig.GetStringByTechnologyType(technology.technologyType))
            .Append("    ").Append(Cyan).Append("所需科技值：").Append(End)
            .Append(NeedValue(technology.technologyId).ToString("F0", CultureInfo.InvariantCulture));
        if (!isResearched && isBlocked)
        {
            text.Append('\n').Append(Cyan).Append("解锁条件：").Append(End)
                .Append(TechnologyManager.instance?.GetUnlockConditionDescription(technology) ?? "");
        }
        text.Append('\n').Append(Cyan).Append("介绍：").Append(End).Append(technology.technologyIntroduction)
            .Append('\n').Append(Cyan).Append("效果：").Append(End).Append(technology.technologyEffect).Append('\n');
        // The replaced effect is listed only when a covered technology is set and its id has a
        // config; otherwise the sheet goes straight on to the remarks.
        if (technology.coverTechnologyId is { } covered && Config(covered) is { } cover)
        {
            text.Append(Cyan).Append("会被取代的效果：").Append(End).Append(cover.technologyEffect).Append('\n');
        }
        return text.Append(Cyan).Append("备注：").Append(End)
            .Append(string.IsNullOrEmpty(technology.technologyRemarks) ? "无" : technology.technologyRemarks).ToString();
    }

    public static string SelectedProgress(float progress) => "已研究" + Percent(progress);

    /// <summary>
    /// From 1 upwards the text is fixed at 100%, so progress beyond the need never shows as more.
    /// It shares its signature with SelectedProgress because RenderSheet takes either one as its
    /// progress line.
    /// </summary>
    public static string ResearchingProgress(float progress) => progress >= 1f ? "已研究100%" : "正在研究" + Percent(progress);

    public static string OrderText() =>
        "优先点中间那一条线的<color=#00FEFE>青蓝色框</color>的<color=#00FEFE>核心科技</color>。\n核心科技都需要星系内有特定的建筑才能建设。需通过科技树右侧的<color="
        + Building + ">青绿色框</color>的<color=" + Building + ">建筑科技</color>解锁。解锁后可在定居时的建设项目里建设。\n"
        + "另外，研究更高级的科技可以直接跳过落后科技，比如完成超人工智能Ⅰ可以跳过之前所有人工智能科技。";

    /// <summary>
    /// Null is the signal for "no such technology" throughout the panel: rows are skipped, the
    /// sheet is blanked and a change is not started. A missing DataConfigManager gives the same
    /// answer for every id.
    /// </summary>
    public static TechnologyConfig? Config(int technologyId) => DataConfigManager.instance?.GetTechnologyConfig(technologyId);

    /// <summary>
    /// Without storage this is 0, so a technology reads as not begun.
    /// </summary>
    public static float Progress(int technologyId) => GameDataStorage.instance?.GetTechnologyResearchProgress(technologyId) ?? 0f;

    public static float NeedValue(int technologyId) => TechnologyManager.instance?.GetTechnologyNeedValue(technologyId) ?? 0f;

    /// <summary>
    /// Looked up from the technology type, so the building colour in OrderText matches that of
    /// building technologies in the rows.
    /// </summary>
    private static string Building => TechnologyConfig.GetColorStringByTechnologyType(TechnologyType.building);

    private static Option Row(TechnologyConfig technology)
    {
        int id = technology.technologyId;
        // Without a TechnologyManager the row is locked. The same answer drives the lock and the
        // red point, so a locked row never has the point, and an open one has it only if its type
        // is basic.
        bool isCanResearch = TechnologyManager.instance?.IsTechnolocyCanResearch(id, false) ?? false;
        // Locked rows stay choosable so that the player can open the sheet and read the missing
        // conditions; OnClickChangeBtn checks again before research starts.
        return new Option
        {
            optionValue = id,
            optionDescription = "<color=" + TechnologyConfig.GetColorStringByTechnologyType(technology.technologyType) + ">"
                + technology.technologyName + End,
            isShowLockImage = !isCanResearch,
            isCanBeChoosenwhenLocked = true,
            progress = Percent(Progress(id)),
            isShowRedPoint = technology.technologyType == TechnologyType.basic && isCanResearch,
        };
    }
}
