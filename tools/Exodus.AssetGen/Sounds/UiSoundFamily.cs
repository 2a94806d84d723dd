/*
 * Yields five one-shot interface sounds, each a path paired with a function that synthesises its
 * samples. Every function mixes tones or noise into its own non-looping buffer and calls Finish
 * last, which rescales the peak, so amplitudes set only the balance between layers. Samples past
 * the buffer's end are dropped, so a longer note may need a longer buffer.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen.Sounds;

/// <summary>The interface sounds: click, close, change, buy and reward.</summary>
public sealed class UiSoundFamily : IAssetFamily
{
    public const int Rate = 44100;

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new SoundEntry("Audio/UI/Click", Rate, rng =>
        {
            var b = new SoundBuffer(Rate, 0.12f, false);
            b.Tone(0, 0.02f, 1900, 0.8f, Wave.Sine, Envelope.Blip, 1500);
            b.Noise(rng, 0, 0.006f, 0.25f, Envelope.Blip, 0.6f, highPass: true);
            return b.Finish(0.8f);
        });
        yield return new SoundEntry("Audio/UI/Close", Rate, _ =>
        {
            var b = new SoundBuffer(Rate, 0.3f, false);
            b.Tone(0, 0.06f, 880, 0.6f, Wave.Triangle, Envelope.Pluck);
            // Glides from 587 down to 520 Hz over its 0.1 s, while the tone before it gives no end
            // frequency and so holds 880.
            b.Tone(0.07f, 0.1f, 587, 0.6f, Wave.Triangle, Envelope.Pluck, 520);
            return b.Finish(0.8f);
        });
        yield return new SoundEntry("Audio/UI/Change", Rate, rng =>
        {
            var b = new SoundBuffer(Rate, 0.3f, false);
            b.Noise(rng, 0, 0.16f, 0.5f, new Envelope(0.05f, 0.1f, 0.2f, 0.06f), 0.15f);
            b.Tone(0.02f, 0.12f, 900, 0.4f, Wave.Sine, new Envelope(0.01f, 0.1f, 0.2f, 0.05f), 1400);
            return b.Finish(0.7f);
        });
        yield return new SoundEntry("Audio/UI/Buy", Rate, _ =>
        {
            var b = new SoundBuffer(Rate, 0.6f, false);
            b.Tone(0, 0.08f, 1318.5f, 0.6f, Wave.Bell, new Envelope(0.002f, 0.3f, 0f, 0.1f));
            b.Tone(0.08f, 0.3f, 1760, 0.7f, Wave.Bell, new Envelope(0.002f, 0.4f, 0f, 0.15f));
            return b.Finish(0.85f);
        });
        yield return new SoundEntry("Audio/UI/Reward", Rate, _ =>
        {
            var b = new SoundBuffer(Rate, 1.3f, false);
            float[] notes = { 72, 76, 79, 84, 88 };
            for (int i = 0; i < notes.Length; i++)
            {
                b.Tone(i * 0.09f, 0.4f, SoundBuffer.Midi(notes[i]), 0.5f, Wave.Bell, new Envelope(0.003f, 0.5f, 0f, 0.3f));
            }
            // Enters one 0.09 s step after the last note's start at 0.36 s and, release included,
            // ends at 0.45 + 0.5 + 0.3 = 1.25 s, inside the 1.3 s buffer.
            b.Tone(0.45f, 0.5f, SoundBuffer.Midi(84), 0.35f, Wave.Sine, new Envelope(0.02f, 0.5f, 0.3f, 0.3f), vibrato: 0.004f);
            return b.Finish(0.85f);
        });
    }
}
