/*
 * Checks how VolumeSettings reads music and effect volumes from PlayerPrefs, and that Load passes
 * the same values on to AudioManager. Stored values from 0 to 1, both ends included, are kept, and
 * anything else reads as 0.5.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class VolumeSettingsTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// NaN compares false with every number, so a check that only looks for values below 0 or above
    /// 1 would let it through. A stored 0 is a real choice, silence, and must not turn into the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0.5f)]
    [InlineData(float.PositiveInfinity, 0.5f)]
    [InlineData(-0.01f, 0.5f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.3f, 0.3f)]
    public void AStoredVolumeOutsideZeroToOneReadsAsTheDefault(float stored, float expected)
    {
        PlayerPrefs.SetFloat(PrefKeys.musicVolume, stored);
        PlayerPrefs.SetFloat(PrefKeys.effectVolume, stored);

        Assert.Equal(expected, VolumeSettings.StoredMusicVolume);
        Assert.Equal(expected, VolumeSettings.StoredEffectVolume);
        VolumeSettings.Load(null, null);
        Assert.Equal(expected, AudioManager.instance!.musicSource!.volume);
        Assert.Equal(expected, AudioManager.instance.effectVolume);
    }
}
