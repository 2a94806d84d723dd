/*
 * Proves that the content checks catch faults, by damaging shipped content in memory. Cases holds
 * the faults by name, CaseNames feeds those names to the theory, and the theory looks the case up,
 * loads content, confirms that the check is silent, applies the change and checks again. The small
 * helpers at the end make the changes and return the row that the issue must name, or null when
 * the fault belongs to no single row. The order matters: the change edits the loaded content in
 * place, so the silent run has to come first.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Config.Checks;
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Tests.Core.Config.Checks;

/// <summary>Each check, run on the shipped content with one row broken, reports exactly that row.</summary>
public class BrokenRowTests
{
    /// <summary>
    /// The key doubles as the test's name and must be unique, since this initializer assigns
    /// through the indexer and a repeated key would silently replace the earlier case. Each change
    /// must cause exactly one issue in its own check, though other checks might also object to it.
    /// For example, "one-sided exclusion" adds 6 to the list of ability 5: the row expected is that
    /// of ability 5, while the message says that 6 does not list 5. Ids and texts refer to the
    /// shipped tables, so editing those tables can require editing a case.
    /// </summary>
    private static readonly Dictionary<string, BrokenRowCase> Cases = new()
    {
        ["duplicate dialogue id"] = new(new UniqueIdsCheck(), L.DialogueTable, c => Set(c.tables.dialogueConfigs, 1,
            r => r.dialogueId = c.tables.dialogueConfigs[0].dialogueId), "dialogueId 1 与第 1 条记录重复"),
        ["duplicate component name"] = new(new UniqueIdsCheck(), L.WarShipComponentTable, c => Set(c.tables.warShipComponentConfigs, 40,
            r => r.warShipComponentName = "电磁动能弹"), "warShipComponentName 电磁动能弹 与第 1 条记录重复"),
        ["duplicate settled event id"] = new(new UniqueIdsCheck(), L.SettleDownEventTable,
            c => Set(c.tables.settleDownEventConfigs, 3, r => r.eventId = c.tables.settleDownEventConfigs[0].eventId), "与第 1 条记录重复"),
        ["duplicate answer id on a page"] = new(new UniqueIdsCheck(), L.DialogueTable,
            c => Set(c.tables.dialogueConfigs, 0, r => r.dialogueOptions[1].dialogueOptionId = r.dialogueOptions[0].dialogueOptionId),
            "dialogueOptionId 1 在同一条记录中出现了多次"),
        ["missing construction"] = new(new ConstructionRowsCheck(), L.ConstructionTable,
            c => Remove(c.tables.constructionConfigs, r => r.constructionId == 25), "缺少 constructionId 25"),
        ["building cost differs from the building's need"] = new(new ConstructionRowsCheck(), L.ConstructionTable,
            c => Set(c.tables.constructionConfigs, r => r.constructionId == 4, r => r.unit = 9999), "建筑需要 10000 建造单位"),
        ["fixed component name missing"] = new(new ComponentRowsCheck(), L.WarShipComponentTable,
            c => SetAll(c.tables.warShipComponentConfigs, r => r.warShipComponentName == "引力护盾",
            r => r.warShipComponentName = "引力护罩"), "缺少名为“引力护盾”的护盾组件"),
        ["fixed component id of the wrong type"] = new(new ComponentRowsCheck(), L.WarShipComponentTable, c => Set(c.tables.warShipComponentConfigs,
            r => r.warShipComponentId == 9, r => r.warShipComponentType = WarShipComponentType.shield), "组件 9 必须是能量武器"),
        ["component without construction units"] = new(new ComponentRowsCheck(), L.WarShipComponentTable,
            c => Set(c.tables.warShipComponentConfigs, r => r.warShipComponentId == 30, r => r.unit = 0), "unit 必须大于 0"),
        ["component with an unknown property"] = new(new ComponentInfluenceKeysCheck(), L.WarShipComponentTable,
            c => Set(c.tables.warShipComponentConfigs, r => r.warShipComponentId == 36, r => r.propertyInfluences[0].influenceType = "护甲"),
            "组件属性“护甲”不是代码认识的键"),
        ["kinetic weapon without basic attack"] = new(new WeaponAttackCheck(), L.WarShipComponentTable, c => Set(c.tables.warShipComponentConfigs,
            r => r.warShipComponentId == 1, r => r.propertyInfluences.Clear()), "缺少属性“基础攻击”"),
        ["bullet colour outside the palette"] = new(new BulletImageCheck(), L.WarShipComponentTable, c => Set(c.tables.warShipComponentConfigs,
            r => r.warShipComponentId == 4, r => r.bulletImgType = "红激光弹"), "bulletImgType“红激光弹”"),
        ["bullet kind the battle does not fire"] = new(new BulletImageCheck(), L.WarShipComponentTable, c => Set(c.tables.warShipComponentConfigs,
            r => r.warShipComponentId == 1, r => r.bulletImgType = "蓝火焰弹"), "bulletImgType“蓝火焰弹”"),
        ["damage reduction reaching one"] = new(new DamageReductionCheck(), L.WarShipComponentTable, c => SetAll(c.tables.warShipComponentConfigs,
            r => r.warShipComponentId == 29, r => r.propertyInfluences[0].influenceValue = 0.9f), "必须小于 1"),
        ["no civilization 64"] = new(new EnemyRowsCheck(), L.EnemyTable, c => Remove(c.tables.enemyConfigs, r => r.enemyId == 64),
            "缺少 enemyId 64"),
        ["civilization with id 0"] = new(new EnemyRowsCheck(), L.EnemyTable, c => Set(c.tables.enemyConfigs, 0, r => r.enemyId = 0),
            "enemyId 0 留给内置"),
        ["civilization level 7"] = new(new EnemyRowsCheck(), L.EnemyTable,
            c => Set(c.tables.enemyConfigs, r => r.enemyId == 1, r => r.crivializationLevel = 7), "crivializationLevel 必须在 1 到 6 之间"),
        ["a level with one civilization"] = new(new EnemyRowsCheck(), L.EnemyTable,
            c => KeepOne(c.tables.enemyConfigs, r => r.crivializationLevel == 6), "等级 6 的文明只有 1 个"),
        ["fleet shield that no component has"] = new(new EnemyFleetCheck(), L.EnemyTable, c => Set(c.tables.enemyConfigs, r => r.enemyId == 20,
            r => r.warShipConfigs[0].shieldName = "幻影护盾"), "护盾“幻影护盾”在组件表中不存在"),
        ["fleet kinetic weapon that is an energy weapon"] = new(new EnemyFleetCheck(), L.EnemyTable,
            c => Set(c.tables.enemyConfigs, r => r.enemyId == 2, r => r.warShipConfigs[1].kineticWeaponName = "初级激光武器"),
            "动能武器“初级激光武器”在组件表中是能量武器"),
        ["missing ability"] = new(new AbilityRowsCheck(), L.AbilityTable, c => Remove(c.tables.abilityConfigs, r => r.abilityId == 37),
            "缺少 abilityId 37"),
        ["contradictory abilities not exclusive"] = new(new AbilityRowsCheck(), L.AbilityTable, c => Set(c.tables.abilityConfigs,
            r => r.abilityId == 17, r => r.mutuallyExclusiveAbilityIdsList.Remove(18)), "特性 17 与 18 效果相反"),
        ["exclusion of a missing ability"] = new(new AbilityExclusionsCheck(), L.AbilityTable,
            c => Set(c.tables.abilityConfigs, r => r.abilityId == 5, r => r.mutuallyExclusiveAbilityIdsList.Add(99)), "互斥特性 99 不存在"),
        ["one-sided exclusion"] = new(new AbilityExclusionsCheck(), L.AbilityTable,
            c => Set(c.tables.abilityConfigs, r => r.abilityId == 5, r => r.mutuallyExclusiveAbilityIdsList.Add(6)), "特性 6 没有列出 5"),
        ["missing chain start"] = new(new DialogueChainStartsCheck(), L.DialogueTable, c => Remove(c.tables.dialogueConfigs, r => r.dialogueId == 70),
            "缺少对话 70"),
        ["answer leading to a missing page"] = new(new DialogueLinksCheck(), L.DialogueTable, c => Set(c.tables.dialogueConfigs,
            r => r.dialogueId == 3, r => r.dialogueOptions[0].nextDialogueId = 999), "nextDialogueId 999 没有对应的对话"),
        ["skip to a missing page"] = new(new DialogueLinksCheck(), L.DialogueTable,
            c => Set(c.tables.dialogueConfigs, r => r.dialogueId == 40, r => r.skipToDialogueId = 998), "skipToDialogueId 998"),
        ["story chain that can never close"] = new(new DialogueChainEndsCheck(), L.DialogueTable, c => OpenEnded(c, 70, 76),
            "对话链 70 的任何一页都无法关闭对话"),
        ["closing answer on a page that skips elsewhere"] = new(new DialogueChainEndsCheck(), L.DialogueTable,
            c => OpenEnded(c, 24, 30, skipFromLastPage: 24), "对话链 24"),
        ["answer action the panel ignores"] = new(new DialogueActionsCheck(), L.DialogueTable, c => Set(c.tables.dialogueConfigs,
            r => r.dialogueId == 23, r => r.dialogueOptions[0].dialogueOptionAction = "退出游戏"), "动作“退出游戏”"),
        ["missing always-owned species"] = new(new BioTypeRowsCheck(), L.BioTypeTable, c => Remove(c.tables.bioTypeConfigs, r => r.bioTypeId == 13),
            "缺少 bioTypeId 13"),
        ["ending without achievement"] = new(new AchievementRowsCheck(), L.AchievementTable, c => RemoveAll(c.tables.achievementConfigs,
            r => r.achievementType == AchievementType.ending && r.targetIdList.Contains(8)), "结局 8 没有结局成就"),
        ["scenario achievement of another type"] = new(new AchievementRowsCheck(), L.AchievementTable, c => Set(c.tables.achievementConfigs,
            r => r.achievementId == 77, r => r.achievementType = AchievementType.ending), "成就 77 由剧本目标达成"),
        ["collection of a missing civilization"] = new(new AchievementTargetsCheck(), L.AchievementTable, c => Set(c.tables.achievementConfigs,
            r => r.achievementId == 40, r => r.targetIdList = new() { 999 }), "enemyId 999 在文明表中不存在"),
        ["civilization collected twice"] = new(new AchievementTargetsCheck(), L.AchievementTable,
            c => Set(c.tables.achievementConfigs, r => r.achievementId == 41,
            r => r.targetIdList = new() { c.tables.achievementConfigs.Find(a => a.achievementId == 40)!.targetIdList[0] }), "已由成就 40 收集"),
        ["ending that does not exist"] = new(new AchievementTargetsCheck(), L.AchievementTable,
            c => Set(c.tables.achievementConfigs, r => r.achievementId == 1, r => r.targetIdList = new() { 9 }), "结局 9 不存在"),
        ["quality without one-cell items"] = new(new ItemRowsCheck(), L.ItemTable,
            c => SetAll(c.tables.itemConfigs, r => r.quality == 6 && r.cellType == CellType.c1, r => r.cellType = CellType.c11),
            "品质 6 没有单格"),
        ["item quality 7"] = new(new ItemRowsCheck(), L.ItemTable, c => Set(c.tables.itemConfigs, r => r.itemId == 20, r => r.quality = 7),
            "quality 必须在 1 到 6 之间"),
        ["passive key on a single-use item"] = new(new ItemEffectsCheck(), L.ItemTable, c => Set(c.tables.itemConfigs, r => r.effectType == "燃料",
            r => r.effectType = "科研速度"), "一次性物品的效果“科研速度”"),
        ["virus that adds people"] = new(new ItemEffectsCheck(), L.ItemTable, c => Set(c.tables.itemConfigs, r => r.effectType == "减少人口",
            r => r.effectValue = 0.1f), "“减少人口”的值是减少的比例"),
        ["scenario reporting the wrong achievement"] = new(new ScriptRowsCheck(), L.ScriptTable,
            c => Set(c.tables.scriptConfigs, r => r.scriptId == 3, r => r.achivementId = 74), "剧本 3 的目标达成成就 76"),
        ["first scenario renamed"] = new(new ScriptRowsCheck(), L.ScriptTable,
            c => Set(c.tables.scriptConfigs, r => r.scriptId == 1, r => r.scriptName = "远航"), "剧本 1 必须叫“流浪地球”"),
        ["scenario ability that does not exist"] = new(new ScriptReferencesCheck(), L.ScriptTable,
            c => Set(c.tables.scriptConfigs, r => r.scriptId == 2, r => r.abilityIdList.Add(99)), "特性 99 在特性表中不存在"),
        ["scenario species that does not exist"] = new(new ScriptReferencesCheck(), L.ScriptTable,
            c => Set(c.tables.scriptConfigs, r => r.scriptId == 4, r => r.bioTypeId = 999), "bioTypeId 999 在种族表中不存在"),
        ["missing technology 59"] = new(new TechnologyRowsCheck(), L.TechnologyTable,
            c => Remove(c.tables.technologyConfigs, r => r.technologyId == 59), "缺少 technologyId 59"),
        ["accelerator technology without its building"] = new(new TechnologyRowsCheck(), L.TechnologyTable, c => Set(c.tables.technologyConfigs,
            r => r.technologyId == 54, r => r.technologyUnlockConditions.Clear()), "科技 54 必须以“赤道加速器”为研究条件"),
        ["prerequisite that does not exist"] = new(new TechnologyReferencesCheck(), L.TechnologyTable,
            c => Set(c.tables.technologyConfigs, r => r.technologyId == 12, r => r.preTechnoolIdList.Add(9999)), "前置科技 9999 不存在"),
        ["component unlock that does not exist"] = new(new TechnologyReferencesCheck(), L.TechnologyTable, c => Set(c.tables.technologyConfigs,
            r => r.technologyId == 22, r => r.technologyInfluences.Add(new Influence { influenceType = "战舰组件", influenceValue = 777 })),
            "组件 777 在组件表中不存在"),
        ["technology condition the code ignores"] = new(new TechnologyKeysCheck(), L.TechnologyTable,
            c => Set(c.tables.technologyConfigs, r => r.technologyId == 30,
            r => r.technologyUnlockConditions.Add(new UnlockCondition { conditionType = "海洋" })), "研究条件“海洋”"),
        ["atmosphere effect above 100"] = new(new TechnologyKeysCheck(), L.TechnologyTable,
            c => Set(c.tables.technologyConfigs, r => r.technologyId == 78, r => r.technologyInfluences[0].influenceValue = 150), "最多为 100"),
        ["technology node covering an earlier one"] = new(new TechnologyLayoutCheck(), L.TechnologyTable,
            c => Set(c.tables.technologyConfigs, r => r.technologyId == 12, r => (r.posX, r.posY) = (c.tables.technologyConfigs[0].posX,
            c.tables.technologyConfigs[0].posY - 199)), "与第 1 条记录（科技 50）的节点重叠"),
        ["follow-up event that does not exist"] = new(new EventReferencesCheck(), L.MoveEventTable, c => Set(c.tables.moveEventConfigs, 0,
            r => r.eventOptions[0].subsequentEventIds.Add("不存在的事件")), "后续事件“不存在的事件”在本表中不存在"),
        ["battle with a missing civilization"] = new(new EventReferencesCheck(), L.SettleDownEventTable, c => Set(c.tables.settleDownEventConfigs, 2,
            r => r.eventOptions[0].eventOptionInfluences.Add(new Influence { influenceType = "战斗", influenceValue = 500 })),
            "enemyId 500 在文明表中不存在"),
        ["event influence the code ignores"] = new(new EventKeysCheck(), L.MoveEventTable, c => Set(c.tables.moveEventConfigs, 1,
            r => r.eventOptions[0].eventOptionInfluences.Add(new Influence { influenceType = "金币", influenceDirection = "+" })),
            "影响“金币”不是代码认识的键"),
        ["event influence without direction"] = new(new EventKeysCheck(), L.SettleDownEventTable, c => Set(c.tables.settleDownEventConfigs, 4,
            r => r.eventOptions[0].eventOptionInfluences.Add(new Influence { influenceType = "矿石", influenceDirection = "*" })),
            "方向必须是 + 或 -"),
    };

    /// <summary>
    /// Only the name goes through the theory data, because a case holds delegates, which the test
    /// runner can't serialize, and a plain string also reads well in the results. It is computed on
    /// each read, so a new entry in Cases becomes a test without further registration.
    /// </summary>
    public static IEnumerable<object[]> CaseNames => Cases.Keys.Select(name => new object[] { name });

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void EachCheckReportsTheRowThatWasBroken(string caseName)
    {
        // The case objects, with their check instances, are static and shared between theory runs,
        // so a case must keep no state of its own; its lambdas work only on the content passed in.
        var brokenCase = Cases[caseName];
        // Loaded inside the test, so that the damage done by one case is not carried into the
        // next.
        var content = ShippedContent.Load();
        // The baseline must be empty. Without this, an issue already present in the shipped
        // content could pass for the one that the change is meant to cause.
        Assert.Empty(brokenCase.check.Check(content));

        // Edits the content in place and gives the 1-based row to expect. It stands in its own
        // statement so that the change is complete before the check below runs.
        int? row = brokenCase.breakContent(content);

        // Runs the same check on the same, now damaged, content. A change that had no effect fails
        // here with zero issues, and one that causes side faults in this check fails with more
        // than one.
        ContentAssert.SingleError(brokenCase.check.Check(content), brokenCase.table, row, brokenCase.fragment);
    }

    /// <summary>Takes every closing answer and button away from the last page of a chain (or, with
    /// <paramref name="skipFromLastPage"/>, only makes its skip button jump back), and returns the chain's first row.</summary>
    private static int OpenEnded(ContentSet content, int chainStart, int lastPage, int? skipFromLastPage = null)
    {
        var pages = content.tables.dialogueConfigs;
        // A missing page gives null, and the edits below then throw, so an outdated page id stops
        // the case instead of leaving the content unbroken.
        var last = pages.Find(p => p.dialogueId == lastPage)!;
        // The pattern unwraps the nullable argument: a page id enters this branch, and null, the
        // default, goes to the else.
        if (skipFromLastPage is int back)
        {
            // The page's answers stay as they are here. The case for chain 24 sets the skip of
            // page 30 back to 24 and still expects the error, so an answer that closes is not
            // enough when the page skips elsewhere.
            last.skipToDialogueId = back;
        }
        else
        {
            // Blanks the action of every answer on the page, not just the closing ones. Other
            // pages are left alone, so the helper suits only a chain whose last page is its one
            // way out; otherwise the check would stay silent and the case would fail.
            last.dialogueOptions.ForEach(o => o.dialogueOptionAction = "");
            // The button has to go along with the answers, since either could still end the
            // dialogue.
            last.rightDownBtn = DialogueDownBtnType.none;
        }
        // The issue is expected at the start of the chain, not at the edited page: for chain 70
        // the row is that of dialogue 70, although page 76 was changed. FindIndex counts from 0,
        // hence the + 1; a start that is not found would yield 0, which is no valid row.
        return pages.FindIndex(p => p.dialogueId == chainStart) + 1;
    }

    /// <summary>
    /// Overload for a fixed position, used where any row will do or where the case needs a row
    /// after the first, such as giving index 1 the id of index 0. The type of the second argument,
    /// int or predicate, selects the overload.
    /// </summary>
    private static int Set<T>(List<T> rows, int index, Action<T> change)
    {
        // The change reaches the table only because the rows are reference types; with a struct,
        // the action would edit a copy.
        change(rows[index]);
        // Turns the 0-based index into the 1-based record number used by issues: index 0 is row 1,
        // and index 40 is row 41.
        return index + 1;
    }

    /// <summary>
    /// Changes the first match only. With no match FindIndex gives -1 and the indexer throws, so a
    /// case whose row has left the shipped table fails loudly.
    /// </summary>
    private static int Set<T>(List<T> rows, Predicate<T> which, Action<T> change) => Set(rows, rows.FindIndex(which), change);

    /// <summary>Changes every matching row; the fault is one of the whole table.</summary>
    private static int? SetAll<T>(List<T> rows, Func<T, bool> which, Action<T> change)
    {
        // The rows are read lazily while they change, so the action may edit fields but must not
        // add or remove rows, which would make the enumeration throw. When nothing matches,
        // nothing changes, and the case fails later for want of an issue.
        foreach (var row in rows.Where(which))
        {
            change(row);
        }
        // Null even if a single row matched, as with component 29: the expected issue concerns the
        // table and names no record.
        return null;
    }

    private static int? Remove<T>(List<T> rows, Predicate<T> which)
    {
        // Removes the first match and leaves any later one. No match means RemoveAt(-1), which
        // throws.
        rows.RemoveAt(rows.FindIndex(which));
        // The removed record has no number left to point at, so the issue must carry a null row.
        return null;
    }

    private static int? RemoveAll<T>(List<T> rows, Predicate<T> which)
    {
        // Used where one survivor would hide the fault: ending 8 counts as lacking an achievement
        // only when no ending achievement targets it any more. Unlike Remove, it doesn't throw
        // when nothing matches.
        rows.RemoveAll(which);
        return null;
    }

    private static int? KeepOne<T>(List<T> rows, Func<T, bool> which)
    {
        // Skip(1) spares the first match, and ToList fixes the surplus before the table is
        // altered. With three civilizations of level 6, the last two land here and one stays,
        // which fits the expected "只有 1 个".
        var extra = rows.Where(which).Skip(1).ToList();
        // Contains compares by the row type's own equality, so a row equal to a surplus one would
        // be removed too.
        rows.RemoveAll(extra.Contains);
        return null;
    }
}
