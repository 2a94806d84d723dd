/*
 * Compares the ability table with the ids that code relies on, in three passes: missing ids, ids
 * out of range, then pairs that must exclude each other. It reads the parsed exclusion lists, so
 * those must be filled before the check runs.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Ability effects are fixed by id 1 to 37, so exactly those rows exist; the contradictory pairs exclude
/// each other.</summary>
internal sealed class AbilityRowsCheck : IContentCheck
{
    public const int abilityCount = 37;

    /// <summary>
    /// Abilities 15 and 16 each exclude both 17's and 18's opposites: 15 bars 16 and 18, 17 bars 16
    /// and 18, so 15 with 17 stays allowed, as does 16 with 18.
    /// </summary>
    public static readonly IReadOnlyList<(int, int)> exclusivePairs = new[] { (3, 4), (15, 16), (17, 18), (15, 18), (16, 17) };

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.abilityConfigs;
        var issues = new RowIssues(L.AbilityTable);
        for (int id = 1; id <= abilityCount; id++)
        {
            if (!rows.Exists(r => r.abilityId == id))
            {
                issues.TableError($"缺少 abilityId {id}，它的效果写在代码里");
            }
        }
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].abilityId is < 1 or > abilityCount)
            {
                issues.Error(i, "abilityId " + rows[i].abilityId, $"代码只认识 1 到 {abilityCount} 号特性，这一条没有任何效果");
            }
        }
        foreach (var (a, b) in exclusivePairs)
        {
            int index = rows.FindIndex(r => r.abilityId == a);
            // Looks only from a to b, because AbilityExclusionsCheck demands the reverse entry. A
            // missing row a is skipped here, as the first loop has already reported it.
            if (index >= 0 && !rows[index].mutuallyExclusiveAbilityIdsList.Contains(b))
            {
                issues.Error(index, "abilityId " + a, $"特性 {a} 与 {b} 效果相反，必须互斥");
            }
        }
        return issues.all;
    }
}
