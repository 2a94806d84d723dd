using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Travel;

/// <summary>The texts of the travel rows. Shares of the tank are fractions, shown as whole percentages.</summary>
public static class TravelTexts
{
    public const string ChoosePointTitle = "设置目的地";
    public const string CheckMoveTitle = "无法到达原定目的地";
    public const string NoReachableTitle = "剩余燃料不足以前往任何星系";
    public const string MoveTitle = "正在移动至目的地";
    public const string NothingHappenedTitle = "什么都没发生";
    public const string TurnTitle = "选择目的地";
    public const string ArriveTitle = "达到目的地附近";
    public const string ExploreTitle = "探测决定";
    public const string StarMapTab = "星图";
    public const string IntelTab = "目的地情报";
    public const string TurnCaption = "转向";
    public const string CannotLeaveRow = "剩余燃料不足以前往任何星系\n<size=50>(只能选择上一步)</size>";

    public static string DestinationRow(string name, float fuelShare) => name + "，消耗" + NumberFormat.Percent(fuelShare) + "燃料";

    public static string TurnRow(string name, float turnShare, float fuelShare) =>
        "转向" + name + "\n<size=50>(转向消耗" + NumberFormat.Percent(turnShare) + ",路程消耗" + NumberFormat.Percent(fuelShare) + "燃料)</size>";

    /// <summary>The turn row of the explore screen, which writes its remark in full-width brackets.</summary>
    public static string ExploreTurnRow(string name, float turnShare, float fuelShare) =>
        "转向" + name + "\n<size=50>（转向消耗" + NumberFormat.Percent(turnShare) + ",路程消耗" + NumberFormat.Percent(fuelShare) + "燃料）</size>";

    public static string ContinueRow(string name, float fuelShare) =>
        "继续前往" + name + "\n<size=50>(还需消耗" + NumberFormat.Percent(fuelShare) + "燃料)</size>";

    public static string MoveRow(string name, float fuelShare) => name + ",还需消耗" + NumberFormat.Percent(fuelShare) + "燃料";

    public static string ExploreRow(bool canTurn) =>
        "进入此星系进一步探测\n<size=50>（" + (canTurn ? "探测有一定风险，注意危险等级" : "燃料不足以转向其他星系") + "）</size>";

    public static string MoveEventRow(string description, string explain) =>
        string.IsNullOrEmpty(explain) ? description : description + "\n<size=50>(" + explain + ")</size>";
}
