using Exodus.AssetGen.Core;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen.Sounds;

/// <summary>Relic search: two searching loops and one found sound per sound path the item rows name: a chime
/// as rich as the best item that uses it, or a falling, uneasy one when only harmful items use it.</summary>
public sealed class SearchSoundFamily : IAssetFamily
{
    public const int Rate = 44100;
    public const int LoopRate = 22050;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new SoundEntry("Audio/Search/Searching1", LoopRate, rng => Scanner(rng));
        yield return new SoundEntry("Audio/Search/Searching2", LoopRate, _ => Sonar());
        var byPath = tables.Items.Where(i => i.SearchedSoundSrc.StartsWith("Audio/", StringComparison.Ordinal)).GroupBy(i => i.SearchedSoundSrc);
        foreach (var group in byPath)
        {
            int quality = group.Max(i => i.Quality);
            bool harmful = group.All(i => i.EffectType == HarmfulEffect);
            yield return new SoundEntry(group.Key, Rate, _ => harmful ? Harmful() : Found(quality));
        }
    }

    /// <summary>The effect of the virus items, which take population away.</summary>
    private const string HarmfulEffect = "减少人口";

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

    private static float[] Harmful()
    {
        var b = new SoundBuffer(Rate, 1.1f, false);
        float[] notes = { 64, 63, 58 };
        for (int i = 0; i < notes.Length; i++)
        {
            b.Tone(i * 0.16f, 0.3f, SoundBuffer.Midi(notes[i]), 0.45f, Wave.SoftSaw, new Envelope(0.01f, 0.3f, 0.2f, 0.25f), vibrato: 0.02f);
        }
        b.Tone(0, 0.8f, 98, 0.3f, Wave.Sine, new Envelope(0.05f, 0.5f, 0.3f, 0.2f), 82);
        return b.Finish(0.8f);
    }

    private static float[] Found(int quality)
    {
        int notes = Math.Clamp(quality, 1, 6);
        var b = new SoundBuffer(Rate, 0.5f + notes * 0.12f, false);
        float[] scale = { 0, 4, 7, 12, 16, 19 };
        float root = 67 + Math.Clamp(quality, 1, 6);
        for (int i = 0; i < notes; i++)
        {
            b.Tone(i * 0.08f, 0.25f, SoundBuffer.Midi(root + scale[i]), 0.5f, quality >= 5 ? Wave.Bell : Wave.Triangle,
                new Envelope(0.003f, 0.35f, 0f, 0.2f));
        }
        return b.Finish(0.85f);
    }
}
