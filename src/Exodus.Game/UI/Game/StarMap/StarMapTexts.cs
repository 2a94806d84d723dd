using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.StarMap;

/// <summary>The overview's explanatory texts.</summary>
public static class StarMapTexts
{
    public const string BoundaryText = "虚线框为宇宙边界，所有星系都在框内。";

    public static string Guide(float distance) =>
        "距离引路人遗迹" + distance.ToString("F0", NumberFormat.Culture) + "光年。"
        + "引路人遗迹在灭绝者母星的反方向，往引路人遗迹方向移动可以推迟与灭绝者遭遇的时间。";

    /// <summary>The span to the exterminators' edge, their speed and, while they grow, when they arrive.</summary>
    public static string Exterminator(float distance, float speed)
    {
        int? years = StarMapGeometry.YearsToMeet(distance, speed);
        return "距灭绝者势力范围边缘" + distance.ToString("F1", NumberFormat.Culture) + "光年,"
            + "灭绝者扩张速度为" + NumberFormat.Percent(speed) + "光速，"
            + (years is { } n ? "预计" + n + "年后遭遇。" : "")
            + "灭绝者为高级战斗型文明，其普通舰队战力有数千万。";
    }
}
