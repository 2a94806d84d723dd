/*
 * Holds the battle HUD's fixed captions and the rules text, which is joined once with each line
 * indented, and picks the speed button's caption.
 */
namespace Exodus.Game.Battle.View;

/// <summary>The HUD's words.</summary>
public static class BattleTexts
{
    public const string Year = "年";
    public const string Hp = "HP:";
    public const string Shield = "护盾:";
    /// <summary>
    /// The caption names what a click will do, so while automatic fighting is on it offers to
    /// switch it off.
    /// </summary>
    public const string AutoFightOn = "关闭自动战斗";
    public const string AutoFightOff = "开启自动战斗";
    public const string RulesTitle = "战斗说明";
    public const string RulesConfirm = "返回战斗";
    private const string Indent = "\u00A0\u00A0\u00A0\u00A0";

    public static readonly string Rules = string.Join("\n", new[]
    {
        "点击下方的两个箭头控制舰队左右移动。",
        "舰队左右移动的速度和舰队航速成正比。",
        "该界面单方最多显示10艘战舰。战舰数量多的一方为10艘，另一方显示数量按战舰数比例换算。",
        "每秒发动一波攻击，每波基础攻击两次，能量攻击则只有一次。能量攻击一般具有爆炸范围，能对多个目标造成伤害。",
        "减伤只针对HP值。护盾不受减伤影响。护盾每秒恢复5%。每艘显示的战舰的护盾和HP单独计算。护盾消失后才会损失HP。",
        "由于会按各武器型号占比分配武器，所以应该及时升级战舰保持武器先进性。",
        "只建议在战力相差悬殊的战斗中使用自动战斗。",
    }.Select(line => Indent + line));

    /// <summary>
    /// Only exactly 2 and 4 have their own captions; any other scale reads as normal speed.
    /// </summary>
    public static string SpeedLabel(float timeScale) => timeScale switch
    {
        2f => "2倍速",
        4f => "4倍速",
        _ => "1倍速",
    };
}
