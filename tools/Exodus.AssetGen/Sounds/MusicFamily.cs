using Exodus.AssetGen.Core;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen.Sounds;

/// <summary>The three music loops (menu, run, battle). Each is a whole number of bars written into a looping
/// buffer, so the last notes' tails and echoes ring on into the start and the loop has no seam.</summary>
public sealed class MusicFamily : IAssetFamily
{
    public const int Rate = 22050;

    /// <summary>A chord as its root (semitones above the key note) and whether it is minor.</summary>
    private readonly record struct Chord(int Root, bool Minor)
    {
        public int[] Tones => new[] { Root, Root + (Minor ? 3 : 4), Root + 7 };
    }

    /// <summary>How one piece is played: tempo, key, length, harmony and which parts join in.</summary>
    private sealed record Piece(float Bpm, int Key, int Bars, Chord[] Progression, int ArpDivision, bool Bass, bool Drums, float MelodyDensity);

    private static readonly Piece Menu = new(72, 57, 20,
        new[] { new Chord(0, true), new Chord(-4, false), new Chord(3, false), new Chord(-2, false) }, 2, false, false, 0.25f);

    private static readonly Piece Run = new(90, 50, 24,
        new[] { new Chord(0, true), new Chord(-4, false), new Chord(3, false), new Chord(-2, false), new Chord(0, true), new Chord(5, true),
            new Chord(-4, false), new Chord(-5, false) },
        4, true, false, 0.35f);

    private static readonly Piece Battle = new(132, 52, 36,
        new[] { new Chord(0, true), new Chord(-4, false), new Chord(-2, false), new Chord(-5, false) }, 4, true, true, 0.5f);

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new SoundEntry("Audio/Music/Menu", Rate, rng => Compose(rng, Menu));
        yield return new SoundEntry("Audio/Music/Run", Rate, rng => Compose(rng, Run));
        yield return new SoundEntry("Audio/Music/Battle", Rate, rng => Compose(rng, Battle));
    }

    private static float[] Compose(Rng rng, Piece piece)
    {
        float beat = 60f / piece.Bpm;
        float bar = beat * 4;
        var b = new SoundBuffer(Rate, bar * piece.Bars, true);
        int melodyNote = 2;
        for (int i = 0; i < piece.Bars; i++)
        {
            var chord = piece.Progression[i % piece.Progression.Length];
            float start = i * bar;
            foreach (int tone in chord.Tones)
            {
                float f = SoundBuffer.Midi(piece.Key + tone);
                b.Tone(start, bar, f * 0.997f, 0.10f, Wave.SoftSaw, Envelope.Pad);
                b.Tone(start, bar, f * 1.003f, 0.10f, Wave.Sine, Envelope.Pad);
            }
            Arpeggio(b, piece, chord, start, beat);
            if (piece.Bass)
            {
                Bassline(b, piece, chord, start, beat);
            }
            if (piece.Drums)
            {
                Drums(b, rng, start, beat);
            }
            melodyNote = Melody(b, rng, piece, chord, start, beat, melodyNote);
        }
        b.Echo(beat * 0.75f, 0.35f);
        return b.Finish(0.8f);
    }

    private static void Arpeggio(SoundBuffer b, Piece piece, Chord chord, float start, float beat)
    {
        var tones = chord.Tones.Concat(chord.Tones.Select(t => t + 12)).ToArray();
        int steps = 4 * piece.ArpDivision;
        float step = beat / piece.ArpDivision;
        for (int s = 0; s < steps; s++)
        {
            int index = s % 8 < 4 ? s % 4 : 6 - s % 4;
            float f = SoundBuffer.Midi(piece.Key + 12 + tones[index % tones.Length]);
            b.Tone(start + s * step, step * 0.8f, f, 0.07f, Wave.Triangle, Envelope.Pluck);
        }
    }

    private static void Bassline(SoundBuffer b, Piece piece, Chord chord, float start, float beat)
    {
        float f = SoundBuffer.Midi(piece.Key - 12 + chord.Root);
        int pulses = piece.Drums ? 8 : 4;
        float step = beat * 4 / pulses;
        for (int s = 0; s < pulses; s++)
        {
            b.Tone(start + s * step, step * 0.7f, s % 4 == 3 ? f * 1.5f : f, 0.22f, Wave.SoftSaw, new Envelope(0.005f, 0.2f, 0.5f, 0.05f));
        }
    }

    private static void Drums(SoundBuffer b, Rng rng, float start, float beat)
    {
        for (int q = 0; q < 4; q++)
        {
            float t = start + q * beat;
            if (q % 2 == 0)
            {
                b.Tone(t, 0.12f, 120, 0.5f, Wave.Sine, new Envelope(0.001f, 0.15f, 0f, 0.05f), 45);
            }
            else
            {
                b.Noise(rng, t, 0.08f, 0.3f, new Envelope(0.001f, 0.12f, 0f, 0.05f), 0.5f);
            }
            b.Noise(rng, t + beat / 2, 0.02f, 0.12f, Envelope.Blip, 0.9f, highPass: true);
        }
    }

    /// <summary>A slow walk over the chord and scale tones; rests leave room for the pads.</summary>
    private static int Melody(SoundBuffer b, Rng rng, Piece piece, Chord chord, float start, float beat, int note)
    {
        int[] scale = { 0, 2, 3, 5, 7, 8, 10, 12, 14, 15 };
        for (int q = 0; q < 4; q++)
        {
            if (!rng.Chance(piece.MelodyDensity))
            {
                continue;
            }
            note = Math.Clamp(note + rng.Next(-2, 3), 0, scale.Length - 1);
            int pitch = scale[note];
            if (q == 0)
            {
                // On the downbeat the tune lands on a chord tone.
                pitch = chord.Tones.OrderBy(t => Math.Abs(((t % 12) + 12) % 12 - pitch % 12)).First();
            }
            float length = beat * (rng.Chance(0.5) ? 1f : 1.5f);
            b.Tone(start + q * beat, length, SoundBuffer.Midi(piece.Key + 24 + ((pitch % 12) + 12) % 12), 0.09f, Wave.Bell,
                new Envelope(0.01f, 0.6f, 0.3f, 0.5f), vibrato: 0.003f);
        }
        return note;
    }
}
