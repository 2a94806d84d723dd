using Exodus.AssetGen.Core;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen.Sounds;

/// <summary>Relic search: two searching loops and the found chimes, richer with higher item quality. Found
/// sounds that item rows name get the chime of the first such item's quality.</summary>
public sealed class SearchSoundFamily : IAssetFamily
{
    public const int Rate = 44100;
    public const int LoopRate = 22050;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new SoundEntry("Audio/Search/Searching1", LoopRate, rng => Scanner(rng));
        yield return new SoundEntry("Audio/Search/Searching2", LoopRate, _ => Sonar());
        for (int quality = 1; quality <= 6; quality++)
        {
            int q = quality;
            yield return new SoundEntry("Audio/Search/Found" + quality, Rate, _ => Found(q));
        }
        foreach (var item in tables.Items.Where(i => i.SearchedSoundSrc.StartsWith("Audio/", StringComparison.Ordinal)))
        {
            yield return new SoundEntry(item.SearchedSoundSrc, Rate, _ => Found(item.Quality));
        }
    }

    /// <summary>A four-second hum with a sweeping pulse; the buffer loops, so it repeats without a click.</summary>
    private static float[] Scanner(Rng rng)
    {
        var b = new SoundBuffer(LoopRate, 4f, true);
        for (int i = 0; i < 16; i++)
        {
            b.Tone(i * 0.25f, 0.12f, i % 4 == 0 ? 880 : 660, 0.25f, Wave.Sine, new Envelope(0.01f, 0.12f, 0f, 0.05f));
        }
        b.Tone(0, 4f, b.FitToLoop(110), 0.35f, Wave.Triangle, new Envelope(0f, 1f, 1f, 0f));
        b.Noise(rng, 0, 4f, 0.08f, new Envelope(0f, 1f, 1f, 0f), 0.05f);
        b.Echo(0.375f, 0.3f);
        return b.Finish(0.6f);
    }

    private static float[] Sonar()
    {
        var b = new SoundBuffer(LoopRate, 4f, true);
        for (int i = 0; i < 4; i++)
        {
            b.Tone(i, 0.3f, 1046.5f, 0.5f, Wave.Sine, new Envelope(0.005f, 0.6f, 0f, 0.3f), 990);
        }
        b.Tone(0, 4f, b.FitToLoop(82.4f), 0.25f, Wave.Sine, new Envelope(0f, 1f, 1f, 0f));
        b.Echo(0.25f, 0.45f);
        return b.Finish(0.6f);
    }

    private static float[] Found(int quality)
    {
        int notes = Math.Clamp(quality, 1, 6);
        var b = new SoundBuffer(Rate, 0.5f + notes * 0.12f, false);
        float[] scale = { 0, 4, 7, 12, 16, 19 };
        float root = 67 + Math.Clamp(quality, 1, 6);
        for (int i = 0; i < notes; i++)
        {
            b.Tone(i * 0.08f, 0.25f, SoundBuffer.Midi(root + scale[i]), 0.5f, quality >= 5 ? Wave.Bell : Wave.Triangle, new Envelope(0.003f, 0.35f, 0f, 0.2f));
        }
        return b.Finish(0.85f);
    }
}
