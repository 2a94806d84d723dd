namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The ten starting options in screen order and the four difficulties with their budgets and defaults.</summary>
public static class BeginingOptionTable
{
    public static readonly IReadOnlyList<BeginingOption> options = new[]
    {
        new BeginingOption("星系密度：", new[] { ("稠密", 500), ("标准", 200), ("稀疏", 0) }, 3, false,
            c => c.galaxyDensity, (c, v) => c.galaxyDensity = v),
        new BeginingOption("宜居行星：", new[] { ("多", 500), ("标准", 200), ("少", 0) }, 3, false,
            c => c.livablePlanet, (c, v) => c.livablePlanet = v, "多约为标准的160%，少为标准的50%"),
        new BeginingOption("人口：", new[] { ("80亿", 600), ("20亿", 300), ("5亿", 100), ("1M", 0) }, 4, false,
            c => c.population, (c, v) => c.population = v),
        new BeginingOption("科技：", new[] { ("Ⅲ", 2000), ("Ⅱ", 700), ("Ⅰ", 400), ("0.5", 0) }, 4, false,
            c => c.technology, (c, v) => c.technology = v, "0.5级仅有初始科技，Ⅰ级有部分Ⅰ级科技"),
        new BeginingOption("初始状态：", new[] { ("定居", 500), ("移动", 0) }, 2, false,
            c => c.OriginalPlayerState, (c, v) => c.OriginalPlayerState = v),
        new BeginingOption("战舰数量：", new[] { ("1K", 500), ("200", 200), ("10", 0) }, 3, false,
            c => c.warshipCount, (c, v) => c.warshipCount = v),
        new BeginingOption("其他文明：", new[] { ("温和", 500), ("标准", 200), ("凶恶", 0) }, 3, false,
            c => c.enemyAttitudeInfluence, (c, v) => c.enemyAttitudeInfluence = v, "凶恶增加约30%恶意概率，温和减少30%"),
        new BeginingOption("灭绝者移速:\n(以光速计)", new[] { ("10%", 800), ("15%", 0), ("20%", -800) }, 2, true,
            c => c.exterminatorExpandSpeed, (c, v) => c.exterminatorExpandSpeed = v),
        new BeginingOption("稳定度变化:\n(每定居五年)", new[] { ("0", 300), ("-1", 0), ("-3", -300) }, 2, true,
            c => c.stabilityDeltaPer5Years, (c, v) => c.stabilityDeltaPer5Years = v),
        new BeginingOption("遗迹概率:\n(每定居五年)", new[] { ("25", 500), ("15", 0), ("5", -500) }, 2, true,
            c => c.relicProbability, (c, v) => c.relicProbability = v),
    };

    public static readonly IReadOnlyList<DegreeOfDifficulty> difficulties = new[]
    {
        new DegreeOfDifficulty("简单", -1, 4000, false, new[] { 2, 1, 2, 2, 1, 1, 1, 1, 2, 2 }, 0.5f, 3.0f),
        new DegreeOfDifficulty("普通", 0, 2000, true, new[] { 2, 2, 2, 3, 1, 2, 2, 2, 2, 2 }, 0.7f, 4.5f),
        new DegreeOfDifficulty("困难", 1, 1000, true, new[] { 2, 2, 3, 4, 2, 2, 2, 2, 2, 2 }, 0.9f, 6.0f),
        new DegreeOfDifficulty("挑战", 2, 500, true, new[] { 2, 3, 3, 4, 2, 2, 3, 2, 2, 2 }, 1.1f, 7.5f),
    };

    /// <summary>The difficulty of a record value; the simple one for any value outside the table.</summary>
    public static DegreeOfDifficulty DifficultyOf(int degreeOfDifficulty) =>
        difficulties.FirstOrDefault(d => d.value == degreeOfDifficulty) ?? difficulties[0];
}

/// <summary>A difficulty: its name, record value, point budget, whether it needs a game played before, the default item
/// of each option in table order and the two exterminator fleet strengths (in hundred millions) it shows.</summary>
public sealed record DegreeOfDifficulty(string name, int value, int budget, bool isNeedPlayed, int[] defaults, float normalFleetPower,
    float mainForcePower);
