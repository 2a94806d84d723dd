/*
 * Lists five battle sounds, each synthesised by a callback that fills a new SoundBuffer with tones
 * and noise and returns the result of Finish. The two explosions share one recipe, set by length
 * and brightness. The callbacks hold no common state, and random values feed only the noise, so
 * the countdown ignores its rng.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen.Sounds;

/// <summary>Battle effects: volley fire, ship destruction, shield break, bullet blast and the 3-2-1 countdown.</summary>
public sealed class BattleSoundFamily : IAssetFamily
{
    public const int Rate = 44100;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new SoundEntry("Audio/Battle/Fire", Rate, rng =>
        {
            var b = new SoundBuffer(Rate, 0.25f, false);
            b.Tone(0, 0.14f, 1500, 0.6f, Wave.SoftSaw, new Envelope(0.002f, 0.12f, 0f, 0.04f), 280);
            b.Noise(rng, 0, 0.03f, 0.3f, Envelope.Blip, 0.5f, highPass: true);
            return b.Finish(0.7f);
        });
        yield return new SoundEntry("Audio/Battle/ShipExplosion", Rate, rng => Explosion(rng, 1.4f, 0.12f));
        yield return new SoundEntry("Audio/Battle/BulletExplosion", Rate, rng => Explosion(rng, 0.6f, 0.3f));
        yield return new SoundEntry("Audio/Battle/ShieldBreak", Rate, rng =>
        {
            var b = new SoundBuffer(Rate, 0.9f, false);
            b.Noise(rng, 0, 0.08f, 0.5f, new Envelope(0.001f, 0.1f, 0f, 0.05f), 0.9f, highPass: true);
            // Each partial is about 1.26 times the one before, which makes the last twice the
            // first, an octave higher.
            float[] partials = { 2093, 2637, 3322, 4186 };
            foreach (float p in partials)
            {
                b.Tone(0.005f, 0.3f, p, 0.22f, Wave.Sine, new Envelope(0.001f, 0.5f, 0f, 0.2f), p * 0.92f);
            }
            b.Tone(0, 0.4f, 700, 0.4f, Wave.Triangle, new Envelope(0.002f, 0.3f, 0f, 0.1f), 180);
            return b.Finish(0.8f);
        });
        yield return new SoundEntry("Audio/Battle/CountDown", Rate, _ =>
        {
            var b = new SoundBuffer(Rate, 1.9f, false);
            for (int i = 0; i < 3; i++)
            {
                // Beeps start at 0, 0.5 and 1.0; the final one follows at 1.5 with twice the
                // frequency. The buffer of 1.9 leaves it 0.4 to sound, so a slower beat needs a
                // longer buffer.
                b.Tone(i * 0.5f, 0.12f, 880, 0.6f, Wave.Triangle, new Envelope(0.003f, 0.15f, 0.3f, 0.06f));
            }
            b.Tone(1.5f, 0.3f, 1760, 0.7f, Wave.Triangle, new Envelope(0.003f, 0.3f, 0.4f, 0.1f));
            return b.Finish(0.8f);
        });
    }

    /// <summary>
    /// Most times scale with length: 1.4 gives a buffer of 1.6 and an opening noise value of 0.28,
    /// while 0.6 gives 0.8 and 0.12. Brightness reaches only the noise; the low tone keeps its
    /// pitch in both explosions.
    /// </summary>
    private static float[] Explosion(Rng rng, float length, float brightness)
    {
        var b = new SoundBuffer(Rate, length + 0.2f, false);
        b.Noise(rng, 0, length * 0.2f, 0.9f, new Envelope(0.002f, length * 0.6f, 0f, length * 0.3f), brightness);
        b.Tone(0, length * 0.5f, 90, 0.8f, Wave.Sine, new Envelope(0.002f, length * 0.5f, 0f, 0.2f), 35);
        return b.Finish(0.85f);
    }
}
