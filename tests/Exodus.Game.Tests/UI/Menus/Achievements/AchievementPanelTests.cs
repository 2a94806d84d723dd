/*
 * Renders the achievement panel from the configured rows and the local profile, then checks row
 * order, claiming and the platinum row. The tests first change the profile through List or
 * Achieve, then call Open, and read the result from the row objects by child path. Rows, List and
 * the profile come from singletons that the game scene world sets up, so they are usable only
 * while that world lives. Tips are not looked up on screen but in the messages that LogRecorder
 * collects.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.Achievements;

namespace Exodus.Game.Tests.UI.Menus.Achievements;

/// <summary>The achievement screen over the shipped table in the real game scene.</summary>
public sealed class AchievementPanelTests : IDisposable
{
    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();

    public void Dispose()
    {
        // Torn down in the reverse order of creation: the recorder goes before the world it was
        // created after.
        log.Dispose();
        world.Dispose();
    }

    private AchievementPanel Panel => world.page.achievementPanel!;

    private static AchievementDataList List => LocalStorage.instance!.achievementDataList;

    private static List<AchievementConfig> Rows => DataConfigManager.instance!.achievementConfigs;

    /// <summary>
    /// Pool order need not be screen order, so the active rows are sorted by sibling index, which
    /// is the order the list lays them out in.
    /// </summary>
    private List<GameObject> Shown => Panel.achievementItemPool.Where(row => row.activeSelf).OrderBy(row => row.transform.GetSiblingIndex()).ToList();

    private static string Name(GameObject row) => row.transform.Find("AchievementName")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Reads only the object's own flag: a child of a hidden parent can still report true. A path
    /// that does not exist throws and fails the test.
    /// </summary>
    private static bool Shows(GameObject row, string path) => row.transform.Find(path)!.gameObject.activeSelf;

    /// <summary>
    /// The comma after the text makes the whole tip match, so a longer tip that begins with the
    /// same words does not count.
    /// </summary>
    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    /// <summary>
    /// Takes the rows of one kind in table order and throws when fewer than skip + 1 exist.
    /// </summary>
    private static AchievementConfig First(AchievementType type, int skip = 0) => Rows.Where(r => r.achievementType == type).Skip(skip).First();

    /// <summary>
    /// Adds the full target in one step, so a row that starts from zero lands exactly on its goal.
    /// </summary>
    private static void Achieve(AchievementConfig row) => List.AddAchievementValue(row.achievementId, row.targetValue);

    /// <summary>
    /// Changes to the profile must come before this call, since the rows are filled during the
    /// render. The two frames let the layout settle before a test clicks a row.
    /// </summary>
    private void Open()
    {
        Panel.gameObject.SetActive(true);
        Panel.RenderAchievementPanel();
        world.Host.RunFrames(2);
    }

    /// <summary>
    /// The claimable row is of the last kind and the claimed one of the first, so ordering by kind
    /// alone would put them the wrong way round. Only a sort by state first, then by kind, gives
    /// the expected list.
    /// </summary>
    [Fact]
    public void ClaimableRowsComeFirstThenLockedThenClaimedEachGroupByKindInTableOrder()
    {
        var claimable = First(AchievementType.collectCivilization);
        var claimed = First(AchievementType.ending);
        Achieve(claimable);
        Achieve(claimed);
        List.GetAchievementReward(claimed.achievementId);

        Open();

        var kinds = new[] { AchievementType.ending, AchievementType.completeScript, AchievementType.collectCivilization };
        var locked = kinds.SelectMany(kind => Rows.Where(r => r.achievementType == kind))
            .Where(r => r != claimable && r != claimed).Select(r => r.achievementName);
        var expected = new[] { claimable.achievementName }.Concat(locked).Append(claimed.achievementName);
        Assert.Equal(expected, Shown.Select(Name));
        Assert.True(Shows(Shown[0], "GetBtn/RedPoint"));
        Assert.False(Shows(Shown[0], "GetBtn/Lock"));
        Assert.True(Shows(Shown[1], "GetBtn/Lock"));
        Assert.False(Shows(Shown[^1], "GetBtn"));
        Assert.True(Shows(Shown[^1], "GotReward"));
        Assert.True(Shows(Shown[0], "Civilization"));
        Assert.False(Shows(Shown[0], "AchievementIcon"));
    }

    /// <summary>
    /// The click pays the reward on top of 5 coins and sends the row from first to last place. A
    /// claimed row no longer shows its button, so the second claim calls the handler directly; it
    /// must answer with a tip and leave the balance alone.
    /// </summary>
    [Fact]
    public void ClaimingPaysOnceAndMovesTheRowToTheClaimedEnd()
    {
        var row = First(AchievementType.ending, skip: 1);
        Achieve(row);
        LocalStorage.instance!.basicInformation.energyCoin = 5;
        Open();
        Assert.Equal(row.achievementName, Name(Shown[0]));

        world.Host.Click(Shown[0].transform.Find("GetBtn")!.gameObject);

        Assert.Equal(5 + row.energyCoin, LocalStorage.instance.basicInformation.energyCoin);
        Assert.Equal((5 + row.energyCoin).ToString(), Panel.energyCoinText!.text);
        Assert.Equal(row.achievementName, Name(Shown[^1]));
        Assert.True(Shows(Shown[^1], "GotReward"));

        Panel.OnClickGetRewardBtn(row.achievementId);
        Assert.True(TipShown(AchievementRewards.ClaimedTip));
        Assert.Equal(5 + row.energyCoin, LocalStorage.instance.basicInformation.energyCoin);
    }

    [Fact]
    public void ALockedRowsButtonDoesNothing()
    {
        Open();
        // Nothing has been achieved in this profile, so the first row is a locked one.
        var locked = Shown[0];

        world.Host.Click(locked.transform.Find("GetBtn")!.gameObject);

        Assert.Equal(0, LocalStorage.instance!.basicInformation.energyCoin);
        // The touch is silent: besides paying nothing, it does not even raise the tip for an
        // unreached goal.
        Assert.False(TipShown(AchievementRewards.NotAchievedTip));
        Assert.True(Shows(locked, "GetBtn/Lock"));
    }

    [Fact]
    public void ACollectionRowWhoseCivilizationHasNoWarshipShowsNoHull()
    {
        var row = First(AchievementType.collectCivilization);
        // Empties the loaded ship list before the render, so the row meets a civilization with no
        // hull to draw. The portrait must still appear.
        DataConfigManager.instance!.GetEnemyConfig(row.targetIdList[0])!.warShipConfigs.Clear();

        Open();

        var shown = Shown.Single(r => Name(r) == row.achievementName);
        Assert.Null(shown.transform.Find("Civilization/WarShip")!.gameObject.GetComponent<Image>()!.sprite);
        Assert.NotNull(shown.transform.Find("Civilization/Portrait")!.gameObject.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void ThePlatinumRowCountsTheCollectionAndUnlocksOnlyWhenReached()
    {
        int collections = Rows.Count(r => r.achievementType == AchievementType.collectCivilization);
        Achieve(First(AchievementType.collectCivilization));

        Open();

        var platinum = Panel.platinumAchievementItem!;
        Assert.EndsWith("进度1/" + collections, platinum.transform.Find("Description")!.gameObject.GetComponent<Text>()!.text);
        Assert.True(Shows(platinum, "GetBtn/Lock"));

        // Rows of the completeScript kind are left unreached on purpose: endings and collections
        // alone are enough to unlock platinum.
        foreach (var row in Rows.Where(r => r.achievementType is AchievementType.ending or AchievementType.collectCivilization))
        {
            Achieve(row);
        }
        // Achieving rows changes only the data; the platinum row picks it up at the next render.
        Panel.RenderAchievementPanel();
        Assert.True(Shows(platinum, "GetBtn/RedPoint"));

        world.Host.Click(platinum.transform.Find("GetBtn")!.gameObject);

        Assert.True(List.isGetPlatinumAchievementReward);
        Assert.True(LocalStorage.instance!.isFreeAd);
        Assert.True(Shows(platinum, "GotReward"));
        Assert.False(Shows(platinum, "GetBtn"));
    }

    [Fact]
    public void OnlyTheFirstOpeningRestoresTheAdFreePreferenceOfATakenPlatinumReward()
    {
        List.isGetPlatinumAchievementReward = true;

        Open();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.isFreeAd, 0));

        // The preference is cleared by hand so that a second restore would be visible. The panel
        // is still active here, so this Open amounts to one more render, and the 0 has to survive
        // it.
        PlayerPrefs.SetInt(PrefKeys.isFreeAd, 0);
        Open();
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.isFreeAd, 0));
    }
}
