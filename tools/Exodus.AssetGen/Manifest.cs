/*
 * Collects the entries of the asset families into one list in which a path occurs once. Build
 * walks the families in the order Families returns them, so that order decides which entry wins a
 * shared path. A prefix, when given, limits the result to part of the assets.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Pictures;
using Exodus.AssetGen.Sounds;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen;

/// <summary>Every family the game needs; the first family to name a path draws it.</summary>
public static class Manifest
{
    public static IReadOnlyList<IAssetFamily> Families() => new IAssetFamily[]
    {
        new HullFamily(),
        new PlanetFamily(),
        new PortraitFamily(),
        new ItemBackgroundFamily(),
        new ItemIconFamily(),
        new UiKitFamily(),
        new MapFamily(),
        new TechTreeFamily(),
        new SearchFamily(),
        new CountdownFamily(),
        new BattleEffectFamily(),
        new StarfieldFamily(),
        new EndingFamily(),
        new LoginCarouselFamily(),
        new AchievementFamily(),
        new IllustrationFamily(),
        new UiSoundFamily(),
        new SearchSoundFamily(),
        new BattleSoundFamily(),
        new MusicFamily(),
    };

    public static IReadOnlyList<AssetEntry> Build(TableNames tables, string? onlyPrefix)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var entries = new List<AssetEntry>();
        foreach (var entry in Families().SelectMany(f => f.Entries(tables)))
        {
            // The prefix test runs first, so only accepted paths are recorded; Add returns false
            // for a repeat, which is skipped. Comparison is ordinal, so paths differing in case
            // count as two.
            if ((onlyPrefix == null || entry.Path.StartsWith(onlyPrefix, StringComparison.Ordinal)) && seen.Add(entry.Path))
            {
                entries.Add(entry);
            }
        }
        return entries;
    }
}
