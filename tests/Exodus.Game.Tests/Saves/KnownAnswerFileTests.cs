/*
 * Checks LocalStorage against stored fixture files rather than against its own output, so a format
 * change made to both reading and writing would still show. Two tests copy a fixture into the
 * empty data folder, run the start-up load, compare the values, save again and compare the bytes.
 * The third decrypts each fixture and compares it with its ".plain.json" twin.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves;

/// <summary>Save files made by another implementation of the format (see Fixtures/README.md) load, and the game
/// writes the loaded record back to the very same bytes.</summary>
public sealed class KnownAnswerFileTests : IDisposable
{
    private readonly TestWorld bench = new(storage: true);

    public void Dispose() => bench.Dispose();

    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Saves", "Fixtures", name);

    [Fact]
    public void TheProfileFileLoadsWithEveryValueAndIsWrittenBackByteForByte()
    {
        // Must come before the load, which reads the file from this place. File.Copy throws if the
        // target already exists, so the data folder has to start without it.
        File.Copy(Fixture("basicInformation.json"), bench.PathOf(LocalStorage.BasicInformationFile));

        bench.Storage.LoadNecessaryDataThenInit();

        var profile = bench.Storage.basicInformation;
        Assert.Empty(bench.Storage.CorruptFiles);
        Assert.Equal((1250, 2, 1, 3, 7, 0), (profile.energyCoin, profile.faithEndCount, profile.guardian_rejectGuideEndCount,
            profile.whoAreYouEndCount, profile.lostEndCount, profile.dieOutEndCount));
        // Ids that are not owned are asked for too, so a lookup that answers yes to everything
        // would fail.
        Assert.True(profile.IsHaveWarShipSkin(4) && profile.IsHaveWarShipSkin(2) && !profile.IsHaveWarShipSkin(3));
        Assert.True(profile.IsHaveAbility(31) && !profile.IsHaveBioType(2));
        Assert.True(profile.IsHaveScript(3) && profile.IsHaveScript(5) && profile.IsHaveScript(2) && !profile.IsHaveScript(4));
        bench.Storage.SaveBasicInformation();
        // Equal bytes mean that field order, JSON layout, encryption and line end all match the
        // fixture.
        Assert.Equal(File.ReadAllBytes(Fixture("basicInformation.json")), File.ReadAllBytes(bench.PathOf(LocalStorage.BasicInformationFile)));
    }

    [Fact]
    public void TheSlotListFileLoadsWithItsTextsAndIsWrittenBackByteForByte()
    {
        File.Copy(Fixture("saveInfoList.json"), bench.PathOf(LocalStorage.SaveInfoListFile));

        bench.Storage.LoadNecessaryDataThenInit();

        var slots = bench.Storage.saveInfoList.saveInfoList;
        Assert.Equal(2, slots.Count);
        Assert.Equal((0, "人类文明，150年", "2026.05.01, 21:07", 1777640400000L),
            (slots[0].saveIndex, slots[0].saveName, slots[0].saveTime, slots[0].startGameTime));
        Assert.Empty(slots[0].achievedEndings);
        // The second entry has saveIndex 3, so the index is not the list position. The quotes in
        // its name need JSON escapes, which must survive reading and writing.
        Assert.Equal((3, "银河\"方舟\"号，9年", 1798675200123L), (slots[1].saveIndex, slots[1].saveName, slots[1].startGameTime));
        Assert.Equal(new[] { EndingType.runAway, EndingType.guardian_noRejectGuide }, slots[1].achievedEndings);
        bench.Storage.SaveSaveInfoList();
        Assert.Equal(File.ReadAllBytes(Fixture("saveInfoList.json")), File.ReadAllBytes(bench.PathOf(LocalStorage.SaveInfoListFile)));
    }

    [Theory]
    [InlineData("basicInformation")]
    [InlineData("saveInfoList")]
    public void TheGameDecryptsEachFixtureToTheHandWrittenText(string name)
    {
        Assert.True(EncryptedSaveText.TryReadJson(Fixture(name + ".json"), out var json, out var failure), failure);
        // Compared character by character, so whitespace and line ends count as well.
        Assert.Equal(File.ReadAllText(Fixture(name + ".plain.json")), json);
    }
}
