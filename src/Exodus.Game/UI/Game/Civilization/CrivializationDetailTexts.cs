using System.Text;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.UI.Game.Civilization;

/// <summary>The sections of the civilization detail sheet: the relic bonuses, then the settled or the moving report.
/// A settled civilization without a current galaxy (a run restored without one) gets the settled report with what the
/// galaxy would add left out.</summary>
public static class CrivializationDetailTexts
{
    public const string RelicsTitle = "遗迹物品总增益";

    public static List<DetailSection> Sections(PlayerProperty property, PlayerState state, GalaxyConfig? galaxy, Planet? home)
    {
        var sections = new List<DetailSection> { Relics(GameDataStorage.instance?.backpackItemGridEntity.GetItemEffectDict()) };
        if (state is PlayerState.settlingDown or PlayerState.fakeSettlingDown)
        {
            SettledDetailTexts.Append(sections, property, galaxy, home);
        }
        else
        {
            MovingDetailTexts.Append(sections, property);
        }
        return sections;
    }

    public static DetailSection Relics(IReadOnlyDictionary<string, float>? effects)
    {
        string Effect(string key) => NumberFormat.Percent(effects?.GetValueOrDefault(key) ?? 0f);
        return new DetailSection(RelicsTitle,
            Label("科研速度：") + Effect("科研速度") + "       " + Label("建造速度：") + Effect("建造速度")
            + "\n" + Label("人口增速：") + Effect("人口增速") + "       " + Label("战斗移速：") + Effect("战斗移速")
            + "\n" + Label("武器射速：") + Effect("武器射速") + "       " + Label("总护盾值：") + Effect("护盾值"));
    }

    /// <summary>The newest design, the designs with ships (the settled sheet lists the newest first) and the power.</summary>
    public static string Fleet(WarShipGroup fleet, bool isNewestFirst)
    {
        WarShip newest = fleet.GetUpToDateWarship();
        var text = new StringBuilder("\n").Append(Label("最新型号战舰：")).Append(newest.warShipName)
            .Append(",基础攻击").Append(newest.basicAttack).Append(",能量攻击").Append(newest.energyAttack)
            .Append(",护盾值").Append(newest.shield).Append(",减伤").Append(NumberFormat.Percent(newest.damageReduction))
            .Append(",HP恢复").Append(newest.hpRecover)
            .Append('\n').Append(Label("各型号战舰："));
        IEnumerable<WarShip> designs = isNewestFirst ? Enumerable.Reverse(fleet.warShips) : fleet.warShips;
        foreach (WarShip design in designs.Where(design => design.count > 0))
        {
            text.Append(design.count).Append('艘').Append(design.warShipName).Append(',');
        }
        GameDataStorage? storage = GameDataStorage.instance;
        long power = fleet.GetWarShipCombatPower(storage?.GetItemAttackSpeedPrecentageBonus() ?? 0f,
            storage?.GetItemShieldPrecentageBonus() ?? 0f);
        return text.Append("等效").Append(SettledFormat.Amount(power)).Append("战力。").ToString();
    }

    /// <summary>The technology under research with its progress, and the settled research speed.</summary>
    public static string ResearchLines(PlayerProperty property)
    {
        int id = GameDataStorage.instance?.researchingTechnologyId ?? -1;
        TechnologyConfig? researching = DataConfigManager.instance?.GetTechnologyConfig(id);
        float points = property.SettleDownTechnologyResearchSpeed * 5;
        var text = new StringBuilder("\n").Append(Label("正在研究："));
        if (researching != null)
        {
            text.Append(researching.technologyName).Append('(')
                .Append(NumberFormat.Percent(GameDataStorage.instance!.GetTechnologyResearchProgress(id))).Append(')');
        }
        text.Append('\n').Append(Label("每五年科技值：")).Append(SettledFormat.Amount(points));
        if (researching != null)
        {
            float need = TechnologyManager.instance?.GetTechnologyNeedValue(id) ?? 0f;
            // A technology that needs nothing is done within the five years.
            text.Append("，每五年进度+").Append(NumberFormat.Percent(need == 0 ? 1f : points / need));
        }
        return text.ToString();
    }

    /// <summary>A change with its sign, as a whole percentage.</summary>
    public static string Signed(float change) => NumberFormat.NumberToStringKeepSign(change, "P0");

    public static string EngineLine(PlayerProperty property) =>
        "\n" + Label("引擎：") + property.engineType.GetDescription() + "," + NumberFormat.Percent(property.Speed) + "光速";

    internal static string Label(string label) => "<color=#00FEFE>" + label + "</color>";
}
