using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The battle fires a weapon only when its bullet image type is a colour character (蓝 紫 黄 橙 灰) followed
/// by "激光弹" or "爆破弹"; other components fire nothing and leave it empty.</summary>
internal sealed class BulletImageCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.warShipComponentConfigs;
        var issues = new RowIssues(L.WarShipComponentTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "warShipComponentId " + row.warShipComponentId;
            bool fires = row.warShipComponentType is WarShipComponentType.kineticWeapon or WarShipComponentType.energyWeapon;
            if (fires && !IsBulletImageType(row.bulletImgType))
            {
                issues.Error(i, key, $"bulletImgType“{row.bulletImgType}”必须是 蓝/紫/黄/橙/灰 之一加上"
                    + "“激光弹”或“爆破弹”，否则这件武器不会开火");
            }
            if (fires && row.bulletSpeed <= 0)
            {
                issues.Error(i, key, "武器的 bulletSpeed 必须大于 0");
            }
            if (!fires && row.bulletImgType != "")
            {
                issues.Warning(i, key, $"只有动能武器和能量武器会发射子弹，bulletImgType“{row.bulletImgType}”不会被读取");
            }
        }
        return issues.all;
    }

    public static bool IsBulletImageType(string text) =>
        text.Length > 1 && ContentKeys.bulletColours.Contains(text[0]) && ContentKeys.bulletKinds.Contains(text[1..]);
}
